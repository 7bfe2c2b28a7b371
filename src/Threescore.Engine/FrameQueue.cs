namespace Threescore.Engine;

/// <summary>Work put off until the current input has been handled, or until a later game time.</summary>
public sealed class FrameQueue(Clock clock)
{
    private readonly Queue<Action> ready = new();
    private readonly PriorityQueue<Action, TimeSpan> timed = new();

    public bool HasWorkDue => ready.Count > 0 || TimerIsDue;

    /// <summary>How long until the next timed work is due, or null when none is waiting.</summary>
    public TimeSpan? TimeToNextTimer => timed.TryPeek(out _, out var due) ? due - clock.GameTime : null;

    private bool TimerIsDue => timed.TryPeek(out _, out var due) && due <= clock.GameTime;

    public void Post(Action work) => ready.Enqueue(work);

    public void After(TimeSpan delay, Action work) => timed.Enqueue(work, clock.GameTime + delay);

    /// <summary>Runs all that is due, including whatever that work posts.</summary>
    public void Drain()
    {
        while (HasWorkDue)
        {
            var work = ready.Count > 0 ? ready.Dequeue() : timed.Dequeue();
            work();
        }
    }
}
