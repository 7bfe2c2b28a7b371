/*
 * Plays out being stuck behind a slow car. CarTrafficEvent asks what to do, and each of the three
 * answers runs one private method. The good endings meet in GetOnMyWay; the bad ones lead to an
 * assault or to carAccident.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class CarEvents
{
    public void CarTrafficEvent(Car vehicle)
    {
        var minutes = Dice.Between(5, 54);
        var speed = Dice.Between(5, 19);
        Log("\nI got stuck behind a car.");
        Scene.Menu.OpenEventsPage();
        Ask(
            "Road Rage",
            $"You've been trying to overtake a car that's been going {speed} miles per hour "
                + $"for the last {minutes} minutes, what will you do?",
            defaultButton: "Stay Behind",
            new Choice("Stay Behind", stayBehindCar).Declining(),
            new Choice("Beep Them", honkCar).Fateful(),
            new Choice("Overtake Them", () => overtakeCar(vehicle)).Fateful());
    }

    private void stayBehindCar() => GetOnMyWay("\nI stayed behind them.");

    private void honkCar()
    {
        Log("\nI honked them.");
        if (Dice.Chance(2, 3))
        {
            GetOnMyWay("\nThe driver in front let me past.");
        }
        else
        {
            Log("\nThe driver in front got angry.");
            Scene.Social.BeAssaulted(Scene.NewStranger(minAge: 16, maxAge: 49));
        }
    }

    private void overtakeCar(Car vehicle)
    {
        Log("\nI tried to overtake the car in front.");
        if (Dice.OneIn(2))
        {
            // carAccident returns without a word one time in five, so the attempt may be the last
            // thing the log tells.
            carAccident(vehicle);
        }
        else
        {
            GetOnMyWay("\nI overtook the car successfully.");
        }
    }

    /// <summary>
    /// Staying behind, being let past and overtaking all end here, so they are worth the same 5
    /// happiness.
    /// </summary>
    private void GetOnMyWay(string line)
    {
        Log(line);
        Player.happiness += 5;
    }
}
