using Threescore.Engine.Controls;
using Threescore.Engine.Dialogs;

namespace Threescore.Engine;

/// <summary>Everything a window needs of a game: a screen and dialogs to show, and one way in for input.</summary>
public abstract class Stage
{
    private Page? shownPage;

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
