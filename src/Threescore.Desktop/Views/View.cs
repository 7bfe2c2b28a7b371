using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>The widgets that show one control. They are built once, and brought up to date after every input.</summary>
internal abstract class View(Control control) : Box
{
    private readonly List<View> parts = [];

    public Control Control => control;

    /// <summary>True while there is nothing to show, so that the view takes no room and leaves no gap.</summary>
    protected virtual bool IsEmpty => false;

    protected bool HasShownPart => parts.Exists(part => part.Visible);

    /// <summary>True for a view that holds its place while its control is hidden or empty, so that nothing below it moves.</summary>
    protected virtual bool KeepsRoom => false;

    public void Sync()
    {
        if (control.Visible)
        {
            Enabled = control.Enabled;
            parts.ForEach(part => part.Sync());
            OnSync();
        }
        else
        {
            OnHidden();
        }

        Visible = KeepsRoom || (control.Visible && !IsEmpty);
    }

    /// <summary>Copies what the control shows now into the widgets.</summary>
    protected virtual void OnSync()
    {
    }

    /// <summary>Clears what a view that keeps its room shows while its control is hidden.</summary>
    protected virtual void OnHidden()
    {
    }

    /// <summary>Makes another view a part of this one, to be brought up to date with it.</summary>
    protected T Adopt<T>(T part)
        where T : View
    {
        parts.Add(part);
        return part;
    }

    protected List<View> Adopt(IEnumerable<Control> controls, ViewContext context) => [.. controls.Select(context.ViewOf).Select(Adopt)];
}
