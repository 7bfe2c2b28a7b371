/*
 * Lays out the page for buying a vehicle. It keeps no copy of the market or the balance: the list,
 * notes and button states are delegates that read them from the scene. Buy hands the selected car
 * to CarHandler.buyCar, and a link leads on to the vehicles already owned.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The vehicles for sale, and the way to those that the player has.</summary>
public sealed class CarPageHandler : LifePage
{
    /// <summary>
    /// CurrentCarChecker shows the same text when Sell is pressed without a selection.
    /// </summary>
    public const string NothingSelected = "You haven't selected a vehicle...";

    public CarPageHandler(GameScene scene)
        : base(scene, "Cars")
    {
        var carList = new ListView<Car>(() => scene.Cars.cars, car => car.name)
        {
            Caption = "For Sale",
            Detail = car => $"{car._gearbox}, for {car.value:N0}",
            WhenEmpty = () => "Nothing is for sale. Look again next year.",
        };
        Add(
            new Link(Icon.Garage, "Your Vehicles", () => Holdings(Player), () => scene.Menu.Open(new CurrentCarChecker(scene))),
            new Picture(Icon.Wallet, () => scene.Money.BankBalanceText),
            new Note(() => scene.Cars.MayUseCars ? "" : $"You have to be {Player.CountryLivingIn.drivingAge} or older to buy a vehicle."),
            carList);
        Pinned = new Row(new Button("Buy", WithSelected(carList, scene.Cars.buyCar, NothingSelected))
        {
            Icon = Icon.Coins,
            AccentedWhen = WhenSelected(carList),
            EnabledWhen = () => scene.Cars.MayUseCars,
        });
    }

    public static Link Link(GameScene scene) =>
        new(Icon.Car, "Cars", () => Holdings(scene.Player), () => scene.Menu.Open(new CarPageHandler(scene)));

    private static string Holdings(You player) => player.cars.Count == 0
        ? "You own no vehicle"
        : $"{Count(player.cars.Count, "vehicle")} worth {player.cars.Sum(car => (long)car.value):N0}";
}
