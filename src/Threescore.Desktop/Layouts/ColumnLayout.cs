namespace Threescore.Desktop.Layouts;

/// <summary>Widgets one under another, all equally wide. Height to spare goes to those that are elastic.</summary>
internal sealed class ColumnLayout(int gap = 0) : ILayout
{
    /// <summary>Where there is more width than this, the column stands in the middle of it.</summary>
    public int MaxWidth { get; init; } = Measuring.Unbounded;

    /// <summary>Shares spare height between the top and the bottom.</summary>
    public bool Centred { get; init; }

    public Point Measure(IEnumerable<Widget> widgets, Point availableSize)
    {
        var sizes = widgets.Shown().ConvertAll(widget => widget.SizeWithin(Math.Min(availableSize.X, MaxWidth)));
        return sizes.Count == 0
            ? Point.Zero
            : new Point(Math.Min(availableSize.X, sizes.Max(size => size.X)), sizes.Sum(size => size.Y + gap) - gap);
    }

    public void Arrange(IEnumerable<Widget> widgets, Rectangle bounds)
    {
        var shown = widgets.Shown();
        var width = Math.Min(bounds.Width, MaxWidth);
        var spare = Math.Max(0, bounds.Height - Measure(shown, bounds.Size).Y);
        var y = bounds.Y + (Centred ? spare / 2 : 0);
        foreach (var widget in shown)
        {
            var stretch = widget is IElastic elastic && !Centred ? Math.Min(spare, elastic.StretchWithin(width)) : 0;
            var height = widget.SizeWithin(width).Y + stretch;
            spare -= stretch;
            widget.Arrange(new Rectangle(bounds.X + ((bounds.Width - width) / 2), y, width, height));
            y += height + gap;
        }
    }
}
