using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Widgets;

/// <summary>A slim bar, filled from the left.</summary>
internal sealed class Meter(Theme theme) : Box
{
    public int Percent { get; set; }

    public override void InternalRender(RenderContext context)
    {
        // The least that shows is a dot, which keeps the ends round.
        var filled = Percent == 0 ? 0 : Math.Max(Bounds.Height, Bounds.Width * Percent / 100);
        theme.Shapes.Fill(context, Bounds, theme.Colours.Track, Bounds.Height);
        theme.Shapes.Fill(context, Bounds with { Width = filled }, theme.Colours.Accent, Bounds.Height);
    }

    protected override Point InternalMeasure(Point availableSize) =>
        new(Math.Min(availableSize.X, theme.Metrics.Px(150)), theme.Metrics.Px(4) * 2);
}
