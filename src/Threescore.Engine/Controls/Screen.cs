namespace Threescore.Engine.Controls;

/// <summary>All that fills the window under the dialogs: tabs along the top, a page, and one wide button at the bottom.</summary>
public abstract class Screen : Control
{
    /// <summary>Empty while the page covers the whole window.</summary>
    public virtual IReadOnlyList<Tab> Tabs => [];

    /// <summary>Space presses it.</summary>
    public virtual Button? MainButton => null;

    /// <summary>Keeps a strip along the top of the window clear.</summary>
    public virtual bool NotchBuffer => false;

    public override IEnumerable<Control> Children => Tabs.Concat(new Control?[] { CurrentPage(), MainButton }.OfType<Control>());

    public abstract Page CurrentPage();
}
