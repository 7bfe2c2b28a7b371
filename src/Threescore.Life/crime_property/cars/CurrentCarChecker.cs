/*
 * Lists the player's own vehicles and offers to drive or sell the selected one, through CarEvents
 * and CarHandler.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The player's vehicles, to drive or to sell.</summary>
public sealed class CurrentCarChecker : LifePage
{
    public CurrentCarChecker(GameScene scene)
        : base(scene, "Your Vehicles")
    {
        var ownedCarList = new ListView<Car>(() => Player.cars, car => car.name)
        {
            Detail = car => car.stolen ? $"Worth {car.value:N0}, but stolen" : $"Worth {car.value:N0}",
            EmptyIcon = Icon.Garage,
            WhenEmpty = () => "You do not own a vehicle.",
        };
        Add(
            ownedCarList,
            new Note(() => scene.Cars.MayUseCars ? "" : $"You have to be {Player.CountryLivingIn.drivingAge} or older to drive."));
        Pinned = new Row(
            new Button("Drive", () => scene.CarEvents.GoForADriveCheck(ownedCarList.Selected))
            {
                Icon = Icon.SteeringWheel,
                EnabledWhen = () => scene.Cars.MayUseCars,
            },
            new Button("Sell", WithSelected(ownedCarList, scene.Cars.sellCar, CarPageHandler.NothingSelected))
            {
                Icon = Icon.Tag,
                EnabledWhen = () => Player.cars.Count > 0,
            });
    }
}
