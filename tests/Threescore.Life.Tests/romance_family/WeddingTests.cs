/*
 * Checks the way from a proposal to a wedding: refusals, the partner's own proposal, the price,
 * the family names and the honeymoon. Every case starts with a fresh game and a partner named Ann
 * Lee, and unpinned chances fail, so a proposal by the player is refused unless the test pins its
 * one-in-two chance to true. The romance handler keeps the number of refusals and the age at the
 * last proposal, and later proposals are judged by them. Tests either set those two directly or
 * build them up by proposing repeatedly.
 */
namespace Threescore.Life.Tests;

public sealed class WeddingTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Person partner;

    public WeddingTests()
    {
        partner = game.AddPartner();
        partner.NameInWrittenOrder("Ann", "Lee");
        game.Dice.OtherChances = false;
    }

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    // The third refusal parts the couple, and the second in a year is an argument, which brings blows once the stability is low.
    [Theory]
    [InlineData(0, 0, 100, false)]
    [InlineData(2, 1, 100, true)]
    [InlineData(1, 0, 100, false)]
    [InlineData(1, 0, 30, true)]
    [InlineData(1, 1, 30, false)]
    public void A_refusal_parts_the_couple_or_brings_blows_only_at_the_third_or_at_a_quarrelsome_second_in_a_year(
        int rejections, int yearsSinceLast, int stability, bool hurts)
    {
        (Player.relationshipStability, game.Scene.Romance.marriageRejections) = (stability, rejections);
        // Zero years since the last proposal means it was made at the player's present age, which
        // is what counts as the same year.
        game.Scene.Romance.ageLastProposed = Player.age - yearsSinceLast;

        game.Press("Romance", "Partner", "Propose");

        // Losing the partner and being assaulted both count as hurt, because the third refusal
        // leads to the first and a quarrel at low stability to the second.
        Assert.Equal(hurts, Player.partner is null || game.Log.Contains("assaulted me"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_second_rejection_in_one_year_is_an_argument_and_a_third_is_the_end(int yearsBetween, bool argues)
    {
        // Full stability keeps the quarrel from turning into blows, so the log shows the argument
        // alone.
        Player.relationshipStability = 100;
        game.Do(game.Scene.Romance.propose);
        // The age is moved by hand, so no other events of a new year can touch the couple between
        // the two proposals.
        Player.age += yearsBetween;
        game.Do(game.Scene.Romance.propose);
        Assert.Equal(argues, game.Log.Contains("I keep proposing"));

        game.Do(game.Scene.Romance.propose);

        Assert.EndsWith("I broke up with Ann Lee.", game.Log);
        Assert.Null(Player.partner);
        // This parting leaves no entry among the previous partners, unlike a spouse's filing for
        // divorce, which does add one.
        Assert.Empty(Player.previousPartners);
    }

    // The newest dialog is on top, so the player reads them from the last opened to the first.
    [Theory]
    [InlineData(100, "Maybe Some Other Time|:(")]
    [InlineData(25, "Maybe Some Other Time|:(|Fight or Flight")]
    public void A_second_rejection_in_a_year_is_read_before_the_quarrel_and_the_quarrel_before_its_blows(int stability, string seen)
    {
        game.Do(game.Scene.Romance.propose);
        // Clears the dialogs of the first refusal, so the titles checked below belong to the
        // second.
        game.Do(game.App.Dialogs.CloseAll);
        Player.relationshipStability = stability;

        game.Do(game.Scene.Romance.propose);

        // The titles come in the order of opening, so reversing them gives the reading order from
        // the top. Titles that are not expected are filtered out, which means that the order of
        // the named ones is tested, not the absence of others.
        Assert.Equal(seen.Split('|'), game.DialogTitles.Reverse().Where(seen.Split('|').Contains));
    }

    [Fact]
    public void The_partners_proposal_can_be_accepted()
    {
        BeProposedTo();

        game.Press("Accept");

        Assert.Equal((RelationshipStatus.Engaged, RelationshipStatus.Engaged), (Player.relationshipStatus, partner.relationshipStatus));
    }

    /// <summary>
    /// The proposal's dialog must close along with the relationship, or the player could still
    /// accept someone who has gone. The break-up notice is the one dialog left.
    /// </summary>
    [Fact]
    public void A_proposal_is_withdrawn_by_a_partner_who_leaves()
    {
        BeProposedTo();

        game.Do(game.Scene.Romance.partnerLeaves);

        Assert.Equal(["Break Up"], game.DialogTitles);
    }

    [Fact]
    public void Accepting_a_partner_who_has_died_meanwhile_makes_no_engagement()
    {
        // The dialog is kept in a variable because the death may put another one on top, and the
        // test has to press Enter on the old proposal.
        var proposal = BeProposedTo();
        game.Do(() => partner.death("a fall"));

        game.Do(proposal.EnterButton!.Press);

        Assert.EndsWith("Ann passed away during their proposal.", game.Log);
        Assert.Equal(RelationshipStatus.Single, Player.relationshipStatus);
    }

    // "Plan Wedding" is off until there is an engagement, and the page says why.
    [Theory]
    [InlineData(RelationshipStatus.Taken, false, "A wedding can be planned once you are engaged.")]
    [InlineData(RelationshipStatus.Engaged, true, "")]
    [InlineData(RelationshipStatus.Married, false, "You are married, so there is no wedding left to plan.")]
    public void A_wedding_waits_for_an_engagement_and_says_so(RelationshipStatus status, bool planned, string reason)
    {
        // Both people carry a status of their own, so both are set to keep the couple consistent.
        Player.relationshipStatus = Player.partner!.relationshipStatus = status;

        game.Press("Romance", "Partner");

        Assert.Equal(planned, game.CanPress("Plan Wedding"));
        string[] reasons = ["A wedding can be planned once you are engaged.", "You are married, so there is no wedding left to plan."];
        // No reason on the page gives null, which is turned into the empty string of the Engaged
        // case. Both reasons at once would make SingleOrDefault throw.
        Assert.Equal(reason, reasons.SingleOrDefault(game.Shown.Contains) ?? "");
    }

    [Fact]
    public void A_wedding_is_priced_as_planned_and_the_honeymoon_follows_on_top()
    {
        // The balance equals the price of the wedding with every service, first class and the
        // spinner at 5, so the wedding leaves exactly 0. The honeymoon is charged afterwards
        // without needing cover, and its 6,250 takes the account to -6,250.
        Player.bankBalance = 8_675;
        game.Dice.FixChance(1, 2, true).Fix(0, 99, 0);
        game.Press("Romance", "Partner", "Propose", "Okay", "Plan Wedding");
        Assert.Contains("Wedding Cost: 761", game.Shown);

        game.Controls.OfType<Toggle>().ToList().ForEach(service => service.Flip());
        game.Select("First Class");
        game.Find<Spinner>().Choose(5);
        game.Press("Get Married!", "Okay");

        var country = Assert.Single(Player.weddings).honeymoonDestination.countryName;
        Assert.Contains("The wedding cost 8,675.", game.Log);
        Assert.EndsWith($"I booked a honeymoon to {country}.\n\nI had a fantastic honeymoon in {country}.", game.Log);
        Assert.Equal((-6_250, RelationshipStatus.Married), (Player.bankBalance, partner.relationshipStatus));
        Assert.Equal("Tom married Ann Lee", game.Scene.Obituary.obituaryEvents[^1].EventDescription);
    }

    /// <summary>
    /// The plain wedding costs 761, so a balance of 760 is one short. The refusal has to leave both
    /// the money and the engagement as they were.
    /// </summary>
    [Fact]
    public void A_wedding_that_cannot_be_paid_for_does_not_happen()
    {
        (Player.relationshipStatus, Player.bankBalance) = (RelationshipStatus.Engaged, 760);

        game.Press("Romance", "Partner", "Plan Wedding", "Get Married!");

        Assert.Contains("costs: 761", Assert.Single(game.App.Dialogs.Open).Message);
        Assert.Equal((RelationshipStatus.Engaged, 760), (Player.relationshipStatus, Player.bankBalance));
    }

    /// <summary>
    /// With a male player the spouse takes his name, and with a female player she takes the
    /// spouse's: Sam Hale becomes Sam Lee. The given name is passed first in every case, and the
    /// country decides the written order, so South Korea gives "Lee Sam".
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, "United Kingdom", "Sam Hale", "Jo Hale")]
    [InlineData(Gender.Female, "United Kingdom", "Sam Lee", "Jo Lee")]
    [InlineData(Gender.Male, "South Korea", "Hale Sam", "Hale Jo")]
    [InlineData(Gender.Female, "South Korea", "Lee Sam", "Lee Jo")]
    public void One_of_the_two_takes_the_others_family_name(Gender gender, string country, string playersName, string spousesName)
    {
        (Player.gender, Player.relationshipStatus, Player.bankBalance) = (gender, RelationshipStatus.Engaged, 1_000);
        Player.countryOfBirth = partner.countryOfBirth = game.Country(country);
        Player.NameInWrittenOrder("Sam", "Hale");
        partner.NameInWrittenOrder("Jo", "Lee");

        game.Press("Romance", "Partner", "Plan Wedding", "Get Married!");

        Assert.Equal((playersName, spousesName), (Player.fullName, partner.fullName));
        Assert.Equal(("Sam", "Jo"), (Player.GivenName, partner.GivenName));
    }

    // A cruise due in a year spent in prison sails with the next booking, and the honeymoon is one.
    [Theory]
    [InlineData(false, "Get Married!")]
    [InlineData(true, null)]
    public void Enter_marries_unless_the_honeymoon_sets_a_cruise_still_due_sailing(bool cruiseIsDue, string? enter)
    {
        game.Dice.FixChance(1, 2, true);
        if (cruiseIsDue)
        {
            // A cruise is due when its year to go equals the player's present age. Booking the
            // honeymoon would then set it sailing, so Enter is left without a button.
            Player.holidays.Add(new Holiday { type = Holiday.holidayType.cruise, travelClass = TravelClass.Cruise, yearToGo = Player.age });
        }

        game.Press("Romance", "Partner", "Propose", "Okay", "Plan Wedding");

        Assert.Equal(enter, game.Dialog!.EnterButton?.Text);
    }

    /// <summary>
    /// Brings about the partner's proposal by pinning its one-in-ten chance at a stability of 65
    /// and running the romance step. It returns the dialog on top, so callers must not have opened
    /// anything over it.
    /// </summary>
    private Dialog BeProposedTo()
    {
        Player.relationshipStability = 65;
        game.Dice.FixChance(1, 10, true);
        game.Do(game.Scene.Romance.Romance);
        return game.Dialog!;
    }
}
