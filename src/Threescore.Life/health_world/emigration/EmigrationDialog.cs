namespace Threescore.Life.HealthWorld;

/// <summary>The choice of a destination.</summary>
public sealed class EmigrationDialog : Dialog
{
    public EmigrationDialog(IReadOnlyList<Country> destinations, WarHandler wars, Action<Country> emigrate)
        : base("Migrate", "")
    {
        var emigrateSelector = new Dropdown<Country>(destinations, country => country.countryName) { Caption = "Destination" };
        var warWarning = new Picture(Icon.Warning, () => $"<b>Warning:</b> {emigrateSelector.Selected.Named} is at war.", Tone.Bad)
        {
            VisibleWhen = () => wars.IsAtWar(emigrateSelector.Selected.countryName),
        };
        Add(emigrateSelector, warWarning);
        Offer(defaultButton: "Emigrate", new("Emigrate", () => emigrate(emigrateSelector.Selected)), Choice.Close("Cancel"));
    }
}
