namespace Threescore.Desktop;

/// <summary>What is moving by itself. The window draws every frame while there is anything, and sleeps otherwise.</summary>
internal sealed class Animations
{
    private readonly List<Step> steps = [];

    /// <summary>Moves on by the time since the last frame, and tells whether there is more to come.</summary>
    public delegate bool Step(TimeSpan elapsed);

    public bool AreRunning => steps.Count > 0;

    /// <summary>Starts a step, unless it is running already.</summary>
    public void Start(Step step)
    {
        if (!steps.Contains(step))
        {
            steps.Add(step);
        }
    }

    public void Advance(TimeSpan elapsed) => steps.RemoveAll(step => !step(elapsed));
}
