namespace Threescore.Life.Shell;

/// <summary>A plain card in place of a rewarded video: it succeeds at the end of its countdown, and fails if it is closed before.</summary>
public sealed class CountdownDialog : Dialog
{
    public const int Seconds = 5;

    private readonly App app;
    private readonly Action finished;
    private int secondsLeft = Seconds;

    public CountdownDialog(App app, Action finished)
        : base("Advertisement", "There is nothing to sell you. Wait a moment, and the reward is yours.")
    {
        this.app = app;
        this.finished = finished;
        Add(new Label(() => $"{secondsLeft}") { Style = TextStyle.Title, Centred = true });

        // The Enter that asked for the video must not also throw it away.
        Offer(defaultButton: "", Choice.Close("Close"));
        Deliberate();
        WaitASecond();
    }

    private void WaitASecond() => app.Frames.After(TimeSpan.FromSeconds(1), CountDown);

    private void CountDown()
    {
        if (!app.Dialogs.Open.Contains(this))
        {
            return;
        }

        if (--secondsLeft > 0)
        {
            WaitASecond();
        }
        else
        {
            Close();
            finished();
        }
    }
}
