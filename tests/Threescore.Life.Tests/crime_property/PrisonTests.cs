/*
 * Takes the player through arrest, years inside, and the ways a sentence ends or changes. Jail
 * pins the length of the sentence and arrests for fraud, Serve ages the player and runs InJail
 * once per year, and OpenDashboard shows the prisoner's page. Most tests jail first and serve a
 * year, since escapes and appeals open up only then, before pressing a button or calling the
 * handler. The results are read from CurrentSentence, the log and the prisoner's reputation.
 * Unless a test sets another age, the player enters at 30.
 */
namespace Threescore.Life.Tests;

public sealed class PrisonTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// A 0 on the yearly roll brings a quiet year; tests below pin 4 for a riot and 6 for a
    /// partner's pregnancy. Other chances fail unless a test sets them.
    /// </summary>
    public PrisonTests() => game.Dice.Fix(0, 34, 0).OtherChances = false;

    private PrisonHandler Prison => game.Scene.Prison;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_young_offender_is_transferred_at_eighteen_and_released_on_time()
    {
        game.Player.age = 17;
        Jail(years: 5);

        // The player is now 21 with one year to go, and the move to an adult prison at eighteen
        // lies behind.
        Serve(4);
        Assert.Equal(("prison", 5, 1), (Prison.prisonLocation, game.Player.prisonerReputation, Prison.CurrentSentence.yearsRemaining));
        Assert.False(game.CanPress("Personal"));
        Serve(1);

        // The transfer and the release stand side by side in the log, so the quiet years between
        // them write nothing.
        Assert.EndsWith("I was transferred to a prison.\n\nI finished serving my sentence after 5 years.", game.Log);
        Assert.Equal((true, 5), (game.CanPress("Personal"), game.Player.yearsInPrison));
    }

    [Theory]
    [InlineData(false, "France")]
    [InlineData(true, "United Kingdom")]
    public void An_overdue_release_still_comes_and_deports_all_but_a_prisoner_of_war(bool captured, string country)
    {
        (game.Player.immigrant, game.Player.previousCountry) = (true, game.Country("France"));
        Jail(years: 5, captured);
        // Release was due at 35 and the next check comes at 51, so comparing for the exact age
        // would keep the player inside.
        game.Player.age += 20;

        Serve(1);

        Assert.Equal((false, country), (game.Player.prisoner, game.Player.CountryLivingIn.countryName));
    }

    [Fact]
    public void Failed_escapes_bring_two_warnings_and_then_years_until_good_behaviour_returns()
    {
        Jail(years: 10);
        // An escape that costs time now costs 3 years.
        game.Dice.Fix(1, 3, 3);
        Serve(1);

        for (var year = 0; year < 3; year++)
        {
            // Holds in all three rounds: the first two failures bring a warning, and the third
            // moves the release from 40 to 43.
            Assert.Equal(40, Prison.CurrentSentence.releaseAge);
            game.Do(Prison.AttemptToEscape);
            // A second attempt in the same year must have no effect; otherwise the warnings would
            // run out a round sooner.
            game.Do(Prison.AttemptToEscape);
            Serve(1);
        }

        Assert.Equal((43, false), (Prison.CurrentSentence.releaseAge, Prison.CurrentSentence.goodBehaviour));
        Assert.Equal(1 + 1 + 3, game.Player.prisonerReputation);
        // One full year without an attempt restores good behaviour; the year that followed the
        // last failure did not.
        Serve(1);
        Assert.True(Prison.CurrentSentence.goodBehaviour);
    }

    [Fact]
    public void A_way_out_is_found_and_an_appeal_heard_only_after_a_year_inside()
    {
        Jail(years: 10);
        OpenDashboard();
        Assert.Equal((false, false), (game.CanPress("Escape"), game.CanPress("Appeal")));
        Assert.Contains("You can try to escape once you have served a year.", game.Shown);
        Assert.Contains("You can appeal once you have served a year.", game.Shown);

        Serve(1);

        Assert.Equal((true, true), (game.CanPress("Escape"), game.CanPress("Appeal")));
    }

    [Theory]
    [InlineData(false, 1, "You will be released next year.", "")]
    [InlineData(false, 2, "You can try to escape once you have served a year.", "You can appeal once you have served a year.")]
    [InlineData(true, 1, "You will be released next year.", "")]
    [InlineData(true, 3, "You can try to escape once you have served a year.", "Your sentence ends too soon for an appeal to be heard.")]
    [InlineData(true, 6, "You can try to escape once you have served a year.", "You can appeal once you have served a year.")]
    public void The_arrest_year_promises_only_what_the_sentence_leaves_time_for(bool dashboard, int years, string escape, string appeal)
    {
        Jail(years: 10);
        // Replaces the sentence with one of the wanted length, because the arrest roll starts at 5
        // years and the cases go down to 1.
        game.Player.crimes[^1] = Prison.CurrentSentence with { prisonTime = years, releaseAge = 30 + years, yearsRemaining = years };
        game.Press("Work");
        if (dashboard)
        {
            OpenDashboard();
        }

        // Picks out the notes by their shape, as lines that begin with "You" and end in a full
        // stop. The appeal note comes before the escape note.
        var notes = game.Shown.Split('\n').Where(line => line.StartsWith("You", StringComparison.Ordinal) && line.EndsWith('.'));
        Assert.Equal(new[] { appeal, escape }.Where(note => note != ""), notes);

        Serve(1);
        // A promise made in the arrest year has to be kept after one year, and a button must stay
        // off where none was made. The prisoner check comes first because a one-year sentence is
        // over by now.
        Assert.Equal(escape.StartsWith("You can", StringComparison.Ordinal), game.Player.prisoner && game.CanPress("Escape"));
        Assert.Equal(appeal.StartsWith("You can", StringComparison.Ordinal), game.Player.prisoner && game.CanPress("Appeal"));
    }

    [Theory]
    [InlineData("burglary", 3, "Served 3 years for burglary at age 30.")]
    [InlineData("fugitive", 3, "Served 3 years for being a fugitive at age 30.")]
    [InlineData("noise complaint", 1, "Served 1 year for a noise complaint at age 30.")]
    [InlineData(PrisonHandler.PrisonerOfWar, 2, null)]
    public void A_conviction_names_its_charge_as_a_person_would(string crime, int years, string? line)
    {
        game.Player.crimes.Add(new PrisonSentence { crime = crime, prisonTime = years, releaseAge = 30 + years });

        // The null line of the war capture stands for an empty list of convictions.
        Assert.Equal(line is null ? [] : [line], Prison.Convictions);
    }

    [Theory]
    [InlineData(0, "Serving 6 years for fraud since age 30.")]
    [InlineData(5, "Serving 6 years for fraud since age 30.")]
    [InlineData(6, "Served 6 years for fraud at age 30.")]
    public void A_sentence_reads_as_under_way_until_it_has_been_served(int yearsServed, string line)
    {
        Jail(years: 6);

        // After 5 of the 6 years the sentence still reads as being served; the sixth changes the
        // wording.
        Serve(yearsServed);

        Assert.Equal(line, Assert.Single(Prison.Convictions));
    }

    [Fact]
    public void An_escape_frees_a_fugitive_and_stays_on_their_record()
    {
        Jail(years: 10);
        // Makes the escape attempt succeed.
        game.Dice.FixChance(2, 80, true);
        Serve(1);
        OpenDashboard();

        game.Press("Escape");
        Assert.Equal((false, true, "Big Boss"), (game.Player.prisoner, game.Player.fugitive, Prison.getPrisonRank()));
        // Pins the same roll again, now to 6 years. The player has served one year and is 31, the
        // age the second line of the convictions gives.
        Jail(years: 6);
        Serve(1);
        OpenDashboard();
        game.Press("Convictions");
        Assert.Equal("Escaped from a 10-year sentence for fraud.\nServing 6 years for fraud since age 31.\n", game.Dialog?.Message);
        game.Press("Close", "Appeal");

        Assert.Contains("because you have escaped from prison in the past", game.Shown);
    }

    [Fact]
    public void One_appeal_is_heard_a_year_and_none_near_the_end()
    {
        Jail(years: 8);
        Serve(1);
        // An approved appeal takes 2 years off, moving the release from 38 to 36.
        game.Dice.Fix(1, 2, 2);
        OpenDashboard();

        game.Press("Appeal", "Okay");
        // Appeals again within the same year by calling the handler directly; the release age has
        // to stay at 36.
        game.Do(Prison.SentenceAppeal);
        Assert.Equal((36, false), (Prison.CurrentSentence.releaseAge, game.CanPress("Appeal")));

        Serve(1);
        Assert.False(game.CanPress("Appeal"));
        // At 32 with release at 36, four years remain, which already counts as close to the end.
        game.Press("Work", "Appeal");
        Assert.Contains("because your sentence ends soon", game.Shown);
    }

    [Theory]
    [InlineData(false, "your crime is too severe")]
    [InlineData(true, "recent bad behaviour")]
    public void A_declined_appeal_changes_nothing_but_what_the_inmates_think(bool canAppeal, string grounds)
    {
        Jail(years: 10);
        Serve(1);
        // Behaviour is bad in both cases, so the first shows that the severity of the crime is
        // given as the reason before behaviour is.
        game.Player.crimes[0] = Prison.CurrentSentence with { canAppeal = canAppeal, goodBehaviour = false };
        game.Dice.FixChance(2, 9, true);

        game.Press("Work", "Appeal");

        Assert.Contains(grounds, game.Shown);
        Assert.Equal((40, -10), (Prison.CurrentSentence.releaseAge, game.Player.prisonerReputation));
    }

    [Fact]
    public void A_third_riot_that_is_traced_adds_a_year_and_clears_the_warnings()
    {
        Jail(years: 10);
        // Two warnings are already held, so the traced riot is the third: it turns into one more
        // year, 40 to 41, and the count returns to 0.
        game.Player.policeWarnings = 2;
        game.Dice.FixChance(2, 9, true);

        game.Do(Prison.StartPrisonRiot);

        Assert.Equal((41, 0, 25), (Prison.CurrentSentence.releaseAge, game.Player.policeWarnings, game.Player.prisonerReputation));
    }

    [Theory]
    [InlineData(false, false, 0, "1 person has died, and 7 have been injured by the prison riot.")]
    [InlineData(false, true, 2, "3 people have died, and 7 have been injured by the prison riot.")]
    [InlineData(true, false, 0, "1 person has died, and 7 have been injured by the prison riot.")]
    [InlineData(true, true, 1, "2 people have died, and 7 have been injured by the prison riot.")]
    public void A_riot_that_kills_the_player_counts_them_before_the_death_and_never_releases_them(
        bool started, bool othersDie, int others, string toll)
    {
        Jail(years: 5);
        game.Player.health = 0;
        // The 4 sets off the riot in the coming year, 7 is the number injured, and the 0 to 2 roll
        // gives the other deaths, which count only if othersDie holds. The player is added to
        // them: 2 others make 3 people, none makes "1 person".
        game.Dice.Fix(0, 34, 4).Fix(0, 14, 14).Fix(1, 24, 7).Fix(0, 2, others).FixChance(2, 9, othersDie).FixChance(1, 3, true);
        Serve(1);

        // The player either starts a riot directly or joins the one that the served year has
        // offered in a dialog.
        game.Do(started ? Prison.StartPrisonRiot : () => game.Press("Join"));
        // Runs the yearly step past the release age of 35. The log must still end with the death,
        // so a dead prisoner is not let out.
        Serve(5);

        Assert.EndsWith($".\n\n{toll}\n\nI died.", game.Log);
        Assert.False(game.Scene.Menu.IsUsable(MenuTab.House));
    }

    [Fact]
    public void A_riot_that_kills_nobody_tells_only_of_the_injured()
    {
        Jail(years: 5);
        // No deaths and one injury: the part about the dead is left out and the singular is used.
        game.Dice.Fix(0, 14, 0).Fix(1, 24, 1).FixChance(2, 9, false);

        game.Do(Prison.StartPrisonRiot);

        Assert.EndsWith("I started a prison riot.\n\n1 person has been injured by the prison riot.", game.Log);
    }

    [Theory]
    [InlineData("appeal", 1, "My appeal was approved, and my sentence has been reduced by 1 year.")]
    [InlineData("appeal", 2, "My appeal was approved, and my sentence has been reduced by 2 years.")]
    [InlineData("escape", 1, "My sentence was extended for 1 year because I was caught trying to escape.")]
    [InlineData("escape", 3, "My sentence was extended for 3 years because I was caught trying to escape.")]
    public void A_change_to_a_sentence_counts_its_years(string change, int years, string line)
    {
        Jail(years: 10);
        Serve(1);
        // With two warnings held, a failed escape costs years instead of another warning. The
        // appeal cases are unaffected.
        game.Player.policeWarnings = 2;
        var appeal = change == "appeal";
        // Appeals roll 1 to 2 years and failed escapes 1 to 3, so the range has to follow the
        // case.
        game.Dice.Fix(1, appeal ? 2 : 3, years);

        game.Do(appeal ? Prison.SentenceAppeal : Prison.AttemptToEscape);

        Assert.Contains(line, game.Log);
        Assert.DoesNotContain("(s)", game.Shown);
    }

    [Theory]
    [InlineData(30, Gender.Male, Gender.Female, true)]
    [InlineData(16, Gender.Male, Gender.Female, false)]
    [InlineData(30, Gender.Female, Gender.Female, false)]
    [InlineData(30, Gender.Female, Gender.Male, false)]
    public void Only_an_adult_mans_partner_is_mysteriously_pregnant(int age, Gender gender, Gender partnersGender, bool pregnant)
    {
        (game.Player.age, game.Player.gender) = (age, gender);
        Jail(years: 5);
        var partner = game.AddPartner(age);
        partner.gender = partnersGender;
        // Pins the yearly roll to the event of a partner's pregnancy.
        game.Dice.Fix(0, 34, 6).FixChance(1, 2, false);

        Serve(1);

        Assert.Equal((pregnant, false), (partner.pregnant, game.Player.pregnant));
        // Where the event does not apply, the log must not mention a pregnancy at all.
        Assert.Equal((pregnant, pregnant), (game.Log.Contains("pregnant"), game.Log.Contains("how strange!")));
    }

    /// <summary>
    /// A reputation of -1 earns an adult the lowest rank, while a player of 17 with the same
    /// reputation is called a newcomer.
    /// </summary>
    [Theory]
    [InlineData(18, -1, "Shower Boy")]
    [InlineData(17, -1, "Newcomer")]
    [InlineData(18, 40, "Fearless")]
    [InlineData(18, 140, "Criminal Mastermind")]
    public void Notoriety_follows_reputation_but_spares_a_minor_the_lowest_rank(int age, int reputation, string rank)
    {
        (game.Player.age, game.Player.prisonerReputation) = (age, reputation);

        Assert.Equal(rank, Prison.getPrisonRank());
    }

    [Fact]
    public void Loading_keeps_the_place_the_capture_and_this_years_attempts()
    {
        game.Player.age = 16;
        Jail(years: 10, captured: true);
        Serve(1);
        // Uses up both the appeal and the escape attempt of this year before saving.
        game.Press("Work", "Appeal", "Okay", "Escape");

        game.Do(() => game.Scene.Saves.Save());
        // Restarts before loading, so what is checked below has to come from the save and not from
        // the running game.
        game.Restart();
        game.Do(game.Scene.Saves.Load);

        Assert.Equal(("young offender institute", true, true), (Prison.prisonLocation, Prison.isPOW, game.Player.prisoner));
        Assert.Equal((false, false), (Prison.CanAppeal, Prison.CanAttemptEscape));
    }

    private void Jail(int years, bool captured = false)
    {
        // The arrest rolls 5 to 14 years, so lengths should stay within that range. Calling this
        // again replaces the earlier pin.
        game.Dice.Fix(5, 14, years);
        game.Do(() => Prison.ArrestedFull(game.Player, "fraud", POW: captured));
    }

    private void Serve(int years)
    {
        for (var year = 0; year < years; year++)
        {
            // Age goes up before InJail runs, because release is decided by comparing the age with
            // the sentence's release age.
            game.Player.age++;
            game.Do(Prison.InJail);
        }
    }

    private void OpenDashboard()
    {
        game.Press("Work");
        game.Do(() => game.Scene.Menu.Open(new PrisonerDashboardController(game.Scene)));
    }
}
