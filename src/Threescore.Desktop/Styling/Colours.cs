using Threescore.Engine;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Styling;

/// <summary>A palette's colours by the part they play in the window.</summary>
internal sealed class Colours(Palette palette)
{
    private readonly Dictionary<(Color Ink, Color Ground), Color> readable = [];

    public static Color Backdrop => Color.Black * 0.8f;

    public Color NavBar { get; } = From(palette.NavBar);

    public Color Page { get; } = From(palette.PageBackground);

    public Color Panel { get; } = From(palette.PanelBackground);

    public Color Inset { get; } = From(palette.TextboxBackground);

    public Color List { get; } = From(palette.ListBackground);

    public Color Track { get; } = From(palette.BarBackground);

    public Color Accent { get; } = From(palette.BarMain);

    public Color Heading { get; } = From(palette.eventLogHeader);

    public Color Text { get; } = From(palette._text);

    public Color Good { get; } = From(palette.Good);

    public Color Bad { get; } = From(palette.Bad);

    public Color QuietText => Color.Lerp(Text, Page, 0.36f);

    public Color Hairline => Color.Lerp(Page, Text, 0.12f);

    public Color Outline => Color.Lerp(Page, Text, 0.24f);

    /// <summary>The ink of an accented button.</summary>
    public Color OnAccent => Contrast.Between(Page, Accent) > Contrast.Between(Text, Accent) ? Page : Text;

    public Fills Button => new(From(palette.NormalButton), From(palette.HighlightedButton), From(palette.PressedButton), Disabled);

    public Fills AccentButton => new(Accent, Color.Lerp(Accent, Text, 0.2f), Color.Lerp(Accent, Text, 0.42f), Disabled);

    public Fills Input => new(From(palette.TabBackground), From(palette.TabHighlighted), From(palette.TabSelected), Disabled);

    public Fills Tab => Input with { Normal = Color.Transparent, Disabled = Color.Transparent };

    public Fills ActiveTab => new(From(palette.TabSelected), From(palette.TabSelected), From(palette.TabHighlighted), Disabled);

    public Fills Row => new(Color.Transparent, From(palette.ListHighlighted), From(palette.ListSelected), Color.Transparent);

    /// <summary>Outlined, as a hovered row is not, so that the two cannot be taken for each other.</summary>
    public Fills SelectedRow => new(Row.Pressed, Row.Pressed, Row.Hovered, Disabled, Readable(Accent, Row.Pressed));

    private Color Disabled => From(palette.DisabledButton);

    public static Color From(Colour colour) => new(colour.Red, colour.Green, colour.Blue);

    public Color Of(Tone tone) => tone switch
    {
        Tone.Accent => Accent,
        Tone.Good => Good,
        Tone.Bad => Bad,
        _ => Text,
    };

    /// <summary>The track of a switch that is off, as near to the outline as it can be while it stands out from the row.</summary>
    public Color OffSwitch(Color row) => Contrast.MakeReadable(Outline, row, towards: Text, Contrast.Discernible);

    /// <summary>
    /// The ink, brought as near to the scheme's text as it must be to be read on the ground. A disabled control's ink is the
    /// faintest that can still be read there, so that it differs plainly from an enabled one in every scheme.
    /// </summary>
    public Color Readable(Color ink, Color ground, bool isEnabled = true)
    {
        var key = (isEnabled ? ink : ground, ground);
        return readable.TryGetValue(key, out var known) ? known : readable[key] = Contrast.MakeReadable(key.Item1, ground, towards: Text);
    }
}
