/*
 * Checks that the obituary counts army service by calendar years and not by how often the yearly
 * tasks ran. NextYear moves the age and the year alone, while Serve also runs the yearly tasks and
 * so brings promotion. Tests combine the two, end the service or leave it running, and then let
 * the player die and read the text shown. The last tests cover service without dates and service
 * with an impossible start.
 */
namespace Threescore.Life.Tests;

/// <summary>
/// The obituary's line of an army career, against what the log told: enlisted in 2030, promoted to Corporal in 2032, and the service
/// ended in 2034. A year's end of service comes before the year's service, as it does in a tap.
/// </summary>
public sealed class ServiceLineTests : IDisposable
{
    private const string Left = "Tom served in the British Army for 4 years, holding the rank of Corporal for 2 years, until 2034.\n\n";
    private const string Serving = "Tom served in the British Army for 4 years, holding the rank of Corporal for the last 2 years.\n\n";

    /// <summary>
    /// From 66, three years of service lead to 69, and the next year to 70. That is the age at
    /// which the yearly tasks retire a soldier, which the "seventy" ending needs.
    /// </summary>
    private readonly TestGame game = new(age: 66);

    private You Player => game.Player;

    private MilitaryHandler Military => game.Scene.Military;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("health", "due to health issues.", Left)]
    [InlineData("misconduct", "dishonourably discharged from the British Army due to misconduct.", Left)]
    [InlineData("crime", "dishonourably discharged from the British Army due to committing a crime.", Left)]
    [InlineData("retirement", "due to being at the retirement age.", Left)]
    [InlineData("seventy", "due to being at the retirement age.", Left)]
    [InlineData("request", "due to being at the retirement age.", Left)]
    [InlineData("injury", "due to being injured.", Left)]
    [InlineData("desertion", "I deserted the British Army.", Left)]
    [InlineData("illness", "I died.", Serving)]
    public void The_service_runs_from_the_year_told_to_the_year_it_ended_however_it_ended(string ending, string told, string line)
    {
        Enlist();
        // Two of these years bring the promotion in 2032 and the third leads to 2033, so the
        // ending falls in 2034.
        Serve(years: 3);

        NextYear();
        game.Do(EndingOf(ending));
        game.Do(game.Scene.Dialogs.CloseAll);
        Assert.Contains(told, game.Log);

        // These two years must not be counted: death comes in 2036, but the line still says 4
        // years.
        NextYear();
        NextYear();
        game.Do(() => Player.death("a fall"));
        Assert.Contains(line, game.Shown);
    }

    [Fact]
    public void A_captives_years_count_in_the_service_and_in_the_rank()
    {
        Enlist();
        Serve(years: 2);

        NextYear();
        // A prisoner of war stays in the army, unlike the player arrested for a crime. No yearly
        // tasks run after this, so the years up to 2036 can come only from the dates: 6 in service
        // and 4 as Corporal since 2032.
        game.Do(() => game.Scene.Prison.ArrestedFull(Player, PrisonHandler.PrisonerOfWar, POW: true));
        Assert.Contains("I was captured as a prisoner of war.", game.Log);
        NextYear();
        NextYear();
        NextYear();
        game.Do(() => Player.death("a fall"));

        Assert.Contains("Tom served in the British Army for 6 years, holding the rank of Corporal for the last 4 years.\n\n", game.Shown);
    }

    [Fact]
    public void An_emigrant_served_in_the_army_of_the_country_the_log_named()
    {
        (Player.countryOfBirth, Player.age) = (game.Country("Iceland"), 40);
        Enlist();
        Serve(years: 1);
        NextYear();
        game.Do(() => Military.MilitaryDischarge("handing in my resignation", dishonourable: false));
        game.Do(() => game.Scene.Emigration.Emigrate(game.Country("France"), immigrated: false));

        NextYear();
        Enlist();
        Assert.Contains("I enlisted in the French Army.", game.Log);
        Serve(years: 1);
        game.Do(() => Player.death("a fall"));

        // Two British years, 2030 to 2032, and one French, 2033 to 2034, make 3. The year between
        // them is left out.
        Assert.Contains(
            "Tom served in the British Army and the French Army for 3 years, holding the rank of Private for the last 1 year.\n\n",
            game.Shown);
    }

    [Fact]
    public void A_rank_left_in_its_first_year_is_held_until_that_year()
    {
        Enlist();
        Serve(years: 2);
        // The promotion and the end both fall in 2032, so the rank lasted no full year and the
        // line gives only the year it ended.
        game.Do(() => game.Scene.Jobs.QuitJobHealth());
        NextYear();
        game.Do(() => Player.death("a fall"));

        Assert.Contains("Tom served in the British Army for 2 years, holding the rank of Corporal until 2032.\n\n", game.Shown);
    }

    // As a life saved before the ranks were dated would load: six years served, two of them as a Private.
    [Theory]
    [InlineData(false, "Tom served in the British Army for 6 years, holding the rank of Private for the last 2 years.\n\n")]
    [InlineData(true, "Tom served in the British Army for 7 years, holding the rank of Corporal for the last 1 year.\n\n")]
    public void A_service_saved_before_it_was_dated_keeps_its_years(bool promoted, string line)
    {
        Enlist();
        // Clearing the dated record leaves the two counters below as the only trace of the
        // service.
        Military.Service.Clear();
        (Player.yearsOfMilitaryExperience, Player.yearsInCurrentMilitaryRank) = (6, 2);
        if (promoted)
        {
            // One year is taken off so that the served year brings the counters back to 6 and 2,
            // which is when the promotion comes. The year after it makes 7 in service and 1 as
            // Corporal.
            Player.yearsInCurrentMilitaryRank--;
            Player.yearsOfMilitaryExperience--;
            Serve(years: 1);
            NextYear();
        }

        game.Do(() => Player.death("a fall"));

        Assert.Contains(line, game.Shown);
    }

    [Fact]
    public void A_service_that_a_load_takes_with_impossible_years_is_refused()
    {
        Enlist();
        Serve(years: 1);
        // The service now starts in 2040 while the game is in 2031.
        Military.Service[0] = Military.Service[0] with { From = 2040 };

        Assert.False(Military.ServiceIsDated(game.Scene.Year.currentYear));
    }

    private Action EndingOf(string ending) => ending switch
    {
        "health" => game.Scene.Jobs.QuitJobHealth,
        "misconduct" => () => game.Scene.Jobs.GetFired(Player),
        "crime" => () => game.Scene.Prison.ArrestedFull(Player, "burglary"),
        "retirement" => game.Scene.Jobs.retire,
        "seventy" => Military.MilitaryYearlyTasks,
        "request" => () =>
        {
            // The player is 70 by now, which meets the dialog's ground of age.
            Military.MilitaryDischargeDialog();
            game.Press("Age");
        }
        ,
        "injury" => () => Military.MilitaryDischarge("being injured", dishonourable: false),
        "desertion" => () =>
        {
            game.Dice.FixChance(26, 100, true);
            Military.MilitaryAWOLDialog();
            game.Press("Yes");
        }
        ,
        "illness" => () => Player.death("cancer"),
        _ => throw new ArgumentOutOfRangeException(nameof(ending)),
    };

    private void Enlist() => game.Enlist();

    /// <summary>
    /// No yearly tasks run here, so the caller can place an event before that year's service.
    /// </summary>
    private void NextYear() => game.Do(() => (Player.age, game.Scene.Year.currentYear) = (Player.age + 1, game.Scene.Year.currentYear + 1));

    private void Serve(int years)
    {
        for (var year = 0; year < years; year++)
        {
            NextYear();
            game.Do(Military.MilitaryYearlyTasks);
        }

        game.Do(game.Scene.Dialogs.CloseAll);
    }
}
