namespace Threescore.Engine;

/// <summary>The colours that a window draws with.</summary>
public sealed record Palette(
    Colour NavBar,
    Colour PageBackground,
    Colour eventLogHeader,
    Colour _text,
    Colour NormalButton,
    Colour HighlightedButton,
    Colour PressedButton,
    Colour DisabledButton,
    Colour TabBackground,
    Colour TabHighlighted,
    Colour TabSelected,
    Colour ListBackground,
    Colour ListHighlighted,
    Colour ListSelected,
    Colour BarBackground,
    Colour BarMain,
    Colour PanelBackground,
    Colour TextboxBackground,
    Colour Good,
    Colour Bad)
{
    /// <summary>Dark on light, for a screen that must be shown when no scheme could be read.</summary>
    public static Palette Plain { get; } = new(
        Shade, Paper, Ink, Ink, Shade, Shade, Shade, Shade, Shade, Shade, Shade, Paper, Shade, Shade, Shade, Ink, Paper, Paper, new(40, 94, 52), new(150, 44, 25));

    private static Colour Ink => new(40, 36, 32);

    private static Colour Paper => new(250, 247, 240);

    private static Colour Shade => new(228, 222, 210);
}
