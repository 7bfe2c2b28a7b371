namespace Threescore.Life.RomanceFamily;

public sealed class DateCreatorDialog : Dialog
{
    /// <param name="goOnDate">Given the activity chosen.</param>
    /// <param name="mayHurt">Whether a date at that activity may hurt or end the life, or the partner's.</param>
    public DateCreatorDialog(int stability, Action<string> goOnDate, Func<string, bool> mayHurt)
        : base("Date Creator", "")
    {
        var activity = new Dropdown<string>([.. RomanceHandler.dateLocations.Order(StringComparer.Ordinal)]) { Caption = "Activity" };

        // Airsoft heads the list, and can kill the partner: the form opens on an activity that Enter may give.
        activity.Select("Dancing");
        Add(new Label($"Relationship Stability: {stability:N0}"), activity);
        var date = new Choice("Date", () => goOnDate(activity.Selected));
        Offer("Date", date.Fateful(() => mayHurt(activity.Selected)), Choice.Close("Cancel"));
    }
}
