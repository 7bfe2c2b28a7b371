namespace Threescore.Autoplayer;

/// <summary>What every dialog must have as a whole, read over each dialog that a life met.</summary>
public static class DialogForms
{
    public static IReadOnlyList<IScanRow> Rows { get; } =
    [
        new Row("a dialog without a title", dialog => string.IsNullOrWhiteSpace(dialog.Title)),
        new Row("a button without a label", dialog => dialog.Buttons.Any(string.IsNullOrWhiteSpace)),
        new Row("two buttons with one label", dialog => dialog.Buttons.Distinct().Count() < dialog.Buttons.Count),
        new Row("an outgoing that is not owed as the household stands", UnowedOutgoing) { Kind = "Monthly Outgoings" },
    ];

    // Each bill that names whom it is for, against whom the player had when the list was shown.
    private static bool UnowedOutgoing(MetDialog dialog) => dialog.Message.Split('\n').Any(line => line switch
    {
        _ when line.StartsWith("Having a Partner", StringComparison.Ordinal) => !dialog.Home.HasPartner,
        _ when line.Contains("With Parents", StringComparison.Ordinal) => !dialog.Home.HasLivingParent,
        _ when line.StartsWith("University Fees (Grant / Parents", StringComparison.Ordinal) => !dialog.Home.HasGrant && !dialog.Home.HasLivingParent,
        _ when line.Contains(" Living With You: ", StringComparison.Ordinal) => !line.StartsWith($"{dialog.Home.ChildrenAtHome} ", StringComparison.Ordinal),
        _ => false,
    });

    /// <param name="Fault">Why the dialog is wrong.</param>
    /// <param name="IsWrong">Whether a dialog has the fault.</param>
    private sealed record Row(string Fault, Func<MetDialog, bool> IsWrong) : IScanRow
    {
        public bool Rare { get; init; }

        /// <summary>The title of the dialogs that the row reads, or null for every dialog.</summary>
        public string? Kind { get; init; }

        public (int Met, List<string> Faults) Read(LifeStory story)
        {
            var met = story.Dialogs.Where(dialog => Kind is null || dialog.Title == Kind).ToList();
            return (met.Count, [.. met.Where(IsWrong).Select(dialog => string.Join('\n', dialog.Lines))]);
        }
    }
}
