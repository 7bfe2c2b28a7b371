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
    Colour TextboxBackground)
{
    /// <summary>Dark on light, for a screen that must be shown when no scheme could be read.</summary>
    public static Palette Plain { get; } = InkOnPaper(ink: new(40, 36, 32), paper: new(250, 247, 240), shade: new(228, 222, 210));

    private static Palette InkOnPaper(Colour ink, Colour paper, Colour shade) =>
        new(shade, paper, ink, ink, shade, shade, shade, shade, shade, shade, shade, paper, shade, shade, shade, ink, paper, paper);
}
