/*
 * Checks the army career from application to discharge, as played on the military dashboard. The
 * constructor runs the yearly tasks and opens the dashboard, so each test can press its buttons at
 * once. Serve lets years pass by raising the age and running the yearly tasks, which bring the
 * pay, the promotions and the retirement. Some tests set the rank, age or years by hand after
 * enlisting, to reach a limit without serving up to it.
 */
namespace Threescore.Life.Tests;

public sealed class MilitaryTests : IDisposable
{
    private readonly TestGame game = new();

    public MilitaryTests()
    {
        game.Do(Military.MilitaryYearlyTasks);
        game.Do(() => game.Scene.Menu.Open(new MilitaryDashboard(game.Scene)));
    }

    private MilitaryHandler Military => game.Scene.Military;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last age to apply is 30: a failure at 29 can be made good next year, one at 30 cannot. A
    /// fitness of 20 passes and 19 fails.
    /// </summary>
    [Theory]
    [InlineData(29, 19, "You failed the fitness test to join the military.\n\nContinue training and return!", "You can apply again next year.")]
    [InlineData(30, 19, "You failed the fitness test to join the military.\n\nNext year you will be too old to apply.", "You cannot apply again, as next year you will be too old.")]
    [InlineData(30, 20, "You successfully joined", null)]
    [InlineData(30, 101, "You successfully joined", null)]
    public void An_application_is_judged_once_a_year_on_fitness_and_the_page_tells_truly_when_to_return(
        int age, int fitness, string verdict, string? note)
    {
        (game.Player.age, game.Player.fitness, game.Dice.OtherChances) = (age, fitness, true);
        // A crime that can be appealed counts as minor and must not bar the application. The next
        // test uses one that cannot.
        game.Player.crimes.Add(new PrisonSentence { canAppeal = true });

        game.Press("Enlist");
        Assert.Contains(verdict, game.Shown);

        game.Press("Okay");
        Assert.False(game.CanPress("Enlist"));
        // Without a note the test looks for "apply again", a phrase both notes contain, so a
        // successful applicant must see neither.
        Assert.Equal(note is not null, game.Shown.Contains(note ?? "apply again", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(31, true, "you are too old")]
    [InlineData(81, true, "you are too old")]
    [InlineData(25, false, "you have a history of severe crime")]
    public void Age_and_severe_crime_bar_an_application_for_good_and_the_page_says_so(int age, bool minorCrime, string reason)
    {
        (game.Player.age, game.Player.fitness) = (age, 80);
        game.Player.crimes.Add(new PrisonSentence { canAppeal = minorCrime });

        // Two years are tried because the yearly tasks allow a new application, and the same
        // reason must bar that one too.
        foreach (var year in Enumerable.Range(0, 2))
        {
            game.Do(Military.MilitaryYearlyTasks);
            game.Press("Enlist");
            Assert.Contains($"Your application to join the military failed as {reason}.", game.Shown);
            game.Press("Okay");

            Assert.False(game.Player.enlistedMilitary);
            Assert.Contains($"The army will not take you, as {reason}.", game.Shown);
            Assert.DoesNotContain("next year", game.Shown);
            game.Player.age++;
        }
    }

    [Fact]
    public void Enlisting_replaces_a_job_and_the_years_bring_promotion()
    {
        (game.Player.currentJob, game.Player.unemployed) = (new Job { jobTitle = "Baker" }, false);
        game.Press("Enlist");
        // The pay is read before serving, because the promotion replaces the current job.
        var pay = game.Player.currentJob.annualSalary;

        Serve(years: 2);

        Assert.Contains("because I joined the military.", game.Log);
        Assert.Equal(["Private", "Corporal"], game.Player.jobHistory.Select(job => job.jobTitle));
        // Both years are earned at the Private's pay, although the player is a Corporal by the
        // end.
        Assert.Equal(("British Army", 2L * pay), (game.Player.currentJob.company.name, game.Player.militaryEarnings));
        Assert.Contains("Cpl Tom Hale\nYears of Experience: 2", game.Shown);
    }

    [Fact]
    public void A_full_career_ends_at_the_top_and_at_seventy()
    {
        game.Player.age = 18;
        game.Press("Enlist");

        // From 18, 51 years lead to 69, still in service. One more reaches 70, which ends it.
        Serve(years: 51);
        Assert.Equal("Field Marshal", game.Player.currentJob.jobTitle);

        Serve(years: 1);
        Assert.True(game.Player is { enlistedMilitary: false, unemployed: true, veteran: true });
    }

    /// <summary>
    /// Each refused row meets the other two grounds and misses its own by one: 19 years instead of
    /// 20, age 54 instead of 55, rank 2 instead of 3. Veteran status is separate: 14 years do not
    /// earn it and 15 do.
    /// </summary>
    [Theory]
    [InlineData("Service Length", 19, 60, 5, false, false)]
    [InlineData("Service Length", 20, 40, 0, true, true)]
    [InlineData("Age", 25, 54, 5, false, false)]
    [InlineData("Age", 14, 55, 0, true, false)]
    [InlineData("Resignation", 25, 60, 2, false, false)]
    [InlineData("Resignation", 15, 40, 3, true, true)]
    public void A_discharge_needs_its_ground_and_ends_the_tour(string ground, int years, int age, int rank, bool granted, bool veteran)
    {
        game.Press("Enlist", "Okay");
        (game.Player.yearsOfMilitaryExperience, game.Player.age, game.Player.currentMilitaryRank) = (years, age, rank);
        game.Player.onMilitaryTour = true;

        game.Press("Discharge", ground);

        Assert.Equal((!granted, !granted, veteran), (game.Player.enlistedMilitary, game.Player.onMilitaryTour, game.Player.veteran));
    }

    [Theory]
    [InlineData(true, false, "I deserted the British Army.")]
    [InlineData(false, true, "I died.")]
    [InlineData(false, false, "I was arrested for desertion.")]
    public void A_deserter_gets_away_is_shot_or_is_arrested(bool escapes, bool shot, string ending)
    {
        game.Press("Enlist", "Okay");
        game.Player.onMilitaryTour = true;
        // The escape is decided first, at 26 in 100. Only a failed escape leads to the 16 in 100
        // chance of being shot, and otherwise to arrest.
        game.Dice.FixChance(26, 100, escapes).FixChance(16, 100, shot);

        game.Press("Go AWOL", "Yes");

        Assert.EndsWith(ending, game.Log);
        // Getting away is what ends the enlistment and the tour. The shot or arrested deserter
        // keeps both flags.
        Assert.Equal((!escapes, !escapes), (game.Player.enlistedMilitary, game.Player.onMilitaryTour));
        Assert.Equal(shot, game.Shown.Contains("died at the age of 30 from being shot because they went AWOL in ", StringComparison.Ordinal));
    }

    [Fact]
    public void Whatever_takes_the_job_ends_the_enlistment()
    {
        Action[] losses =
        [
            () => game.Scene.Emigration.Emigrate(game.Country("France"), immigrated: false),
            game.Scene.Jobs.QuitJobWashedAshore,
            () => game.Scene.Business.ValidateBusiness("Hale and Hearty", "Food", "Bakery", investment: 50_000),
        ];
        // This covers exactly the investment that the last of the losses needs.
        game.Player.bankBalance = 50_000;
        Assert.All(losses, loseJob =>
        {
            // The player enlists anew for each loss, since the one before ended the service. The
            // direct call goes round the dashboard's one application a year.
            game.Do(Military.EnlistInMilitary);
            game.Player.onMilitaryTour = true;

            game.Do(loseJob);

            Assert.True(game.Player is { enlistedMilitary: false, onMilitaryTour: false, unemployed: true });
        });
    }

    [Fact]
    public void The_dashboard_names_a_war_while_it_lasts()
    {
        game.StartWar("Germany", "France");
        Assert.Contains("Current conflicts:\nFrance-Germany War", game.Shown);

        // The page stays open while the war ends, so its heading must go without the dashboard
        // being opened again.
        game.RollWorld(6, "Peru");
        Assert.DoesNotContain("Current conflicts", game.Shown);
    }

    private void Serve(int years)
    {
        for (var year = 0; year < years; year++)
        {
            // The age rises before the tasks run, so they judge the new age. The calendar year is
            // not moved.
            game.Player.age++;
            game.Do(Military.MilitaryYearlyTasks);
        }

        // Dialogs left by the years, such as those of a promotion, would otherwise cover the
        // dashboard.
        game.Do(game.Scene.Dialogs.CloseAll);
    }
}
