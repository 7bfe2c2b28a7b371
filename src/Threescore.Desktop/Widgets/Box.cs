using Threescore.Desktop.Layouts;

namespace Threescore.Desktop.Widgets;

/// <summary>A widget that fills the place it is given, and lays out others in it.</summary>
internal class Box : Widget
{
    public Box()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
        ChildrenLayout = new OverlayLayout();
    }

    public Box(ILayout layout, params IEnumerable<Widget?> children)
        : this() => Hold(layout, children);

    public IList<Widget> Items => Children;

    public override void InternalRender(RenderContext context)
    {
        // Of a list's hundreds of rows, only a handful are in sight.
        foreach (var child in ChildrenCopy)
        {
            if (child.WindowBounds().Intersects(context.Scissor))
            {
                child.Render(context);
            }
        }
    }

    /// <summary>Makes the widget the only one in the box, or with null empties it.</summary>
    public void Show(Widget? widget)
    {
        if (Children.FirstOrDefault() != widget)
        {
            Children.FirstOrDefault()?.RemoveFromParent();
            Hold(ChildrenLayout, widget);
        }

        Visible = widget is not null;
    }

    protected void Hold(ILayout layout, params IEnumerable<Widget?> children)
    {
        ChildrenLayout = layout;
        foreach (var child in children.OfType<Widget>())
        {
            Children.Add(child);
        }
    }
}
