/*
 * Checks the companies the player works for or runs: market movement, board reviews, succession in
 * the CEO's seat, stock splits, sales and saving. Tests place the player with game.Employ, or with
 * RunAsCeo for the top job, then drive JobsHandler directly or press the dashboard's buttons. The
 * employer is read back through Jobs.Employer or as the first entry of Jobs.companies. Unfixed
 * chances are false, so a vacancy or a board vote goes the player's way only where a test fixes
 * it.
 */
namespace Threescore.Life.Tests;

public sealed class CompanyTests : IDisposable
{
    /// <summary>
    /// The starting point for most tests. The price of 150 divides evenly by the split ratios,
    /// while the odd 1,005 shares expose how fractions are rounded.
    /// </summary>
    private static readonly Company Listed = WorkSetup.Oxbow with { publicIPO = true, sharePrice = 150, sharesOutstanding = 1_005 };

    private readonly TestGame game = new();

    public CompanyTests() => game.Dice.OtherChances = false;

    private JobsHandler Jobs => game.Scene.Jobs;

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Small figures can stand still, since a rise of less than a whole step is lost: 50 shares
    /// stay 50 while 1,000 become 1,010. The last row starts at the ceilings for price and share
    /// count, where another rise must neither pass them nor overflow.
    /// </summary>
    [Theory]
    [InlineData(1, 25, 50, 1, 25, 50)]
    [InlineData(50, 100, 1_000, 66, 102, 1_010)]
    [InlineData(5, 1e9f, int.MaxValue, 7, 1e9f, int.MaxValue)]
    public void A_rising_market_moves_in_whole_steps_and_stops_at_its_limits(
        int staff, float price, int shares, int newStaff, float newPrice, int newShares)
    {
        game.Employ(company: Listed with { amountOfEmployees = staff, sharePrice = price, sharesOutstanding = shares });

        Jobs.UpdateAllCompanies();

        var company = Jobs.Employer;
        Assert.Equal((newStaff, newPrice, newShares), (company.amountOfEmployees, company.sharePrice, company.sharesOutstanding));
        // The cast makes the multiplication 64-bit. 1,010 shares at 102 give 103,020, and the
        // largest row comes to about 2.1 times 10 to the power of 18, which still fits in a long.
        Assert.Equal(newShares * (long)newPrice, company.value);
    }

    /// <summary>
    /// The review falls when the count goes from 4 to 5 and wraps to 0. Being 1 below the benchmark
    /// then costs the job, while meeting it exactly, being a year away from the review, or having
    /// founded the company keeps it.
    /// </summary>
    [Theory]
    [InlineData(4, 1, false, false)]
    [InlineData(4, 0, false, true)]
    [InlineData(3, 1, false, true)]
    [InlineData(4, 1, true, true)]
    public void The_board_removes_a_CEO_who_falls_short_at_a_review(int years, int shortfall, bool founded, bool stays)
    {
        RunAsCeo(Listed with { fiveYearCheck = years, valueBenchmark = Listed.value + shortfall, playerOwnedBusiness = founded });

        game.Do(Jobs.yearlyJobStuff);

        Assert.Equal((stays, stays), (Player.HasJob, Jobs.companies[0].CEO is not null));
        Assert.Equal((years + 1) % 5, Jobs.companies[0].fiveYearCheck);
    }

    /// <summary>
    /// The company is one year from a review with a benchmark nobody can meet, so a new CEO who
    /// inherited the old count would be gone after the first year. Both ways into the seat are
    /// covered: the player's promotion and the filling of a vacancy.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_CEO_serves_a_full_term_before_the_board_can_remove_them(bool promoted)
    {
        game.Employ(rank: promoted ? Job.DeputyRank : 0, company: Listed with { fiveYearCheck = 4, valueBenchmark = long.MaxValue });
        game.Dice.FixChance(2, 3, true);
        if (promoted)
        {
            game.Do(Jobs.jobPromotionPlayer);
            game.Press("Accept");
        }
        else
        {
            game.Do(() => game.Scene.World.updateWork(Player));
        }

        // The exact type is not required because the chief may be the player, whose class is You.
        var chief = Assert.IsType<Person>(Jobs.companies[0].CEO, exactMatch: false);
        // Runs one year short of a full term, so the chief must still be there; the single call
        // after the loop brings the review that removes them.
        for (var year = 1; year < JobsHandler.YearsBetweenReviews; year++)
        {
            game.Do(Jobs.yearlyJobStuff);
        }

        Assert.Same(chief, Jobs.companies[0].CEO);
        game.Do(Jobs.yearlyJobStuff);
        Assert.Null(Jobs.companies[0].CEO);
    }

    /// <summary>
    /// The old company is due for a review that would fail. It must not take away the new job, and
    /// leaving must already have emptied the seat.
    /// </summary>
    [Fact]
    public void A_CEO_who_moves_on_is_out_of_the_old_boards_reach()
    {
        RunAsCeo(Listed with { fiveYearCheck = 4, valueBenchmark = long.MaxValue });
        game.Dice.Fix(0, 99, 50);

        game.Do(() => Jobs.jobSuccess(new Job { jobTitle = "Baker", company = new() { name = "a local bakery" } }));
        game.Do(Jobs.yearlyJobStuff);

        Assert.Equal("Baker", Player.currentJob.jobTitle);
        Assert.Null(Jobs.companies[0].CEO);
    }

    [Fact]
    public void A_CEO_with_two_given_names_has_two_different_ones()
    {
        var countries = game.App.Countries.country;
        // The name list must differ in length from the country list, because draws are fixed by
        // their range and equal lengths would make both draws share one result.
        var country = countries.First(country => country is { doubleBarrel: true, reversedName: false } && country.maleNames.Count != countries.Count);
        game.Employ();
        // Every draw from the given names picks the first, so a second draw from the same list would repeat it.
        game.Dice.Fix(0, countries.Count - 1, countries.IndexOf(country)).Fix(0, country.maleNames.Count - 1, 0)
            .FixChance(1, 2, true).FixChance(5, 100, true);
        Person? chief = null;

        game.Do(() => chief = Jobs.CEOGenerate(Jobs.Employer));

        var given = chief!.firstName.Split(' ');
        Assert.Equal((Gender.Male, 2), (chief.gender, given.Length));
        Assert.NotEqual(given[0], given[1]);
    }

    [Fact]
    public void A_former_CEOs_death_leaves_the_seat_with_their_successor()
    {
        game.Employ();
        Person? former = null;
        // The second CEOGenerate call replaces the first CEO while they are still alive, which
        // leaves a former CEO whose death must neither be logged nor empty the seat.
        game.Do(() => former = Jobs.CEOGenerate(Jobs.Employer));
        game.Do(() => Jobs.CEOGenerate(Jobs.Employer));
        var successor = Jobs.Employer.CEO!;

        game.Do(() => former!.death("gout"));
        Assert.Equal(("", successor), (game.Log, Jobs.Employer.CEO));

        game.Do(() => successor.death("gout"));
        Assert.Contains($"{successor.fullName}, CEO of Oxbow Steel, has passed away from gout", game.Log);
        Assert.Null(Jobs.Employer.CEO);
    }

    /// <summary>
    /// At rank 6 the player is next in line and the seat is held open for them; at rank 5 it goes
    /// to someone else. The second company shows that only the player's own employer waits.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void An_empty_seat_is_refilled_unless_the_player_is_next_in_line(int rank, bool refilled)
    {
        game.Employ(rank: rank);
        Jobs.companies.Add(Listed with { name = "Yarrow Rail" });
        game.Dice.FixChance(2, 3, true);

        game.Do(() => game.Scene.World.updateWork(Player));

        // With an empty seat the name is blank, so the search is for the bare announcement, which
        // must be absent too.
        Assert.Equal((refilled, refilled), (Jobs.Employer.CEO is not null, game.Log.Contains($"{Jobs.Employer.CEO?.fullName} has become CEO of Oxbow Steel")));
        Assert.NotNull(Jobs.companies[1].CEO);
    }

    /// <summary>
    /// The longer name is inserted first, so a plain search for a partial match would return it for
    /// "Oxbow Steel". "Steel" matches no name exactly and falls back to the first that contains it.
    /// </summary>
    [Theory]
    [InlineData("Oxbow Steel", "Oxbow Steel")]
    [InlineData("Steel", "Oxbow Steel Corporation")]
    [InlineData("", "")]
    public void The_employer_is_found_by_its_exact_name_first(string name, string found)
    {
        game.Employ();
        Jobs.companies.Insert(0, Listed with { name = "Oxbow Steel Corporation" });
        Player.currentJob = Player.currentJob with { company = new() { name = name } };

        Assert.Equal(found, Jobs.Employer.name);
    }

    /// <summary>
    /// A split multiplies the shares and divides the price by the same ratio, with fractions of a
    /// share dropped: 3-for-2 turns 1,005 into 1,507 at 100, and the reverse split turns it into
    /// 100 at 1,500. A refused reverse split changes nothing, while the failed recruitment drive
    /// takes 7 off the price.
    /// </summary>
    [Theory]
    [InlineData(true, 75, 2_010, "Stock Split", "2-for-1")]
    [InlineData(true, 50, 3_015, "Stock Split", "3-for-1")]
    [InlineData(true, 100, 1_507, "Stock Split", "3-for-2")]
    [InlineData(true, 1_500, 100, "Reverse Split")]
    [InlineData(false, 150, 1_005, "Reverse Split")]
    [InlineData(false, 143, 1_005, "Recruitment Drive")]
    public void The_dashboards_decisions_move_the_stock(bool approved, float price, int shares, params string[] buttons)
    {
        RunAsCeo(Listed);
        game.Dice.FixChance(1, 3, approved);

        game.Press(["Work", "CEO Dashboard", .. buttons]);

        Assert.Equal((price, shares), (Jobs.Employer.sharePrice, Jobs.Employer.sharesOutstanding));
    }

    [Fact]
    public void A_listing_and_the_seat_survive_a_save()
    {
        RunAsCeo(WorkSetup.Oxbow);
        game.Dice.FixChance(1, 3, true);
        game.Press("Work", "Careers", "CEO", "Go Public", "Okay");
        var listed = Jobs.Employer;

        game.SaveAndLoad();

        Assert.True(listed is { publicIPO: true, stockTicker: "OS" });
        // Company is a record, so this compares its fields. The seat must hold the loaded game's
        // player, who is therefore put into the copy taken before the save.
        Assert.Equal(listed with { CEO = Player }, Jobs.companies.Single(company => company.name == listed.name));
    }

    [Fact]
    public void A_regular_job_stays_regular_after_a_load_and_its_employer_stays_out_of_the_registry()
    {
        game.Do(() => Jobs.jobSuccess(new Job { jobTitle = "Baker", company = new() { name = "a local bakery" }, normalJob = true }));

        game.SaveAndLoad();

        Assert.True(Player.currentJob.normalJob);
        Assert.DoesNotContain(Jobs.companies, company => company.name == "a local bakery");
    }

    /// <summary>
    /// Splitting shares the value among the staff: 1,000,000 over 200 gives 5,000. With no staff
    /// the payout is 0 instead of a division by zero, and a negative value is not charged to the
    /// player.
    /// </summary>
    [Theory]
    [InlineData("Keep Profit", 1_000_000, 200, 1_000_000)]
    [InlineData("Split Profit", 1_000_000, 200, 5_000)]
    [InlineData("Split Profit", 1_000_000, 0, 0)]
    [InlineData("Keep Profit", -5, 200, 0)]
    public void A_sale_pays_out_and_seats_a_successor(string terms, long value, int staff, long paid)
    {
        RunAsCeo(Listed with { value = value, amountOfEmployees = staff });

        game.Press("Work", "CEO Dashboard", "Sell Company", terms);

        Assert.Equal((paid, true), (Player.bankBalance, Player.unemployed));
        Assert.True(Jobs.companies[0].CEO is { IsPlayer: false, alive: true });
        Assert.IsType<EventsPage>(game.Page);
    }

    private void RunAsCeo(Company company) => game.Employ("Oxbow Steel CEO", Job.CeoRank, company);
}
