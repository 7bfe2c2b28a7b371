/*
 * Replaces the look of the library's horizontal slider: the base class keeps the value and moves
 * its image button, and the drawing here takes the knob's place, size and pressed state from that
 * button.
 */
using Myra.Graphics2D.UI;
using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Widgets;

/// <summary>A round knob to drag along a track, from 0 to 1.</summary>
internal sealed class Knob : HorizontalSlider
{
    private readonly Theme theme;

    public Knob(Theme theme)
        : base(styleName: null)
    {
        this.theme = theme;
        Maximum = 1;
        Height = Math.Max(40, theme.Metrics.Px(40));
        MinWidth = theme.Metrics.Px(200);
        AcceptsKeyboardFocus = true;
        // Doubling after scaling keeps the size even, like the track's thickness, so both share a
        // centre line: in a height of 41, sizes 24 and 6 start at 8 and 17, and both centre on 20.
        ImageButton.Width = ImageButton.Height = theme.Metrics.Px(12) * 2;
        ImageButton.VerticalAlignment = VerticalAlignment.Center;
    }

    public override void InternalRender(RenderContext context)
    {
        var (colours, shapes) = (theme.Colours, theme.Shapes);
        var fills = colours.AccentButton;
        var ink = !Enabled ? colours.Outline : ImageButton.IsPressed ? fills.Pressed : IsMouseInside ? fills.Hovered : fills.Normal;
        var (size, thickness) = (ImageButton.Bounds.Width, theme.Metrics.Px(3) * 2);
        var track = new Rectangle(0, (Bounds.Height - thickness) / 2, Bounds.Width, thickness);
        var knob = new Rectangle(ImageButton.Left, (Bounds.Height - size) / 2, size, size);

        shapes.Fill(context, track, colours.Track, thickness);
        shapes.Fill(context, track with { Width = knob.Center.X }, ink, thickness);
        shapes.Fill(context, knob, ink, size);
        // A quarter off each side leaves a hole half as wide, 12 in a knob of 24.
        knob.Inflate(-size / 4, -size / 4);
        shapes.Fill(context, knob, this.Ground(), size);
    }
}
