using Threescore.Engine.Controls;
using Threescore.Engine.Dialogs;

namespace Threescore.Engine;

/// <summary>Everything a window needs of a game: a screen and dialogs to show, and one way in for input.</summary>
public abstract class Stage
{
    private Page? shownPage;
    private (Control? Control, bool IsListOpen) focus;

    protected Stage(TimeProvider time)
    {
        Clock = new Clock(time);
        Frames = new FrameQueue(Clock);
    }

    public Clock Clock { get; }

    public FrameQueue Frames { get; }

    public abstract Screen Screen { get; }

    public abstract DialogStack Dialogs { get; }

    public abstract Palette Palette { get; }

    /// <summary>The control that wears the focus ring in the layer that takes input, as the window last told; a click leaves none.</summary>
    public Control? Focused => focus.Control is { Visible: true } control && Layer.Shown().Contains(control) ? control : null;

    /// <summary>
    /// What Enter presses now, and so the one button that wears the accent's fill: the focused button or switch, or else the top
    /// dialog's Enter button, or else the page's. Nothing while a list is open, where Enter picks a row, nor while the focused
    /// control is switched off.
    /// </summary>
    public Control? EnterTarget => focus switch
    {
        { IsListOpen: true } => null,
        { Control: Button or Toggle } when Focused is { } focused => focused.Enabled ? focused : null,
        _ => Dialogs.Top is { } dialog ? dialog.EnterButton : Screen.CurrentPage().EnterButton,
    };

    // The dialog on top, or else the screen: the layer that takes input.
    private Control Layer => (Control?)Dialogs.Top ?? Screen;

    /// <summary>Runs one input, then the work it put off, then brings what is visible up to date.</summary>
    public void Dispatch(Action input)
    {
        Attempt(input);
        Attempt(Frames.Drain);
        if (!Attempt(Refresh))
        {
            // Once more, to show whatever the fault has put up instead.
            Attempt(Refresh);
        }
    }

    /// <summary>Runs timed work that has come due. True when there was some, so that the window must redraw.</summary>
    public bool Tick()
    {
        if (!Frames.HasWorkDue)
        {
            return false;
        }

        Dispatch(Frames.Drain);
        return true;
    }

    /// <summary>
    /// Tells where the keyboard is: the control in the ring, or null after a click, and whether its list is open. The window tells it
    /// after every input; it moves the fill onto a focused button, as Enter then presses that.
    /// </summary>
    public void Focus(Control? control, bool isListOpen = false)
    {
        focus = (control, isListOpen);
        Fill();
    }

    /// <summary>Presses what Enter presses now; see <see cref="EnterTarget"/>.</summary>
    public void Enter()
    {
        switch (EnterTarget)
        {
            case Button button:
                button.Press();
                break;
            case Toggle toggle:
                toggle.Flip();
                break;
        }
    }

    /// <summary>Called once, however the window closes.</summary>
    public virtual void OnQuit()
    {
    }

    /// <summary>Told of an exception that an action let out. The game goes on unless this throws.</summary>
    protected abstract void OnFault(Exception fault);

    private void Refresh()
    {
        // Showing one page may lead straight to another.
        while (Screen.CurrentPage() is var page && page != shownPage)
        {
            shownPage = page;
            page.OnShown();
            Frames.Drain();
        }

        Screen.Refresh();
        Dialogs.Refresh();
        Fill();
    }

    // Only the screen and the top dialog are drawn, so only their buttons need to know.
    private void Fill()
    {
        var filled = EnterTarget as Button;
        foreach (var button in Screen.Shown().Concat(Dialogs.Top?.Shown() ?? []).OfType<Button>())
        {
            button.IsFilled = button == filled;
        }
    }

    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception fault)
        {
            OnFault(fault);
            return false;
        }
    }
}
