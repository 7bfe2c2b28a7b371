/*
 * Builds the page on which the player manages the houses they hold. The list reads the player's
 * houses through a function, and the pinned buttons pass the selected house to the handlers for
 * houses and social life. Selling, parties and moving in or out are carried out by those handlers,
 * while this page decides what is shown and which buttons can be pressed.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The player's properties, and what can be done with them.</summary>
public sealed class CurrentHouseChecker : LifePage
{
    /// <summary>
    /// Compared with the player's age for the party button alone: at 15 it is disabled, at 16 it
    /// can be pressed.
    /// </summary>
    private const int OldEnoughToHost = 16;

    public CurrentHouseChecker(GameScene scene)
        : base(scene, "Your Properties")
    {
        var ownedHomeList = new ListView<House>(() => Player.houses, house => house.name)
        {
            Detail = Standing,
            ToneOf = house => house.IsUnderwater || house.mortgage.bankWarnings > 0 ? Tone.Bad : Tone.Normal,
            EmptyIcon = Icon.Key,
            WhenEmpty = () => "You do not own a property.",
        };
        var viewHouseDetails = WithSelected(ownedHomeList, scene.Houses.viewHouseDetails, HousePageHandler.NothingSelected);
        // The Sell button stays enabled for a house worth no more than its debt. HouseSold then
        // returns without a message, so the explanation is the sentence that Standing adds to the
        // house's detail line.
        var sellHouse = WithSelected(ownedHomeList, scene.Houses.HouseSold, HousePageHandler.NothingSelected);
        var throwParty = WithSelected(ownedHomeList, scene.Social.haveParty, "You haven't selected a property to have a party in.");
        Add(
            ownedHomeList,
            new Card("Household", new Row(
                new Button("Invite Partner", scene.Romance.InvitePartner)
                {
                    Icon = Icon.Heart,
                    EnabledWhen = () => Player is { partner: not null, livingWithPartner: false },
                },
                new Button("Move Back to Parents", scene.Romance.MoveBackToParents)
                {
                    Icon = Icon.Users,
                    EnabledWhen = () => Player.HasLivingParent,
                })
            { MaxColumns = 2 },
            new Note(WhyNotInvited))
            { VisibleWhen = HasAHouse });
        Pinned = new Row(
            new Button("Details", viewHouseDetails) { Icon = Icon.Info, AccentedWhen = WhenSelected(ownedHomeList) },
            new Button("Sell", sellHouse) { Icon = Icon.Tag },
            new Button("Throw a Party", throwParty) { Icon = Icon.Confetti, EnabledWhen = () => Player.age >= OldEnoughToHost })
        { VisibleWhen = HasAHouse };
    }

    /// <summary>
    /// A house worth 90,000 with 95,000 owed over 20 years gets the sentence about the debt and, as
    /// its equity is below 1, the one that rules out a sale. The sentence on warnings follows only
    /// when their count is above zero.
    /// </summary>
    private static string Standing(House house)
    {
        if (!house.IsMortgaged)
        {
            return $"Worth {house.value:N0}, with no mortgage.";
        }

        var mortgage = house.mortgage;
        return $"Worth {house.value:N0}, with {mortgage.mortgageLeft:N0} to repay over {Count(mortgage.repaymentTerm, "year")}."
            + (house.IsUnderwater ? " It cannot be sold until it is worth more than that." : "")
            + (mortgage.bankWarnings > 0 ? $" {Count(mortgage.bankWarnings, "warning")} from the lender." : "");
    }

    private bool HasAHouse() => Player.houses.Count > 0;

    /// <summary>
    /// The two reasons mirror the conditions that disable the invite button, so a change to one
    /// belongs in the other. The text is empty exactly when the invitation is possible.
    /// </summary>
    private string WhyNotInvited() => Player switch
    {
        { partner: null } => "You have no partner to invite.",
        { livingWithPartner: true } => "Your partner already lives with you.",
        _ => "",
    };
}
