/*
 * Runs a drive from the button press to its outcome. GoForADriveCheck turns away a player who
 * cannot drive yet, then GoForADrive draws one of four outcomes: a traffic dialog, a thrown
 * object, an onlooker or a quiet trip. The events write to the log and change the player directly,
 * and leave injuries to Scene.Damage.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>What can happen on the road, in the player's own vehicle or in any other.</summary>
public sealed partial class CarEvents(GameScene scene) : Handler(scene)
{
    private static readonly string[] Reactions = ["admiring", "laughing at", "taking a picture of", "spitting at"];

    public IReadOnlyList<throwableItem> throwables => Content.CrimeProperty.throwables;

    public void GoForADriveCheck(Car? selected)
    {
        // Only the first failed check is reported, so the order runs from the widest obstacle to
        // the narrowest. The null test comes last and lets GoForADrive count on a real car.
        if (!Player.drivingLicense)
        {
            Alert("Not Yet", "You have not passed your driving test.");
        }
        else if (Player.cars.Count == 0)
        {
            Alert("Not Yet", "You do not own a vehicle.");
        }
        else if (selected is null)
        {
            Alert("Try Again", "You haven't selected a vehicle");
        }
        else
        {
            GoForADrive(selected);
        }
    }

    public void SomeoneThrowSomethingAtCar(Car vehicle)
    {
        Scene.Menu.OpenEventsPage();
        var item = Dice.Pick(throwables);
        Log($"\nSomeone threw {WithArticle(item.itemName)} at my {vehicle.Kind}.");
        // A light item bounces off without a draw; a heavy one still bounces half the time.
        if (!item.heavy || Dice.OneIn(2))
        {
            Log($"\nThe {item.itemName} bounced off of my {vehicle.Kind}.");
            return;
        }

        Log($"\nThe {item.itemName} smashed through the window and hit me.\n");
        // The pattern both tests and names the draw. With a minimum of 0 and a maximum of 3 it
        // gives 0 to 2, and on 0 the window breaks but no damage is dealt.
        if (Dice.Between(item.minInjuries, item.maxInjuries - 1) is > 0 and var hits)
        {
            Scene.Damage.getDamage(Player, hits, $"{item.itemName} hitting them");
        }
    }

    /// <summary>A crash, which one time in five is too slight to mention.</summary>
    public void carAccident(Car vehicle)
    {
        if (Dice.OneIn(5))
        {
            return;
        }

        // A draw of 0 costs at most 4 health and leaves no injury on record; 1 to 4 go to
        // getDamage as hits and add a lasting entry to the player's injuries.
        var hits = Dice.Between(0, 4);
        if (hits == 0)
        {
            Log("\nI was involved in a car accident, but have no serious injuries.");
            Alert("Oh No!", "You were involved in a car accident, but had no serious injuries.");
            Player.health -= Dice.Between(0, 4);
            return;
        }

        Log("\nI was involved in a car accident.\n");
        Alert("Oh No!", "You were involved in a car accident.");
        Scene.Damage.getDamage(Player, hits, $"{vehicle.Kind} accident");
        Player.injuries.Add(new Injuries { name = "car accident", ageInjured = Player.age, injuryType = Injuries.InjuryType.Car_Accident });
    }

    private void GoForADrive(Car vehicle)
    {
        Log($"\nI went for a drive in my {vehicle.Kind}.");
        Player.happiness++;
        switch (Dice.Between(0, 3))
        {
            case 0:
                CarTrafficEvent(vehicle);
                break;
            case 1:
                SomeoneThrowSomethingAtCar(vehicle);
                break;
            // The guard sends other types on to default: an SUV that draws 2 gets the same quiet
            // drive as a 3. These names must match the types set in CarHandler's models.
            case 2 when vehicle.vehicleType is "Sports Car" or "Flying Car":
                SomeoneAdmireSlagOffCar(vehicle);
                break;
            default:
                Alert("Drive", $"You went for a drive in your {vehicle.Kind}.");
                break;
        }
    }

    private void SomeoneAdmireSlagOffCar(Car vehicle)
    {
        var stranger = Scene.NewStranger(minAge: 18, maxAge: 59);
        // Drawn once and kept, so that the log and the dialog tell of the same reaction.
        var reaction = Dice.Pick(Reactions);
        Log($"\nI saw someone {reaction} my {vehicle.Kind}.");
        Ask(
            "Your Biggest Fan",
            $"You see someone {reaction} your {vehicle.Kind}, what will you do?",
            defaultButton: "Ignore",
            Scene.Social.WaysToTreat(stranger, new Choice("Thanks", thankAdmirer)));
    }

    private void thankAdmirer()
    {
        Log("\nI thanked the admirer.");
        Player.happiness += Dice.Between(2, 4);
    }
}
