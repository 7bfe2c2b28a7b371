/*
 * Stacks the visible widgets at full width: the fixed ones' heights are summed first, so that the
 * flexible one can be given the remainder when its turn comes.
 */
namespace Threescore.Desktop.Layouts;

/// <summary>Widgets one under another at their natural heights, but for one that takes whatever height is left.</summary>
internal sealed class FrameLayout(Widget flexible) : ILayout
{
    public Point Measure(IEnumerable<Widget> widgets, Point availableSize) =>
        new(availableSize.X, Math.Min(availableSize.Y, widgets.Shown().Sum(widget => widget.SizeWithin(availableSize.X).Y)));

    public void Arrange(IEnumerable<Widget> widgets, Rectangle bounds)
    {
        var shown = widgets.Shown();
        var room = bounds.Height - shown.Where(widget => widget != flexible).Sum(widget => widget.SizeWithin(bounds.Width).Y);
        var y = bounds.Y;
        foreach (var widget in shown)
        {
            // In 500 pixels, fixed widgets of 60 and 40 leave it 400. Once they need more than
            // there is, it gets 0 and the last ones run past the bottom.
            var height = widget == flexible ? Math.Max(0, room) : widget.SizeWithin(bounds.Width).Y;
            widget.Arrange(new Rectangle(bounds.X, y, bounds.Width, height));
            y += height;
        }
    }
}
