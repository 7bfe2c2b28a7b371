/*
 * Builds the page of houses for sale, with a way through to the player's own. The list reads the
 * market through a function, and Buy passes the selected house to buyHouse, which settles how it
 * is paid for. Link gives other pages an entry to this one with a summary of the player's
 * holdings.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The properties for sale, and the way to those that the player has.</summary>
public sealed class HousePageHandler : LifePage
{
    public const string NothingSelected = "You haven't selected a property...";

    public HousePageHandler(GameScene scene)
        : base(scene, "Houses")
    {
        var houseList = new ListView<House>(() => scene.Houses.houses, house => house.name)
        {
            Caption = "For Sale",
            Detail = house => $"{house.value:N0}, or a deposit from {house.MinimumDeposit:N0}",
            WhenEmpty = () => "Nothing is for sale. Look again next year.",
        };
        Add(
            new Link(Icon.Key, "Your Properties", () => Holdings(Player), () => scene.Menu.Open(new CurrentHouseChecker(scene))),
            new Picture(Icon.Wallet, () => scene.Money.BankBalanceText),
            new Note(() => Player.IsAdult ? "" : "You have to be 18 or older to buy a property."),
            houseList);
        Pinned = new Row(new Button("Buy", WithSelected(houseList, scene.Houses.buyHouse, NothingSelected))
        {
            Icon = Icon.Coins,
            AccentedWhen = WhenSelected(houseList),
            EnabledWhen = () => Player is { IsAdult: true, prisoner: false },
        });
    }

    public static Link Link(GameScene scene) =>
        new(Icon.House, "Houses", () => Holdings(scene.Player), () => scene.Menu.Open(new HousePageHandler(scene)));

    /// <summary>
    /// Values are added as long, because several houses together can exceed the range of an int
    /// even though each fits.
    /// </summary>
    private static string Holdings(You player) => player.houses.Count == 0
        ? "You own no property"
        : $"{Count(player.houses.Count, "property", "properties")} worth {player.houses.Sum(house => (long)house.value):N0}";
}
