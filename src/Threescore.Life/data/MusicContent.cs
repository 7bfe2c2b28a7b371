/*
 * Loads the genres, the festival words and the words of record titles during construction. Title
 * words go through TitleWords, which builds the path from a short name and turns the dash marker
 * into an empty word, so a title part can be left out. The genre and festival lists are kept as
 * written, and a dash there stays a dash.
 */
namespace Threescore.Life.Data;

public sealed class MusicContent(ContentReader reader)
{
    /// <summary>Stands for an empty entry, which a blank line cannot.</summary>
    private const string NoWord = "-";

    public IReadOnlyList<string> genres { get; } = reader.Lines("fame/music/genres.txt");

    public IReadOnlyList<string> festivalText1 { get; } = reader.Lines("fame/music/festival-first-words.txt");

    public IReadOnlyList<string> festivalText2 { get; } = reader.Lines("fame/music/festival-last-words.txt");

    // The words of record titles.
    public IReadOnlyList<string> names1 { get; } = TitleWords(reader, "subjects");

    public IReadOnlyList<string> names2 { get; } = TitleWords(reader, "subject-endings");

    public IReadOnlyList<string> names3 { get; } = TitleWords(reader, "verbs");

    public IReadOnlyList<string> names3b { get; } = TitleWords(reader, "possessives");

    public IReadOnlyList<string> names4 { get; } = TitleWords(reader, "possessions");

    public IReadOnlyList<string> names5 { get; } = TitleWords(reader, "adjectives");

    public IReadOnlyList<string> names6 { get; } = TitleWords(reader, "nouns");

    public IReadOnlyList<string> names7 { get; } = TitleWords(reader, "endearments");

    public IReadOnlyList<string> names8 { get; } = TitleWords(reader, "pleas");

    public IReadOnlyList<string> names9 { get; } = TitleWords(reader, "reports");

    public IReadOnlyList<string> names10 { get; } = TitleWords(reader, "confessions");

    /// <summary>
    /// The swap comes after the reader has dropped blank lines, so an empty word survives as an
    /// entry: the lines "-" and "my" give "" and "my". Only a line that is exactly the marker
    /// counts; one with a space added stays as it is.
    /// </summary>
    private static IReadOnlyList<string> TitleWords(ContentReader reader, string name) =>
        [.. reader.Lines($"fame/music/titles/{name}.txt").Select(word => word == NoWord ? "" : word)];
}
