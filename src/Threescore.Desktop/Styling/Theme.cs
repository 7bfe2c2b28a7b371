using Microsoft.Xna.Framework.Graphics;
using Threescore.Desktop.Typography;
using Threescore.Desktop.Widgets;
using Threescore.Engine;

namespace Threescore.Desktop.Styling;

/// <summary>How everything looks in one palette at one size. When either changes, the views are built anew with a new theme.</summary>
internal sealed class Theme(GraphicsDevice device, Fonts fonts, Palette palette, Metrics metrics) : IDisposable
{
    public Palette Palette => palette;

    public Metrics Metrics => metrics;

    public Fonts Fonts => fonts;

    public Colours Colours { get; } = new(palette);

    public Shapes Shapes { get; } = new(device);

    public TextLook Body => new(metrics.BodySize, Colours.Text);

    public TextLook Strong => Body with { Bold = true };

    public TextLook Note => new(Math.Max(13, metrics.Px(14)), Colours.QuietText);

    public TextLook Caption => Note with { Bold = true };

    public TextLook Heading => new(metrics.Px(19), Colours.Heading, Bold: true);

    public TextLook Title => new(metrics.Px(26), Colours.Text, Bold: true);

    public Surface Surface(Color fill, int radius = 0, Color? outline = null, int outlineWidth = 1) =>
        new(Shapes, fill, radius, outline, outlineWidth);

    /// <summary>
    /// Rings the widget in the text's colour, a gap away from its edge and following its corners, so that focus reads as a mark of
    /// its own on a plain face and on one filled with the accent alike.
    /// </summary>
    public void DrawFocusRing(RenderContext context, Widget widget)
    {
        var (area, reach, width) = (widget.Bounds, metrics.RingReach, metrics.RingWidth);
        var radius = Math.Min((widget as Pressable)?.Radius ?? metrics.ControlRadius, area.Height);
        area.Inflate(reach, reach);
        Shapes.Stroke(context, area, Colours.Text, radius + reach, width);
    }

    public void DrawShadow(RenderContext context, Rectangle area)
    {
        area.Offset(0, metrics.Px(4));
        for (var reach = 1; reach <= metrics.Px(10); reach++)
        {
            area.Inflate(1, 1);
            Shapes.Fill(context, area, Color.Black * 0.015f, metrics.ControlRadius + reach);
        }
    }

    public void Dispose() => Shapes.Dispose();
}
