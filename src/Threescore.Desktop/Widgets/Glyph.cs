using Threescore.Desktop.Styling;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Widgets;

/// <summary>An icon in the middle of its place.</summary>
internal sealed class Glyph(Theme theme, Icon icon, int size, Color ink) : Box
{
    public Icon Icon { get; set; } = icon;

    public Color Ink { get; set; } = ink;

    /// <summary>The colour that the icon is drawn in where it is.</summary>
    public Color Shown => theme.Colours.Readable(Ink, this.Ground(), Enabled);

    public override void InternalRender(RenderContext context)
    {
        var corner = ActualBounds.Center - new Point(size / 2);
        context.DrawString(theme.Fonts.Icons(size), char.ConvertFromUtf32((int)Icon), corner.ToVector2(), Shown);
    }

    protected override Point InternalMeasure(Point availableSize) => new(size);
}
