namespace Threescore.Desktop.Layouts;

/// <summary>Widgets on top of one another, the last uppermost, each placed by its own alignment.</summary>
internal sealed class OverlayLayout : ILayout
{
    public Point Measure(IEnumerable<Widget> widgets, Point availableSize) => widgets.Shown()
        .Select(widget => widget.Measure(availableSize))
        .Aggregate(Point.Zero, (most, size) => new Point(Math.Max(most.X, size.X), Math.Max(most.Y, size.Y)));

    public void Arrange(IEnumerable<Widget> widgets, Rectangle bounds) => widgets.Shown().ForEach(widget => widget.Arrange(bounds));
}
