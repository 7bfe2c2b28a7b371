namespace Threescore.Engine.Controls;

/// <summary>A scrolling column in the middle of a screen, under its title unless that is empty.</summary>
public abstract class Page(string title) : Column
{
    public string Title { get; } = title;

    /// <summary>Leaves a sub-page. It stands beside the title, and Esc presses it.</summary>
    public Button? BackButton { get; set; }

    /// <summary>Buttons that stay in view under the page while it scrolls.</summary>
    public Row? Pinned { get; protected init; }

    /// <summary>
    /// How long the page takes no input once it has come into view, so that a second click or key, meant for what stood there a
    /// moment before, does nothing here.
    /// </summary>
    public TimeSpan Settling { get; protected init; }

    /// <summary>Sets a short page in the middle of the window rather than at the top.</summary>
    public bool Centred { get; protected init; }

    /// <summary>
    /// What Enter presses when no button has the focus: the first accented button in view, never one that is fateful now, and never
    /// one that ends or replaces the life unless the page is there to do so.
    /// </summary>
    public Button? EnterButton =>
        Shown().OfType<Button>().FirstOrDefault(button => button is { Accented: true, Enabled: true, IsFateful: false });

    public override IEnumerable<Control> Children => new Control?[] { BackButton }.Concat(Items).Append(Pinned).OfType<Control>();

    /// <summary>What happens once each time the page comes into view, before it is refreshed.</summary>
    public virtual void OnShown()
    {
    }
}
