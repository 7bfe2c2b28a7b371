namespace Threescore.Desktop.Layouts;

/// <summary>Widgets in cells of equal width, as many to a line as fit without being squeezed.</summary>
/// <param name="ampleWidth">A cell this wide is wide enough for anything; what wants more can wrap its text.</param>
internal sealed class CellsLayout(int maxColumns, int gap, int ampleWidth) : ILayout
{
    public VerticalAlignment Alignment { get; init; } = VerticalAlignment.Stretch;

    /// <summary>Stacks the widgets rather than leave a line short.</summary>
    public bool FullLinesOnly { get; init; }

    /// <summary>Lets the cells differ in width where that keeps them all on one line.</summary>
    public bool MayBeUneven { get; init; }

    public Point Measure(IEnumerable<Widget> widgets, Point availableSize)
    {
        var shown = widgets.Shown();
        if (shown.Count == 0)
        {
            return Point.Zero;
        }

        var lines = Lines(shown, availableSize.X);
        var width = (lines[0].Length * (WidthNeeded(shown) + gap)) - gap;
        return new Point(Math.Min(width, availableSize.X), lines.Sum(line => HeightOf(line) + gap) - gap);
    }

    public void Arrange(IEnumerable<Widget> widgets, Rectangle bounds)
    {
        var y = bounds.Y;
        foreach (var line in Lines(widgets.Shown(), bounds.Width))
        {
            var (x, height) = (bounds.X, HeightOf(line));
            foreach (var (widget, width) in line)
            {
                widget.ArrangeIn(new Rectangle(x, y, width, height), Alignment);
                x += width + gap;
            }

            y += height + gap;
        }
    }

    private static int HeightOf(Cell[] line) => line.Max(cell => cell.Widget.SizeWithin(cell.Width).Y);

    private List<Cell[]> Lines(List<Widget> shown, int width)
    {
        if (shown.Count == 0)
        {
            return [];
        }

        var columns = Math.Clamp((width + gap) / Math.Max(1, WidthNeeded(shown) + gap), 1, Math.Max(1, maxColumns));
        if (MayBeUneven && columns < shown.Count && shown.Count <= maxColumns
            && shown.Sum(widget => widget.NaturalWidth() + gap) - gap <= width)
        {
            return [Spread(shown, width, widget => widget.NaturalWidth())];
        }

        var lineCount = (shown.Count + columns - 1) / columns;

        // Four cells make two lines of two, not a three and a one.
        var balanced = (shown.Count + lineCount - 1) / lineCount;
        return [.. shown.Chunk(FullLinesOnly && shown.Count % balanced != 0 ? 1 : balanced).Select(line => Spread(line, width, _ => 0))];
    }

    private int WidthNeeded(List<Widget> shown) => Math.Min(ampleWidth, shown.Max(widget => widget.NaturalWidth()));

    /// <summary>Gives each widget its least width and an equal share of the rest, to the pixel, so that both edges are flush.</summary>
    private Cell[] Spread(IReadOnlyList<Widget> line, int width, Func<Widget, int> least)
    {
        var rest = width + gap - line.Sum(widget => least(widget) + gap);
        return [.. line.Select((widget, index) => new Cell(widget, least(widget) + ((rest + index) / line.Count)))];
    }

    private readonly record struct Cell(Widget Widget, int Width);
}
