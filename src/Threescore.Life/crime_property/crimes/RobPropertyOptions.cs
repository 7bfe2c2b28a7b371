/*
 * Supplies what is particular to robbing a home; the course of the break-in itself is in Robbery.
 * RobProperty starts it, sometimes with a car outside that can be stolen instead. From there the
 * base class calls back into the overrides to learn whether the owners are away, whom the player
 * meets and what being caught means.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The robbery of a home, which may have a car outside and its owners away.</summary>
public sealed class RobPropertyOptions(GameScene scene, RobPropertyOptions.RobbingProperties propertyType, RobberyStyle style)
    : Robbery(scene, propertyType.propertyName, propertyType.securityLevel, style)
{
    public sealed record RobbingProperties(string propertyName, int securityLevel);

    protected override string Premises => "property";

    protected override string EntryTitle => "Gaining Entry";

    /// <summary>
    /// The three door positions plus two more. They only vary the wording of the unlocked-window
    /// note.
    /// </summary>
    protected override IReadOnlyList<string> windowLocation => [.. doorLocation, "kitchen", "upstairs"];

    protected override IReadOnlyList<stealableItems> Loot => Content.CrimeProperty.propertyStealableItems;

    /// <summary>
    /// An exact, case-sensitive match: a mansion spelled otherwise in the content would get the
    /// lower alarm chance.
    /// </summary>
    protected override bool IsWellGuarded => propertyType.propertyName == "mansion";

    protected override int AlarmSensitivity => 26;

    protected override IReadOnlyList<string> hidingPlaces =>
    [
        "Under The Bed", "In a Garage", "In a Cupboard", "Under The Rug", "Behind The Couch", "In a Toilet", "In The Bathroom", "In a Box",
        "In The Bedroom", "In The Fridge", "On The Roof", "Under The Table", "Behind a Curtain", "Behind Them", "Under The Carpet",
    ];

    protected override (string Looking, string Hiding) HidingVerbs => ("decided", "tried");

    public void RobProperty()
    {
        // A car is picked only after the one-in-three draw succeeds. With none left on the market,
        // the robbery goes straight to the entry.
        if (Dice.OneIn(3) && Dice.PickOrNull(Scene.Cars.cars) is { } car)
        {
            SeeStolenCar(car);
        }
        else
        {
            GettingEntry();
        }
    }

    protected override bool DrawHoliday() => Dice.Percent(6);

    protected override void RiskMeetingSomeone()
    {
        // Owners on holiday rule out a meeting, so the search simply goes on.
        if (!easyOnHoliday && DrawSomeoneIsIn())
        {
            SomeonesHome();
        }
        else
        {
            LookingAround();
        }
    }

    protected override void BeCaughtBy(Person person)
    {
        switch (Dice.Between(0, 2))
        {
            case 0:
                PoliceAreCalled();
                break;
            // Without a house of their own the player falls through to default, making an assault
            // the result of both 1 and 2.
            case 2 when Player.houses.Count > 0:
                Scene.Social.Burglary();
                break;
            default:
                Scene.Social.BeAssaulted(person);
                break;
        }
    }

    private void SeeStolenCar(Car car) => Ask(
        "Beauty",
        $"You see {WithArticle(car.name)} parked outside the {propertyType.propertyName}.{WhatWillYouDo}",
        defaultButton: "Steal",
        new Choice("Steal", () => Scene.CriminalCareer.StealCar(car)).Fateful(),
        new("Go Inside", GettingEntry),
        Choice.Close("Run"));

    private void SomeonesHome()
    {
        Log("\nI found someone in the property!");
        var householder = NewOccupant();
        // The person found is both the one who may be assaulted and the one to hide from.
        Confront("They're Home", "Someone is home!", victim: householder, seeker: householder);
    }
}
