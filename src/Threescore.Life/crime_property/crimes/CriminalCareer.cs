/*
 * Lets the player steal a car that is on this year's market. CarTheft picks one and asks, while
 * StealCar settles the outcome and is also called from a house robbery.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>Car theft. The cars in the street are those of this year's market.</summary>
public sealed class CriminalCareer(GameScene scene) : Handler(scene)
{
    public void CarTheft()
    {
        // An empty market gives null, and then nothing happens at all.
        if (Dice.PickOrNull(Scene.Cars.cars) is { } car)
        {
            Ask(
                "Nice Whip",
                $"You see {WithArticle(car.name)} parked outside a house.\n\n What will you do? ",
                defaultButton: "Steal",
                new Choice("Steal", () => StealCar(car)).Fateful(),
                Choice.Close("Run"));
        }
    }

    public void StealCar(Car car)
    {
        if (Dice.Chance(2, 3))
        {
            Log($"\nI managed to steal the {car.name}.");
            // The flag makes a later sale risky. A failed theft leaves the car unmarked and still
            // for sale.
            car.stolen = true;
            Scene.Cars.cars.Remove(car);
            Player.cars.Add(car);
        }
        else
        {
            Log($"\nThe police pulled me over whilst driving the stolen {car.name}.");
            Scene.Prison.Arrested(Player, "car theft", "driving a stolen vehicle");
        }

        Scene.Menu.OpenEventsPage();
    }
}
