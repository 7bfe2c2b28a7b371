namespace Threescore.Life.HealthWorld;

/// <summary>The choice of a destination.</summary>
public sealed class EmigrationDialog : Dialog
{
    /// <param name="mayHurt">Whether emigrating to that country may arrest the player or leave their partner behind.</param>
    public EmigrationDialog(IReadOnlyList<Country> destinations, WarHandler wars, Action<Country> emigrate, Func<Country, bool> mayHurt)
        : base("Migrate", "")
    {
        var emigrateSelector = new Dropdown<Country>(destinations, country => country.countryName) { Caption = "Destination" };
        var warWarning = new Picture(Icon.Warning, () => $"<b>Warning:</b> {emigrateSelector.Selected.Named} is at war.", Tone.Bad)
        {
            VisibleWhen = () => wars.IsAtWar(emigrateSelector.Selected.countryName),
        };
        Add(emigrateSelector, warWarning);
        Offer(
            defaultButton: "Emigrate",
            new Choice("Emigrate", () => emigrate(emigrateSelector.Selected)).Fateful(() => mayHurt(emigrateSelector.Selected)),
            Choice.Close("Cancel"));
    }
}
