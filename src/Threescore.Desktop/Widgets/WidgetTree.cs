using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Widgets;

/// <summary>Ways up and down a tree of widgets.</summary>
internal static class WidgetTree
{
    public static IEnumerable<Widget> AndAncestors(this Widget widget)
    {
        for (var current = widget; current is not null; current = current.Parent)
        {
            yield return current;
        }
    }

    /// <summary>The widget and all inside it that is not hidden, in reading order.</summary>
    public static IEnumerable<Widget> AndShownDescendants(this Widget widget) =>
        widget.Visible ? widget.GetChildren().SelectMany(AndShownDescendants).Prepend(widget) : [];

    public static Rectangle WindowBounds(this Widget widget) => new(widget.ToGlobal(Point.Zero), widget.Bounds.Size);

    /// <summary>The colour that lies under whatever the widget draws.</summary>
    public static Color Ground(this Widget widget) => widget.AndAncestors()
        .Select(ancestor => (ancestor.GetCurrentBackground() as Surface)?.Fill ?? Color.Transparent)
        .FirstOrDefault(fill => fill.A == byte.MaxValue);

    public static void ScrollIntoView(this Widget widget)
    {
        foreach (var scroller in widget.AndAncestors().Skip(1).OfType<Scroller>())
        {
            scroller.Reveal(widget);
        }
    }
}
