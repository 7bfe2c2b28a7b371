namespace Threescore.Desktop.Layouts;

/// <summary>Widgets in cells of equal width, as many to a line as fit without being squeezed.</summary>
/// <param name="ampleWidth">A cell this wide is wide enough for anything; what wants more can wrap its text.</param>
internal sealed class CellsLayout(int maxColumns, int gap, int ampleWidth) : ILayout
{
    public VerticalAlignment Alignment { get; init; } = VerticalAlignment.Stretch;

    /// <summary>Stacks the widgets rather than leave a line short.</summary>
    public bool FullLinesOnly { get; init; }

    public Point Measure(IEnumerable<Widget> widgets, Point availableSize)
    {
        var shown = widgets.Shown();
        if (shown.Count == 0)
        {
            return Point.Zero;
        }

        var lines = Lines(shown, availableSize.X);
        var width = (lines[0].Length * (WidthNeeded(shown) + gap)) - gap;
        return new Point(Math.Min(width, availableSize.X), lines.Sum(line => HeightOf(line, availableSize.X) + gap) - gap);
    }

    public void Arrange(IEnumerable<Widget> widgets, Rectangle bounds)
    {
        var y = bounds.Y;
        foreach (var line in Lines(widgets.Shown(), bounds.Width))
        {
            var height = HeightOf(line, bounds.Width);
            var width = CellWidth(line.Length, bounds.Width);
            foreach (var (column, widget) in line.Index())
            {
                // The pixels that do not divide go into the gaps, so that both edges stay flush.
                var x = bounds.X + (column * (bounds.Width - width) / Math.Max(1, line.Length - 1));
                widget.ArrangeIn(new Rectangle(x, y, width, height), Alignment);
            }

            y += height + gap;
        }
    }

    private List<Widget[]> Lines(List<Widget> shown, int width)
    {
        if (shown.Count == 0)
        {
            return [];
        }

        var columns = Math.Clamp((width + gap) / Math.Max(1, WidthNeeded(shown) + gap), 1, Math.Max(1, maxColumns));
        var lineCount = (shown.Count + columns - 1) / columns;

        // Four cells make two lines of two, not a three and a one.
        var balanced = (shown.Count + lineCount - 1) / lineCount;
        return [.. shown.Chunk(FullLinesOnly && shown.Count % balanced != 0 ? 1 : balanced)];
    }

    private int WidthNeeded(List<Widget> shown) => Math.Min(ampleWidth, shown.Max(widget => widget.NaturalWidth()));

    private int CellWidth(int columns, int width) => ((width + gap) / columns) - gap;

    private int HeightOf(Widget[] line, int width) => line.Max(widget => widget.SizeWithin(CellWidth(line.Length, width)).Y);
}
