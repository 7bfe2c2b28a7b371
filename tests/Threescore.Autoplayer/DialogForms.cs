namespace Threescore.Autoplayer;

/// <summary>What every dialog must have as a whole, read over each dialog that a life met.</summary>
public static class DialogForms
{
    public static IReadOnlyList<IScanRow> Rows { get; } =
    [
        new Row("a button without a label", dialog => dialog.Buttons.Any(string.IsNullOrWhiteSpace)),
        new Row("two buttons with one label", dialog => dialog.Buttons.Distinct().Count() < dialog.Buttons.Count),
    ];

    /// <param name="Fault">Why the dialog is wrong.</param>
    /// <param name="IsWrong">Whether a dialog has the fault.</param>
    private sealed record Row(string Fault, Func<MetDialog, bool> IsWrong) : IScanRow
    {
        public bool Rare { get; init; }

        public (int Met, List<string> Faults) Read(LifeStory story) =>
            (story.Dialogs.Count, [.. story.Dialogs.Where(IsWrong).Select(dialog => string.Join('\n', dialog.Lines))]);
    }
}
