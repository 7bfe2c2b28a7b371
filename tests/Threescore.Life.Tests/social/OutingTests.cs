/*
 * Checks the yearly social events about work outings, dates with a partner and changes of job. The
 * constructor gives the player a partner, a job, a pet and 10,000 in the bank, and xUnit builds a
 * new instance for each case, so no case sees another's life. A test fixes the dice first, then
 * usually lets Happen run the yearly picker on a chosen draw and answers the dialogs with Press.
 * Results are read from the log, the open dialogs and the player.
 */
namespace Threescore.Life.Tests;

public sealed class OutingTests : IDisposable
{
    private readonly TestGame game = new();

    public OutingTests() => game.GiveAFullLife();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1, "Good Review", "The manager of the restaurant replied, and thanked me for my review.")]
    [InlineData(0, 1, "Bad Review", "The manager of the restaurant replied, they are angry with my review.")]
    [InlineData(0, 5, "", "I slipped on some food.")]
    [InlineData(1, 4, "", "I went clubbing.")]
    [InlineData(2, 3, "", "I went bowling with my work colleagues.\n\nI bowled a turkey.")]
    [InlineData(3, 5, "", "One of the darts bounced off")]
    [InlineData(4, 6, "", "I swung the golf club too hard.")]
    [InlineData(5, 4, "", "I went swimming with sharks with my work colleagues.\n\nI died.")]
    [InlineData(6, 1, "", "I shot someone in the head.")]
    [InlineData(7, 5, "Cut Free", "You made it.")]
    [InlineData(7, 5, "Secondary Chute", "My parachute failed to open.\n\nI hit ")]
    [InlineData(8, 5, "", "I woke up screaming.")]
    [InlineData(9, 5, "Clean", "I was hit by stray pellets.")]
    [InlineData(9, 5, "Leave It", "I ran into a tree.")]
    [InlineData(9, 5, "Run to Safe Zone", "I ran to the safe zone.")]
    [InlineData(10, 5, "", "I went off-piste and fell!")]
    [InlineData(11, 1, "", "I stood up with perfect balance.")]
    [InlineData(12, 4, "", "I've become famous for discovering yeti.")]
    [InlineData(12, 6, "", " feet.\n\nI died.")]
    public void Each_work_outing_plays_its_activity(int outing, int luck, string answer, string told)
    {
        // Chances that are not fixed come true, so the row's outing and luck steer the story
        // rather than the seed.
        game.Dice.OtherChances = true;
        game.Dice.Fix(0, 12, outing).Fix(1, 9, luck);

        game.Happen(10);
        // An empty answer means that the row needs no second choice once the invitation is
        // accepted.
        game.Press(answer.Length == 0 ? ["Yes"] : ["Yes", answer]);

        Assert.Contains(told, game.Told);
        Assert.True(game.Player.partner!.alive);
    }

    /// <summary>
    /// The default button is read from the open invitation without pressing it, so no luck needs to
    /// be fixed.
    /// </summary>
    [Theory]
    [InlineData(1, "Yes")]
    [InlineData(8, "Yes")]
    [InlineData(2, "No")]
    [InlineData(5, "No")]
    public void Enter_joins_a_work_outing_that_cannot_hurt_and_declines_one_that_can(int outing, string enter)
    {
        game.Dice.Fix(0, 12, outing);

        game.Happen(10);

        Assert.Equal(enter, game.Dialog!.EnterButton?.Text);
    }

    [Fact]
    public void A_fatal_fall_is_told_as_a_fall_in_the_obituary()
    {
        game.Dice.OtherChances = true;
        // Outing 12 with luck 6 is the fatal row of the theory above, and 87 is the height that
        // both the log and the obituary must repeat.
        game.Dice.Fix(0, 12, 12).Fix(1, 9, 6).Fix(50, 149, 87);

        game.Happen(10);
        game.Press("Yes");

        Assert.EndsWith("I landed after falling 87 feet.\n\nI died.", game.Log);
        Assert.Contains("Tom Hale died at the age of 30 from a fall of 87 feet in the United Kingdom.", game.Shown);
    }

    [Theory]
    [InlineData("stargazing", 1, "\n\nI went stargazing with my partner.")]
    [InlineData("golf", 4, "\n\nI played golf with my partner.")]
    [InlineData("airsoft", 1, "\n\nI played airsoft with my partner.\n\nI got MVP.")]
    [InlineData("restaurant", 6, "\n\nI went to a restaurant with my partner.\n\nI've been diagnosed with food poisoning.")]
    public void A_date_logs_no_more_than_what_happened(string location, int luck, string log)
    {
        game.Dice.Fix(1, 9, luck).FixChance(1, 2, false);

        // The handler is called directly, so no invitation is drawn, and the log is compared
        // whole, so a line told twice would fail.
        game.Do(() => game.Scene.Social.CompanyOutingYes(SocialHandler.WithMyPartner, location));

        Assert.Equal(log, game.Log);
        // Luck 6 must leave exactly one illness, ending at 31, a year after the player's age of
        // 30; the other rows must not match.
        Assert.Equal(luck == 6, game.Player.illnesses is [{ name: "food poisoning", endAge: 31 }]);
    }

    [Fact]
    public void A_skydiving_date_can_kill_the_partner_and_a_waiting_invitation_then_lapses()
    {
        var partner = game.Player.partner!;
        game.Dice.Fix(0, 18, 8).Fix(1, 9, 5).FixChance(1, 2, true);
        game.Happen(23);
        // A single fixed result repeats, so both invitations draw 8. One is answered below, and
        // the other is still waiting when the partner dies.
        game.Happen(23);

        game.Press("Yes", "Go");

        Assert.Equal(("a skydiving accident", null), (partner.causeOfDeath, game.Dialog));
    }

    [Fact]
    public void Dialogs_about_an_employer_close_with_the_job()
    {
        game.Dice.FixChance(2, 9, true);
        game.Player.MakeSingle();
        game.Happen(10);
        game.Happen(13);
        game.Happen(13);

        game.Press("Bad Review");

        Assert.True(game.Player.unemployed);
        // The whole list is compared, so dialogs left waiting by the earlier draws must have
        // closed when the job ended.
        Assert.Equal(["Bad News"], game.DialogTitles);
    }

    [Fact]
    public void A_job_abroad_is_in_another_country_and_leaves_the_player_employed_there_with_the_bonus()
    {
        // The whole world's draws would give home; the first of the other countries' gives France, and one draw decides.
        var countries = game.App.Countries.country;
        var elsewhere = countries.FindAll(country => country.countryName != "United Kingdom");
        var france = elsewhere.FindIndex(country => country.countryName == "France");
        game.FixCountries("United Kingdom");
        // France comes first and its neighbour second, so a second draw would show up as the wrong
        // country. Fix checks its range: the test needs France to be in the list and not last in
        // it.
        game.Dice.FixChance(1, 4, true).Fix(0, elsewhere.Count - 1, france, france + 1).Fix(0, 1, 1).Fix(10_000, 34_999, 12_000);

        game.Happen(29);
        Assert.Contains("the job is based in France.", game.Shown);
        game.Press("Yes");

        var player = game.Player;
        Assert.Equal("France", player.CountryLivingIn.countryName);
        Assert.Contains("I emigrated to France", game.Log);
        // Analyst is the one job that GiveAFullLife leaves on offer, and 22,000 is the 10,000 held
        // plus the bonus of 12,000.
        Assert.Equal(("Analyst", false, 22_000), (player.currentJob.jobTitle, player.unemployed, player.bankBalance));
    }

    [Fact]
    public void The_recruiter_enlists()
    {
        game.Player.age = 18;

        game.Happen(26);
        game.Press("Yes");

        Assert.True(game.Player.enlistedMilitary);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shipwreck_costs_the_life_or_the_job(bool survives)
    {
        game.Player.age = 60;
        game.Dice.Fix(5, 13, 13).FixChance(1, 100, true).FixChance(24, 100, survives);

        game.Happen(15);
        game.Press("Yes");

        // The cost is the same either way and leaves 7,556. A survivor is alive and unemployed; a
        // player who drowns is neither.
        Assert.Equal((survives, survives, 10_000 - 2_444), (game.Player.alive, game.Player.unemployed, game.Player.bankBalance));
    }
}
