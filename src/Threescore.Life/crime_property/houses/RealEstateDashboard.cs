/*
 * Sums up the player's property dealings on one page. Worth and cost of the houses held now are
 * added up afresh from the list, while the lifetime figures are running totals kept on the player
 * by HouseHandler. The warning appears only while a housing crisis lasts.
 */
namespace Threescore.Life.CrimeProperty;

public sealed class RealEstateDashboard : LifePage
{
    public RealEstateDashboard(GameScene scene)
        : base(scene, "Real Estate") => Add(
            new Card(new Label(CrisisWarning)) { VisibleWhen = () => scene.HouseEvents.housingCrisis },
            new Row(
                new Figure("Owned Properties", () => $"{Player.houses.Count:N0}"),
                new Figure("Total Real Estate Worth", Worth))
            { MaxColumns = 2 },
            new Card("Dealings", new Row(
                new Figure("Total Spent on Current Properties", () => $"{totalAmountSpent:N0}"),
                new Figure("Total Spent on All Properties (This life)", () => $"{Player.totalMoneySpentOnProperty:N0}"),
                new Figure("Total Made on All Properties (This life)", () => $"{Player.totalMoneyMadeOnProperty:N0}"))
            { MaxColumns = 1 }));

    public override bool StaysOpen => !Player.prisoner;

    /// <summary>
    /// Counts the full price of the houses still held, mortgaged or not. A house that is sold or
    /// lost drops out of this sum but stays in the lifetime total.
    /// </summary>
    private long totalAmountSpent => Player.houses.Sum(house => (long)house.boughtForPrice);

    private long totalRealEstateWorth => Player.houses.Sum(house => (long)house.value);

    /// <summary>
    /// The tint compares present worth with what these same houses cost, so sold houses do not
    /// affect it.
    /// </summary>
    private string Worth() => Tint.Worth(Scene.ColourSchemes.Colours, $"{totalRealEstateWorth:N0}", totalRealEstateWorth, totalAmountSpent);

    private string CrisisWarning() =>
        Tint.Warning(
            Scene.ColourSchemes.Colours,
            $"<b>Warning!</b>\nProperty prices have greatly reduced due to {Scene.HouseEvents.crisisReason}.");
}
