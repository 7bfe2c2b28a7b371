/*
 * Supplies what is particular to robbing a shop and adds the hold-up to the choices offered by
 * Robbery. RobStore goes directly to the entry. Meeting an employee leads to SomeonesWorking,
 * where holding up the shop opens its own chain of dialogs, with a risk of arrest before each step
 * that gains something.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The robbery of a shop, whose staff can be held up for the cash in its safe.</summary>
public sealed class RobStoreOptions(GameScene scene, RobStoreOptions.RobbingStores storeType, RobberyStyle style)
    : Robbery(scene, storeType.storeName, storeType.securityLevel, style)
{
    /// <summary>
    /// The lowest amount an employee hands over. A shop's holdableCash has to be above this for the
    /// draw in HoldUpCashGrab to have a proper range.
    /// </summary>
    public const int LeastCashInSafe = 50;

    /// <summary>A kind of shop. Its safe always holds less than <paramref name="holdableCash"/>.</summary>
    public sealed record RobbingStores(string storeName, int securityLevel, int holdableCash);

    /// <summary>
    /// A shop is called by its own name throughout, where a home is just "property".
    /// </summary>
    protected override string Premises => Name;

    protected override string EntryTitle => "Break and Enter";

    protected override IReadOnlyList<string> windowLocation => doorLocation;

    protected override IReadOnlyList<stealableItems> Loot => Content.CrimeProperty.storeStealableItems;

    /// <summary>
    /// Goes by the security level, where a home goes by its name.
    /// </summary>
    protected override bool IsWellGuarded => storeType.securityLevel == 3;

    protected override int AlarmSensitivity => 51;

    protected override IReadOnlyList<string> hidingPlaces =>
        ["In a Toilet", "In The Bathroom", "In a Box", "On The Roof", "Behind Them", "In The Staff Room"];

    protected override (string Looking, string Hiding) HidingVerbs => ("tried", "decided");

    public void RobStore() => GettingEntry();

    protected override void RiskMeetingSomeone()
    {
        var seeker = NewOccupant();
        if (DrawSomeoneIsIn())
        {
            SomeonesWorking(seeker);
        }
        else
        {
            LookingAround();
        }
    }

    protected override void BeCaughtBy(Person person)
    {
        if (Dice.OneIn(2))
        {
            Scene.Social.BeAssaulted(person);
        }
        else
        {
            PoliceAreCalled();
        }
    }

    private void SomeonesWorking(Person seeker)
    {
        Log("\nI found someone working in the store!");
        var holdUp = new Choice("Hold Up", HoldUpStore).Fateful();
        Confront("Employee Spotted", $"Someone is working at the {Name}!", victim: NewOccupant(), seeker, holdUp);
    }

    private void HoldUpStore()
    {
        Log($"\nI held up the {Name}.");
        // The panic button is risked twice, on the threat and again on grabbing the cash. At one
        // in three each time, both are passed in 4 of 9 cases.
        RiskPanicButton(otherwise: () => Ask(
            "This is a Stick Up",
            $"You held up the {Name}.{WhatWillYouDo}",
            defaultButton: "Grab Cash",
            new Choice("Grab Cash", () => RiskPanicButton(otherwise: HoldUpCashGrab)).Fateful(),
            Choice.Close("Run")));
    }

    private void HoldUpCashGrab()
    {
        // With a holdableCash of 200 the draw runs from 50 to 199.
        var cash = Dice.Between(LeastCashInSafe, storeType.holdableCash - 1);
        // Paid before the dialog opens, so the cash is kept whether the player then looks around
        // or runs.
        Player.bankBalance += cash;
        Ask(
            "Money shower",
            $"The employee gave you {cash:N0} from the {Name}'s safe.{WhatWillYouDo}",
            NoDefault,
            new("Look Around", LookingAround),
            Choice.Close("Run"));
    }

    // An answer that risks it may bring an arrest.
    private void RiskPanicButton(Action otherwise)
    {
        if (Dice.OneIn(3))
        {
            PoliceArrive("the employees pressing the panic button", "holding up a store");
        }
        else
        {
            otherwise();
        }
    }
}
