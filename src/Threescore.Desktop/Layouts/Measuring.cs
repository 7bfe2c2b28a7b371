namespace Threescore.Desktop.Layouts;

/// <summary>Layout is by width: told how wide it may be, a widget answers how much of that it needs and how tall it is.</summary>
internal static class Measuring
{
    public const int Unbounded = 1 << 24;

    public static Point SizeWithin(this Widget widget, int width) => widget.Measure(new Point(width, Unbounded));

    public static int NaturalWidth(this Widget widget) => widget.SizeWithin(Unbounded).X;

    public static List<Widget> Shown(this IEnumerable<Widget> widgets) => [.. widgets.Where(widget => widget.Visible)];

    /// <summary>Places a widget across the whole width of a cell.</summary>
    public static void ArrangeIn(this Widget widget, Rectangle cell, VerticalAlignment alignment)
    {
        var spare = alignment == VerticalAlignment.Stretch ? 0 : cell.Height - widget.SizeWithin(cell.Width).Y;
        var above = alignment switch
        {
            VerticalAlignment.Center => spare / 2,
            VerticalAlignment.Bottom => spare,
            _ => 0,
        };
        widget.Arrange(new Rectangle(cell.X, cell.Y + above, cell.Width, cell.Height - spare));
    }
}
