namespace Threescore.Engine.Controls;

/// <summary>
/// A piece of a screen. What it shows is given as functions of the game's state, which <see cref="Refresh()"/> reads after every
/// action; those functions must be free of side effects and of draws. Every text may hold <see cref="Text.Markup"/>.
/// </summary>
public abstract class Control
{
    /// <summary>While this is false nothing else of the control, or inside it, is read.</summary>
    public Func<bool>? VisibleWhen { get; init; }

    /// <summary>While this is false the control, and all inside it, takes no input.</summary>
    public Func<bool>? EnabledWhen { get; init; }

    public bool Visible { get; private set; } = true;

    public bool Enabled { get; private set; } = true;

    public virtual IEnumerable<Control> Children => [];

    public void Refresh() => Refresh(parentEnabled: true);

    /// <summary>This control and all inside it that can be seen, in reading order.</summary>
    public IEnumerable<Control> Shown() => Visible ? Children.SelectMany(child => child.Shown()).Prepend(this) : [];

    /// <summary>Reads what the control shows from the game's state.</summary>
    protected virtual void OnRefresh()
    {
    }

    private void Refresh(bool parentEnabled)
    {
        Visible = VisibleWhen?.Invoke() ?? true;
        if (!Visible)
        {
            return;
        }

        Enabled = parentEnabled && (EnabledWhen?.Invoke() ?? true);
        OnRefresh();
        foreach (var child in Children)
        {
            child.Refresh(Enabled);
        }
    }
}
