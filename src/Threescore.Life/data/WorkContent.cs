namespace Threescore.Life.Data;

public sealed class WorkContent(ContentReader reader)
{
    public IReadOnlyList<string> Degrees { get; } = reader.Lines("work/degrees.txt");
}
