/*
 * Opens the country page for a player living in Niger and checks the figures shown there and the
 * outcome of an application for citizenship.
 */
namespace Threescore.Life.Tests;

public sealed class CitizenshipTests : IDisposable
{
    private const string Apply = "Apply for Citizenship";

    private readonly TestGame game = new();

    public CitizenshipTests()
    {
        // The player's own copy of the country gets a population of 1, which differs from the
        // table's row, so the page passes only if it shows the table's figure.
        game.Player.CountryLivingIn = game.Country("Niger") with { avgCountryIncome = 1_000, population = 1 };
        game.App.Countries.applyForCitizenship = true;
        game.Press("House", "Country");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_page_shows_todays_figures_of_exactly_that_country()
    {
        // Longer names now come first, so a lookup by an old position, or by a name that merely
        // contains "Niger", would find another country.
        game.App.Countries.country.Sort((one, other) => other.countryName.Length - one.countryName.Length);

        Assert.Equal($"{game.Country("Niger").population:N0}", game.Find<Figure>("Population").Value);
    }

    /// <summary>
    /// With the average income set to 1,000, the first row is one short of each bar: 4 jobs of 5, a
    /// salary of 1,999 of 2,000 and a worth of 11,999 of 12,000. Each later row has just one merit.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 1_999, 11_999, false)]
    [InlineData(true, 0, 0, 0, true)]
    [InlineData(false, 5, 0, 0, true)]
    [InlineData(false, 0, 2_000, 0, true)]
    [InlineData(false, 0, 0, 12_000, true)]
    public void Any_one_merit_wins_citizenship_and_there_is_one_try_a_year(bool degree, int jobs, int salary, long worth, bool accepted)
    {
        (game.Player.university, game.Player.netWorth, game.Player.currentJob) = (degree, worth, new Job { annualSalary = salary });
        game.Player.jobHistory.AddRange(Enumerable.Repeat(Job.None, jobs));

        game.Press(Apply);

        Assert.Equal(accepted ? "Application Accepted" : "Application Rejected", game.Dialog?.Title);
        Assert.Equal(accepted ? game.Country("Niger").nationality : "British", game.Player.nationality);
        game.Press("Okay");
        // The button must be gone after a refusal as well as after a success.
        Assert.False(game.CanPress(Apply));
    }
}
