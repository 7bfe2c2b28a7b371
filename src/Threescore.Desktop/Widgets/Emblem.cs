/*
 * Shows an icon on a round, faintly tinted ground by giving one padded glyph a background of its
 * own, and lets icon and tone be swapped together later.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Widgets;

/// <summary>A large icon on a tinted disc, in the middle of its line.</summary>
internal sealed class Emblem : Box
{
    private readonly Theme theme;
    private readonly Glyph glyph;

    public Emblem(Theme theme, Icon icon)
    {
        this.theme = theme;
        glyph = new Glyph(theme, icon, theme.Metrics.Px(52), theme.Colours.Accent) { Padding = new Thickness(theme.Metrics.Px(18)) };
        Show(icon, Tone.Accent);
        Hold(new LineLayout(glyph, gap: 0) { Centred = true }, glyph);
    }

    public void Show(Icon icon, Tone tone)
    {
        (glyph.Icon, glyph.Ink) = (icon, theme.Colours.Of(tone));
        // Derived from the ink just set, so a new tone recolours the disc too.
        glyph.Background = theme.Surface(glyph.Ink * 0.14f, radius: int.MaxValue);
    }
}
