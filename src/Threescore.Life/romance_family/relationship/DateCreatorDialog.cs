namespace Threescore.Life.RomanceFamily;

public sealed class DateCreatorDialog : Dialog
{
    public DateCreatorDialog(int stability, Action<string> goOnDate)
        : base("Date Creator", "")
    {
        var activity = new Dropdown<string>([.. RomanceHandler.dateLocations.Order(StringComparer.Ordinal)]) { Caption = "Activity" };

        // Airsoft heads the list, and can kill the partner: nobody should get it for just pressing Enter.
        activity.Select("Dancing");
        Add(new Label($"Relationship Stability: {stability:N0}"), activity);
        Offer("Cancel", new Choice("Date", () => goOnDate(activity.Selected)).Fateful(), Choice.Close("Cancel"));
    }
}
