/*
 * Checks how a player holds, climbs, loses and leaves a job, by running a game whose dice are
 * scripted. A test seats the player with Employ or Enlist, fixes the draws its rule depends on,
 * then calls a handler through game.Do or presses the buttons a player would. The outcome is read
 * from the player's state, the log, the open dialog or the text on screen. Draws have to be fixed
 * before the action, because it rolls the dice as it runs.
 */
namespace Threescore.Life.Tests;

public sealed class EmploymentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the game, its player and its
    /// dice are not shared between cases.
    /// </summary>
    private readonly TestGame game = new();

    /// <summary>
    /// Chances that a test has not fixed come out false, so a yearly update brings only the events
    /// the test asks for.
    /// </summary>
    public EmploymentTests() => game.Dice.OtherChances = false;

    private JobsHandler Jobs => game.Scene.Jobs;

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The raise draw is held at 10 per cent. With fractions dropped, 20,000 grows to 22,000,
    /// 24,200, 26,620, 29,282, 32,210 and 35,431 over six promotions. The expected 53,146 is that
    /// last figure and half as much again, for the step into the CEO's seat.
    /// </summary>
    [Fact]
    public void The_ladder_ends_in_the_CEOs_seat()
    {
        game.Employ();
        game.Dice.Fix(5, 24, 10);

        for (var rank = 1; rank <= Job.CeoRank; rank++)
        {
            game.Do(Jobs.jobPromotionPlayer);
            game.Press("Accept", "Okay");
        }

        // One more attempt from the top rank must open no dialog and add no ninth title to the
        // history.
        game.Do(Jobs.jobPromotionPlayer);

        Assert.Null(game.Dialog);
        Assert.Equal(
            "Senior Packer, Senior Team Leader, Senior Team Manager, Senior Director, Senior VP, Senior SVP, Senior EVP, Oxbow Steel CEO",
            string.Join(", ", Player.jobHistory.Select(job => job.jobTitle)));
        Assert.Equal(53_146, Player.currentJob.annualSalary);
        Assert.Same(Player, Jobs.Employer.CEO);
    }

    /// <summary>
    /// The draw is tested at its edge: 14 brings the offer and 15 does not. A Low CV blocks the
    /// offer even on a good draw. From rank 6 the next place is the CEO's, so it is offered only
    /// while that seat is empty.
    /// </summary>
    [Theory]
    [InlineData(14, "Business", 5, false, "Promotion!")]
    [InlineData(15, "Business", 5, false, null)]
    [InlineData(14, "Low", 0, false, null)]
    [InlineData(14, "Business", 6, false, "Promotion!")]
    [InlineData(14, "Business", 6, true, null)]
    public void Promotion_is_offered_to_those_in_line_for_a_free_place(int draw, string cv, int rank, bool hasCeo, string? offer)
    {
        game.Employ(rank: rank, company: WorkSetup.Oxbow with { CEO = hasCeo ? game.AddPerson(50) : null });
        (Player._CVRank, Player.social) = (cv, 60);
        game.Dice.Fix(0, 99, draw);

        game.Do(Jobs.yearlyJobStuff);

        Assert.Equal(offer, game.Dialog?.Title);
    }

    /// <summary>
    /// Losing the job must also close the offer that is still open, or the player could accept a
    /// promotion in a job no longer held.
    /// </summary>
    [Fact]
    public void An_offer_of_promotion_goes_with_the_job()
    {
        game.Employ();
        game.Do(Jobs.jobPromotionPlayer);

        game.Do(Jobs.QuitJobWashedAshore);

        Assert.Null(game.Dialog);
    }

    /// <summary>
    /// With the draw fixed at 4 per cent, 20,000 gains 800. A salary one below the int limit must
    /// stop at the limit instead of wrapping round to a negative number.
    /// </summary>
    [Theory]
    [InlineData(20_000, 20_800)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    public void A_raise_can_be_asked_for_once_a_year(int before, int after)
    {
        game.Employ();
        Player.currentJob = Player.currentJob with { annualSalary = before };
        game.Dice.FixChance(1, 4, true).Fix(1, 4, 4);

        game.Press("Work", "Ask for a Raise", "Okay");

        Assert.Equal(after, Player.currentJob.annualSalary);
        Assert.False(game.CanPress("Ask for a Raise"));
    }

    /// <summary>
    /// The draw is the same in each row, so only the drug decides. One taken two years ago still
    /// costs the job, one taken three years ago does not, and an undetectable one is missed even in
    /// the year it was taken.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    [InlineData(0, false, true)]
    public void A_drug_test_finds_only_what_is_recent_and_detectable(int yearsAgo, bool detectable, bool keepsJob)
    {
        game.Employ();
        Player.drugsTaken.Add(new Drug { name = "opium", detectable = detectable, ageTaken = Player.age - yearsAgo });
        game.Dice.Fix(0, 99, 95);

        game.Do(Jobs.yearlyJobStuff);

        Assert.Equal(keepsJob, Player.HasJob);
    }

    // A soldier found out in the year of enlisting has served no whole year, and has served all the same.
    [Theory]
    [InlineData(true, 12, "12 years")]
    [InlineData(false, 12, "12 years")]
    [InlineData(true, 0, "less than a year")]
    public void What_would_fire_a_soldier_discharges_them_and_the_obituary_keeps_the_service(bool drugTest, int years, string served)
    {
        // Enlisting comes first, then time is moved on. The right side of the tuple is worked out
        // before anything is assigned, so the player's age and the calendar both advance by the
        // same number of years from their old values.
        game.Enlist();
        (Player.yearsOfMilitaryExperience, Player.age, game.Scene.Year.currentYear) =
            (years, Player.age + years, game.Scene.Year.currentYear + years);
        // Added after the age has moved on, so the drug counts as taken this year and is recent
        // enough to be found.
        Player.drugsTaken.Add(new Drug { name = "cannabis", detectable = true, ageTaken = Player.age });
        game.Dice.Fix(0, 99, 95);

        if (drugTest)
        {
            game.Do(Jobs.yearlyJobStuff);
        }
        else
        {
            Warn(times: 3);
        }

        Assert.Contains("\nI was dishonourably discharged from the British Army due to misconduct.", game.Log);
        // The discharge takes the place of the ordinary firing message, so the two must not both
        // be logged.
        Assert.DoesNotContain("fired", game.Log);
        Assert.False(Player.enlistedMilitary || Player.HasJob);
        game.Do(() => Player.death("a fall"));
        Assert.Contains($"Tom served in the British Army for {served}, holding the rank of", game.Shown);
    }

    /// <summary>
    /// Warnings add up between calls: two leave the job in place, and the third ends it and keeps
    /// its title as the previous job.
    /// </summary>
    [Fact]
    public void The_third_warning_costs_the_job()
    {
        game.Employ();

        Warn(times: 2);
        Assert.True(Player.HasJob);

        Warn(times: 1);
        Assert.Equal((false, "Senior Packer"), (Player.HasJob, Player.previousJob));
    }

    /// <summary>
    /// GetFired is handed the company's chief here, not the player. The chief loses the job and the
    /// seat is emptied, while the player's own job stays and nothing is written to the player's
    /// log.
    /// </summary>
    [Fact]
    public void Firing_the_players_CEO_frees_the_seat_and_leaves_the_player_alone()
    {
        game.Employ();
        game.Do(() => Jobs.CEOGenerate(Jobs.Employer));
        var chief = Jobs.Employer.CEO!;

        game.Do(() => Jobs.GetFired(chief));

        Assert.Null(Jobs.Employer.CEO);
        Assert.Equal((false, true, ""), (chief.HasJob, Player.HasJob, game.Log));
    }

    [Fact]
    public void The_Work_tab_shows_the_employer_and_the_history_and_lets_the_job_go()
    {
        game.Employ();

        // The with expression makes a copy, so the history entry added by Employ keeps its 2 years
        // while the current job now says 1. The two figures checked below therefore show which
        // record each view reads.
        Player.currentJob = Player.currentJob with { timeInRole = 1 };
        game.Press("Work");
        Assert.Equal("1 year", game.Find<Figure>("Time in Role").Value);
        game.Press("View Company");
        Assert.Contains("CEO: No CEO\nIndustry: Non Specific\nNumber of Employees: 200\nOn Stock Market: No", game.Shown);
        Assert.Contains("Share Price: --\nCompany Value: 1,000,000\nFounded: 1990", game.Shown);
        game.Press("Close", "Job History");
        game.Select("Senior Packer");
        game.Press("View Details");
        Assert.Contains("Company: Oxbow Steel\n\nSalary: 20,000\n\nTime In Role: 2 years\nRole Type: Non Specific", game.Shown);
        game.Press("Okay", "Work", "Quit Job", "Yes", "Okay");

        Assert.Contains("I left my job working as a Senior Packer because I wanted to.", game.Log);
        Assert.Contains("You have no job!", game.Shown);
    }

    /// <summary>
    /// The history entry is replaced, not the current job, because the details come from the
    /// history. The line break in the expected text guards the singular: "1 years" would not match
    /// "1 year" followed by a break.
    /// </summary>
    [Theory]
    [InlineData(0, "Time In Role: less than a year")]
    [InlineData(1, "Time In Role: 1 year\n")]
    [InlineData(12, "Time In Role: 12 years\n")]
    public void A_past_job_tells_its_time_in_the_role_as_a_span(int years, string told)
    {
        game.Employ();
        Player.jobHistory[0] = Player.jobHistory[0] with { timeInRole = years };

        game.Press("Work", "Job History");
        game.Select("Senior Packer");
        game.Press("View Details");

        Assert.Contains(told, game.Shown);
    }

    /// <summary>
    /// The country's own retirement age is left alone, as the panel goes by 65: the button cannot
    /// be pressed at 64 and can at 65. Someone retired is not counted as unemployed.
    /// </summary>
    [Fact]
    public void The_panel_offers_retirement_from_65_wherever_the_player_lives()
    {
        game.Employ();
        Player.age = 64;
        game.Press("Work");
        Assert.False(game.CanPress("Retire"));

        Player.age = 65;
        game.Press("Retire", "Okay");

        Assert.True(Player is { retired: true, unemployed: false });
        Assert.Contains("You have retired", game.Shown);
    }

    /// <summary>
    /// Savings of 100,000 are divided by the monthly outgoings and cut to whole years. At 1,000
    /// they last 100 months, so 8 years and age 73; at 99 they last 1,010 months, so 84 years and
    /// age 149. At 98 they would reach 150, which is told as the rest of a life. Outgoings of zero
    /// or less get their own message, as there is nothing to divide by.
    /// </summary>
    [Theory]
    [InlineData(0, "Old Age Work", "You have no monthly outgoings, so there is nothing for your savings to pay for.")]
    [InlineData(-50, "Old Age Work", "You have no monthly outgoings, so there is nothing for your savings to pay for.")]
    [InlineData(1_000, "Time Spent Pays Off!", "You have enough savings to live comfortably until you're 73 years old.")]
    [InlineData(99, "Time Spent Pays Off!", "You have enough savings to live comfortably until you're 149 years old.")]
    [InlineData(98, "Time Spent Pays Off!", "You have enough savings to live comfortably for the rest of your life.")]
    [InlineData(1, "Time Spent Pays Off!", "You have enough savings to live comfortably for the rest of your life.")]
    public void The_offer_of_retirement_weighs_the_savings_against_the_outgoings(int outgoings, string title, string prospects)
    {
        game.Employ();
        (Player.age, Player.bankBalance, Player.monthlyOutgoings) = (65, 100_000, outgoings);
        // The country's retirement age is matched to the player's age, so the offer does not
        // depend on where the game began.
        Player.CountryLivingIn = Player.CountryLivingIn with { retirementAgeMale = 65 };

        game.Do(Jobs.retirementConditions);

        Assert.Equal((title, $"You're old enough to retire.\n\n{prospects}"), (game.Dialog?.Title, game.Dialog?.Message));
        game.Press("Retire");
        Assert.True(Player.retired);
    }

    /// <summary>
    /// The notice must be the last line of the log, so a different line written after it fails the
    /// test.
    /// </summary>
    [Fact]
    public void Retiring_is_told_once()
    {
        game.Employ();
        Player.age = 65;

        game.Press("Work", "Retire", "Okay");

        Assert.EndsWith("\nI left my job working as a Senior Packer because I retired.", game.Log);
    }

    [Fact]
    public void The_retired_have_no_job_to_quit_lose_or_be_warned_in()
    {
        game.Employ();
        (Player.age, Player.bankBalance, Player.monthlyOutgoings) = (Player.CountryLivingIn.retirementAgeMale, 100_000, 1_000);
        game.Do(Jobs.retirementConditions);
        Assert.Contains($"until you're {Player.age + 8} years old", game.Shown);
        game.Press("Retire", "Okay");
        // Taken once retirement has written its own line, so the comparison below shows only what
        // the later calls add, which must be nothing.
        var log = game.Log;

        Warn(times: 3);
        game.Do(() => Jobs.QuitJob("I wanted to"));
        game.Do(() => Jobs.GetFired(Player));
        game.Do(Jobs.QuitJobWashedAshore);
        game.Do(Jobs.QuitJobHealth);

        Assert.Equal(log, game.Log);
        // Happiness and the previous job are checked too, because losing work could change them
        // without leaving a line in the log.
        Assert.True(Player is { retired: true, unemployed: false, previousJob: "Senior Packer", happiness: 75 });
    }

    /// <summary>
    /// Enlistment is a flag apart from the job itself, so each way out has to clear it. That
    /// includes being hired elsewhere, where one job simply replaces another.
    /// </summary>
    [Theory]
    [InlineData("fired", "Army due to misconduct")]
    [InlineData("hired", "I started my new job")]
    [InlineData("unfit", "Army due to health issues")]
    [InlineData("retired", "Army due to being at the retirement age")]
    public void Whatever_takes_a_soldiers_job_ends_the_enlistment(string how, string line)
    {
        game.Enlist();

        game.Do(how switch
        {
            "fired" => () => Jobs.GetFired(Player),
            "hired" => () => Jobs.jobSuccess(new Job { jobTitle = "Baker", company = WorkSetup.Oxbow }),
            "unfit" => Jobs.QuitJobHealth,
            _ => Jobs.retire,
        });

        Assert.Contains(line, game.Log);
        Assert.False(Player.enlistedMilitary);
    }

    /// <summary>
    /// The car sits in the market's own list, so an event that involves a vehicle must not rewrite
    /// the listing. The dialog title confirms that the event really ran; without it, an unchanged
    /// car would prove nothing.
    /// </summary>
    [Fact]
    public void A_taxi_event_leaves_the_car_market_as_it_was()
    {
        game.Employ("Taxi Driver");
        game.Scene.Cars.cars.Add(new Car { name = "Runabout", vehicleType = "Hatchback" });
        game.Dice.FixChance(1, 16, true);

        game.Do(game.Scene.JobEvents.JobBasedEvents);

        Assert.Equal("Road Rage", game.Dialog?.Title);
        Assert.Equal("Hatchback", game.Scene.Cars.cars[0].vehicleType);
    }

    /// <summary>
    /// Passes each warning to the game as an action of its own, so the consequences of one are
    /// settled before the next is given.
    /// </summary>
    private void Warn(int times)
    {
        for (var warning = 0; warning < times; warning++)
        {
            game.Do(() => Jobs.ReceiveJobWarning("I was late"));
        }
    }
}
