namespace Threescore.Life.Data;

public sealed class FameContent(ContentReader reader)
{
    public IReadOnlyList<string> festivalText1 { get; } = reader.Lines("fame/music/festival-first-words.txt");

    public IReadOnlyList<string> festivalText2 { get; } = reader.Lines("fame/music/festival-last-words.txt");
}
