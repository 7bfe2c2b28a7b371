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

    /// <summary>May end or replace the life, so that Enter never gives it.</summary>
    public bool IsFateful { get; private set; }

    /// <summary>Does nothing but close its dialog, so that it is harmless whatever the dialog asks.</summary>
    public bool OnlyCloses { get; }

    /// <summary>Acts, and tells whether the dialog closes.</summary>
    internal Func<bool> Answer { get; }

    /// <summary>A button that only closes its dialog.</summary>
    public static Choice Close(string label) => new(() => true, label, onlyCloses: true);

    /// <summary>A button that leaves its dialog open when <paramref name="attempt"/> gives false.</summary>
    public static Choice Try(string label, Func<bool> attempt) => new(attempt, label);

    /// <summary>Marks an answer that may end or replace the life, whatever the odds: it is never the default, and Enter never gives it.</summary>
    public Choice Fateful(bool isFateful = true)
    {
        IsFateful |= isFateful;
        return this;
    }
}
