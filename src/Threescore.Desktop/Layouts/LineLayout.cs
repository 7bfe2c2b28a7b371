namespace Threescore.Desktop.Layouts;

/// <summary>Widgets side by side at their natural widths, but for one that takes whatever width is left.</summary>
internal sealed class LineLayout(Widget flexible, int gap) : ILayout
{
    /// <summary>Keeps the flexible widget as narrow as it can be, and sets the whole line in the middle.</summary>
    public bool Centred { get; init; }

    public Point Measure(IEnumerable<Widget> widgets, Point availableSize)
    {
        var shown = widgets.Shown();
        var room = RoomLeft(shown, availableSize.X);
        var sizes = shown.ConvertAll(widget => widget.SizeWithin(widget == flexible ? room : Measuring.Unbounded));
        return sizes.Count == 0 ? Point.Zero : new Point(sizes.Sum(size => size.X + gap) - gap, sizes.Max(size => size.Y));
    }

    public void Arrange(IEnumerable<Widget> widgets, Rectangle bounds)
    {
        var shown = widgets.Shown();
        var room = RoomLeft(shown, bounds.Width);
        var spare = Centred ? bounds.Width - Measure(shown, bounds.Size).X : 0;
        var x = bounds.X + (spare / 2);
        foreach (var widget in shown)
        {
            var width = widget == flexible ? room - spare : widget.NaturalWidth();
            widget.ArrangeIn(new Rectangle(x, bounds.Y, width, bounds.Height), VerticalAlignment.Center);
            x += width + gap;
        }
    }

    private int RoomLeft(List<Widget> shown, int width) =>
        Math.Max(0, width - shown.Where(widget => widget != flexible).Sum(widget => widget.NaturalWidth() + gap));
}
