namespace Threescore.Life.Shell;

/// <summary>A page or dashboard of one life. A sub-page is made anew each time it is opened.</summary>
public abstract class LifePage(GameScene scene, string title) : Page(title)
{
    /// <summary>While this is false the page closes by itself: for one whose subject can go.</summary>
    public virtual bool StaysOpen => true;

    /// <summary>True for a dashboard that <see cref="MenuHandler.OpenEventsPage"/> closes. Other pages wait in their tab.</summary>
    public virtual bool ClosesForEvents => false;

    protected GameScene Scene { get; } = scene;

    protected You Player => Scene.Player;

    /// <summary>
    /// Accents a button that acts on the selected row only once there is one: before that, Enter would only bring the reminder.
    /// </summary>
    protected static Func<bool> WhenSelected(Selector list) => () => list.HasSelection;

    /// <summary>A button's action on the row that is selected; with none, the player gets the reminder.</summary>
    protected Action WithSelected<T>(ListView<T> list, Action<T> action, string reminder)
        where T : class => () =>
    {
        if (list.Selected is { } selected)
        {
            action(selected);
        }
        else
        {
            Scene.Events.GeneralAlert("Try Again", reminder);
        }
    };
}
