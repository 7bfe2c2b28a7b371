namespace Threescore.Engine.Dialogs;

/// <summary>One button of a dialog.</summary>
public sealed class Choice
{
    /// <summary>A button that acts and closes its dialog.</summary>
    public Choice(string label, Action action)
    {
        Label = label;
        Answer = () =>
        {
            action();
            return true;
        };
    }

    private Choice(Func<bool> answer, string label, bool onlyCloses = false)
    {
        Label = label;
        Answer = answer;
        OnlyCloses = onlyCloses;
    }

    public string Label { get; }

    private Func<bool>? fateful;

    /// <summary>
    /// May end, replace or hurt the life now, or lose something for good, so that Enter never gives it. Read afresh each time.
    /// </summary>
    public bool IsFateful => fateful?.Invoke() ?? false;

    /// <summary>Does nothing but close its dialog, so that it is harmless whatever the dialog asks.</summary>
    public bool OnlyCloses { get; }

    /// <summary>Turns down what the question offers, as "No" or "Don't Go" does; see <see cref="Declining"/>.</summary>
    public bool IsDeclining { get; private set; }

    /// <summary>Acts, and tells whether the dialog closes.</summary>
    internal Func<bool> Answer { get; }

    /// <summary>A button that only closes its dialog.</summary>
    public static Choice Close(string label) => new(() => true, label, onlyCloses: true);

    /// <summary>A button that leaves its dialog open when <paramref name="attempt"/> gives false.</summary>
    public static Choice Try(string label, Func<bool> attempt) => new(attempt, label);

    /// <summary>
    /// Marks the answer that turns down what the question offers, whatever its label, so that Esc gives it, and Enter in place of a
    /// fateful default, while it is harmless. A question with exactly one answer that only closes it needs no mark: that one declines.
    /// </summary>
    public Choice Declining()
    {
        IsDeclining = true;
        return this;
    }

    /// <summary>
    /// Marks an answer that may end, replace or hurt the life, or lose something for good, whatever the odds: Enter never gives it.
    /// </summary>
    public Choice Fateful() => Fateful(static () => true);

    /// <summary>Marks an answer that is fateful while <paramref name="when"/> holds, which is read whenever Enter or the accent is asked for.</summary>
    /// <exception cref="InvalidOperationException">The choice is already marked.</exception>
    public Choice Fateful(Func<bool> when)
    {
        if (fateful is not null)
        {
            throw new InvalidOperationException($"The answer \"{Label}\" is marked once, when it is made.");
        }

        fateful = when;
        return this;
    }
}
