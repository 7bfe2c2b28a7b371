/*
 * Checks how a romance fares once there is a partner: quarrels, break-ups, divorce, dates, moving
 * house and the partner's work. xUnit builds a new instance for each test case, so the constructor
 * gives every case a fresh game with a partner named Ann Lee. A test sets the player's fields and
 * pins the dice first, then acts by calling the romance handler inside game.Do or by pressing
 * buttons along a route such as Romance, Partner, Divorce. The outcome is read from the log, the
 * shown text, the open dialog and the player's fields.
 */
using Personality = Threescore.Life.Core.BasePerson.PartnerPersonalityType;

namespace Threescore.Life.Tests;

public sealed class RelationshipTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Person partner;

    public RelationshipTests()
    {
        partner = game.AddPartner();
        partner.NameInWrittenOrder("Ann", "Lee");
        // Chances that a test does not pin come out false, so a stray success cannot change the
        // outcome. A test that needs a success pins it with FixChance.
        game.Dice.OtherChances = false;
    }

    /// <summary>
    /// Read through the game on each use, so a test that saves and loads goes on with the player
    /// the game holds afterwards.
    /// </summary>
    private You Player => game.Player;

    private RomanceHandler Romance => game.Scene.Romance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The threshold itself still brings blows: a Crazy partner hits at 35 but not at 36, a Normal
    /// one at 20 but not at 21.
    /// </summary>
    [Theory]
    [InlineData(Personality.Crazy, 36, false)]
    [InlineData(Personality.Crazy, 35, true)]
    [InlineData(Personality.Normal, 21, false)]
    [InlineData(Personality.Normal, 20, true)]
    public void An_argument_turns_violent_at_the_partners_threshold(Personality personality, int stability, bool hits)
    {
        (partner.partnerPersonality, Player.relationshipStability) = (personality, stability);

        game.Do(() => Romance.argument("I keep smoking"));

        Assert.Equal(hits, game.Log.Contains("Ann assaulted me because I keep smoking."));
    }

    /// <summary>
    /// A Taken partner leaves when the roll is above a stability below 50: at 49 a roll of 50 ends
    /// it and a roll of 49 does not, while at 50 even the highest roll, 99, is harmless. Engaged
    /// and married partners stay at stability 0 with that same roll.
    /// </summary>
    [Theory]
    [InlineData(RelationshipStatus.Taken, 49, 50, true)]
    [InlineData(RelationshipStatus.Taken, 49, 49, false)]
    [InlineData(RelationshipStatus.Taken, 50, 99, false)]
    [InlineData(RelationshipStatus.Engaged, 0, 99, false)]
    [InlineData(RelationshipStatus.Married, 0, 99, false)]
    public void Only_an_unstable_and_uncommitted_partner_leaves(RelationshipStatus status, int stability, int roll, bool leaves)
    {
        (Player.relationshipStatus, Player.relationshipStability) = (status, stability);
        game.Dice.Fix(0, 99, roll);

        game.Do(Romance.Romance);

        Assert.Equal(leaves, Player.partner is null);
    }

    [Fact]
    public void A_partner_who_leaves_quotes_their_own_last_argument_and_nobody_elses()
    {
        game.Do(() => Romance.argument("I keep smoking"));
        game.Do(Romance.partnerLeaves);
        Assert.EndsWith("Ann Lee broke up with me because I keep smoking.", game.Log);

        // Ann becomes the partner again and has a fresh quarrel, then is replaced by someone who
        // has not quarrelled. If the quarrel were kept for the couple and not for the person, the
        // newcomer would leave with Ann's reason.
        game.Do(() => Romance.getCheatingPartner(partner));
        game.Do(() => Romance.argument("I keep smoking"));
        var next = game.AddPerson(30);
        game.Do(() => Romance.getCheatingPartner(next));
        game.Do(Romance.partnerLeaves);

        var stockReasons = HeadlessGame.Content.RomanceFamily.breakupReasons;
        Assert.Contains(stockReasons, reason => game.Log.EndsWith($"with me {reason}.", StringComparison.Ordinal));
    }

    /// <summary>
    /// The settlement is half the balance in whole numbers, so 1,001 gives 500 and the player keeps
    /// 501. A debt is not shared: at -300 the settlement is 0 and is told as "nothing".
    /// </summary>
    [Theory]
    [InlineData(1_001, 500, "500")]
    [InlineData(-300, 0, "nothing")]
    public void A_divorce_can_cost_half_the_savings_and_leaves_the_player_free_to_love_again(long balance, long settlement, string told)
    {
        (Player.relationshipStatus, Player.bankBalance) = (RelationshipStatus.Married, balance);
        game.Dice.FixChance(1, 3, true);

        game.Press("Romance", "Partner", "Divorce", "Yes", "Okay");

        Assert.EndsWith($"Ann was entitled to {told}.", game.Log);
        Assert.IsType<EventsPage>(game.Page);
        Assert.Equal((balance - settlement, settlement), (Player.bankBalance, partner.bankBalance));
        Assert.Equal("Tom divorced Ann Lee", game.Scene.Obituary.obituaryEvents[^1].EventDescription);

        // Saving and loading before the next date shows that the divorced state survives the round
        // trip and still lets the player find someone new.
        game.Do(() => game.Scene.Saves.Save());
        game.Do(game.Scene.Saves.Load);
        game.Press("Romance", "Partner", "Find Love", "Go For A Date");
        Assert.Equal(RelationshipStatus.Taken, Player.relationshipStatus);
    }

    [Fact]
    public void A_spouse_who_leaves_files_for_divorce()
    {
        Player.relationshipStatus = RelationshipStatus.Married;
        // The same one-in-three chance that grants the settlement in the divorce test is refused
        // here, so the log holds the filing and no word of money.
        game.Dice.FixChance(1, 3, false);

        game.Do(Romance.partnerLeaves);

        Assert.Equal(("\n\nAnn filed for divorce.", RelationshipStatus.Divorced), (game.Log, Player.relationshipStatus));
        Assert.Equal([partner], Player.previousPartners);
    }

    [Fact]
    public void Moving_back_to_the_parents_sells_every_house_that_covers_its_mortgage()
    {
        var underWater = Homes.Mortgaged() with { value = 1_000 };
        // Three cottages, one of them lived in, stand beside a house worth 1,000 that does not
        // cover its mortgage. The cottages go for 300,000 together and the mortgaged house is the
        // single one left.
        Player.houses = [Player.MoveIntoHouse(Homes.Cottage), underWater, Homes.Cottage, Homes.Cottage];

        game.Do(Romance.MoveBackToParents);
        game.Press("Move Back");

        Assert.Equal((1_000, 300_000), (Assert.Single(Player.houses).value, Player.bankBalance));
    }

    [Fact]
    public void Showing_the_page_brings_the_stability_into_range()
    {
        (partner.fullName, Player.relationshipStability, Player.yearsTogether) = ("Ann Jones", 140, 1);

        // The stability of 140 is set past the upper bound on purpose; opening the page pulls it
        // down to 100. The expected text also covers a name ending in s and the singular "1 year".
        game.Press("Romance", "Partner");

        Assert.Equal(100, Player.relationshipStability);
        Assert.Contains("Ann Jones' Stats (30)\nTogether for 1 year\n", game.Shown);
    }

    [Fact]
    public void The_partner_can_be_talked_into_a_job_and_out_of_it()
    {
        // With one job and one company on offer, the partner can only become an Electrician at
        // Sparks, whichever entry is drawn.
        game.Scene.Jobs.jobs.Clear();
        game.Scene.Jobs.jobs.Add(new Job { jobTitle = "Electrician", internalRank = 2 });
        game.Scene.Jobs.companies.Clear();
        game.Scene.Jobs.companies.Add(new Company { name = "Sparks" });
        // The chances are used in order: the job is taken, the first request to quit is refused
        // and the second is granted. Stability stands at 40 after the refusal, and the pinned 6
        // takes it to 34.
        game.Dice.FixChance(1, 2, true, false, true).Fix(5, 14, 6);

        game.Press("Romance", "Partner", "Ask to Work", "Okay", "Ask to Quit", "Okay");
        Assert.Equal(40, Player.relationshipStability);
        game.Press("Ask to Quit", "Okay");

        Assert.Equal("\n\nAnn got a new job as an Electrician at Sparks.\n\nAnn left their job as an Electrician at Sparks.", game.Log);
        Assert.Equal((34, true), (Player.relationshipStability, partner.unemployed));
    }

    [Fact]
    public void A_date_costs_money_and_steadies_the_couple()
    {
        // The first pinned value is the gain in stability, from 50 to 58, and the second is the
        // price. The price is charged even to an empty account, which ends at -40.
        game.Dice.Fix(5, 11, 8).Fix(15, 74, 40);

        game.Press("Romance", "Partner", "Go For A Date");
        game.Press("Date");
        Assert.Contains("I went dancing with my partner.", game.Log);

        Assert.Equal((58, -40, MenuTab.Events), (Player.relationshipStability, Player.bankBalance, game.Scene.Menu.ActiveTab));
    }

    [Theory]
    [InlineData("Dancing", "Date")]
    [InlineData("Clubbing", "Date")]
    [InlineData("Restaurant", null)]
    [InlineData("Hiking", null)]
    [InlineData("Airsoft", null)]
    public void Enter_goes_on_a_date_that_cannot_hurt_and_gives_nothing_for_one_that_can(string activity, string? enter)
    {
        game.Press("Romance", "Partner", "Go For A Date");
        // Choosing Airsoft first puts the dialog in the state without an Enter button, so the next
        // choice has to bring the button back or leave it off.
        game.Select("Airsoft");
        game.Select(activity);
        var dialog = game.Dialog!;
        // The accented button must be the Enter button itself, or both must be missing.
        // SingleOrDefault would also throw if two buttons were accented.
        Assert.Equal((enter, dialog.EnterButton), (dialog.EnterButton?.Text, dialog.Buttons.SingleOrDefault(button => button.Accented)));

        game.Do(() => dialog.EnterButton?.Press());

        Assert.Equal(enter is null, game.Dialog == dialog);
    }

    // The dates that Enter gives are those that leave the player and the partner unhurt, whatever the dice.
    [Fact]
    public void No_date_that_Enter_may_give_hurts_anyone()
    {
        // The list comes from the same check that the game offers for risky outings, and the
        // Clubbing assertion keeps the loop below from passing on an empty list.
        var harmless = RomanceHandler.dateLocations.Where(date => !game.Scene.Social.OutingMayHurt(date.ToLowerInvariant())).ToList();
        Assert.Contains("Clubbing", harmless);
        foreach (var (date, seed) in harmless.SelectMany(date => Enumerable.Range(0, 30).Select(seed => (date, seed))))
        {
            // A new life per date and seed keeps an injury or a death in one run from leaking into
            // the next.
            using var life = new TestGame(seed: seed);
            var (mate, health) = (life.AddPartner(), life.Player.health);
            life.Do(() => life.Scene.Social.CompanyOutingYes(SocialHandler.WithMyPartner, date.ToLowerInvariant()));

            // Proves that the outing took place; without it, a date that did nothing would count
            // as harmless.
            Assert.Contains("\nI went ", life.Log);
            Assert.True(
                (life.Player.alive, life.Player.health, life.Player.injuries.Count, mate.alive) == (true, health, 0, true),
                $"{date} hurt someone on seed {seed}.");
        }
    }

    /// <summary>
    /// A name either opens with "To " or "Out To ", or ends in "ing", as in "Clubbing".
    /// </summary>
    [Fact]
    public void Every_date_is_somewhere_to_go() =>
        Assert.All(RomanceHandler.dateLocations, date => Assert.Matches("^(To|Out To) |ing$", date));

    [Fact]
    public void The_partner_moves_in_once_and_not_along_to_the_parents()
    {
        Player.movedOutOfParents = true;

        game.Do(Romance.InvitePartner);
        // The second invitation must change nothing: stability rises once, from 50 to 55, and is
        // not raised again.
        game.Do(Romance.InvitePartner);
        Assert.Equal((true, 55, 65), (Player.livingWithPartner, Player.relationshipStability, Player.happiness));

        game.Do(Romance.MoveBackToParents);
        game.Press("Move Back");
        Assert.Equal((false, false), (Player.livingWithPartner, Player.movedOutOfParents));
    }
}
