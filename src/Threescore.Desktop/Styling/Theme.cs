using Microsoft.Xna.Framework.Graphics;
using Threescore.Desktop.Typography;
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

    public void DrawFocusRing(RenderContext context, Rectangle area)
    {
        var reach = metrics.Px(4);
        area.Inflate(reach, reach);
        Shapes.Stroke(context, area, Colours.Readable(Colours.Accent, Colours.Page), metrics.ControlRadius + reach, metrics.Px(2));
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
