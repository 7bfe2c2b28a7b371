/*
 * Loads the colour schemes, the biography titles, the hashtags and the changelog during
 * construction. A scheme is one table entry, a name followed by twenty colours.
 */
namespace Threescore.Life.Data;

public sealed class ShellContent(ContentReader reader)
{
    public IReadOnlyList<ColourSchemeManager.ColourScheme> colourSchemes { get; } =
        reader.Table("shell/colour-schemes.xml", "//colourSchemes/colourScheme", ReadScheme);

    public IReadOnlyList<string> rememberingHeader { get; } = reader.Lines("shell/biography-titles.txt");

    public IReadOnlyList<string> deathTrendingHashtags { get; } = reader.Lines("shell/hashtags.txt");

    /// <summary>
    /// Taken as whole text and not as lines, so its blank lines are kept.
    /// </summary>
    public string changelog { get; } = reader.Text("shell/changelog.txt");

    private static ColourSchemeManager.ColourScheme ReadScheme(ContentRow row)
    {
        // The arguments are evaluated as written, so this order is the order of the colours in the
        // file. Moving a line here gives two or more parts of the palette the wrong colour without
        // an error.
        return new(row.Text(), new Palette(
            NavBar: Next(),
            PageBackground: Next(),
            eventLogHeader: Next(),
            _text: Next(),
            NormalButton: Next(),
            HighlightedButton: Next(),
            PressedButton: Next(),
            DisabledButton: Next(),
            TabBackground: Next(),
            TabHighlighted: Next(),
            TabSelected: Next(),
            ListBackground: Next(),
            ListHighlighted: Next(),
            ListSelected: Next(),
            BarBackground: Next(),
            BarMain: Next(),
            PanelBackground: Next(),
            TextboxBackground: Next(),
            Good: Next(),
            Bad: Next()));

        // Reads and converts one colour. A null from the conversion becomes an error that quotes
        // the text just read.
        Colour Next() => ColourSchemeManager.HexToColor(row.Text()) ?? throw row.NotA("eight hexadecimal digits");
    }
}
