/*
 * Checks the table of countries: the yearly change in population, the names and nationalities as
 * sentences use them, and the relations that a new life starts with. The yearly update and the new
 * life run through the test game, while the wording is asked for directly.
 */
namespace Threescore.Life.Tests;

public sealed class CountryTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Fetched from the game on each use, so a test sees the current list even after an act that
    /// replaces it.
    /// </summary>
    private List<Country> Table => game.App.Countries.country;

    public void Dispose() => game.Dispose();

    // The swing is a hundredth, rounded to even, and the highest draw is one short of it.
    [Theory]
    [InlineData(50, 0, 0, 50)]
    [InlineData(150, 2, -2, 148)]
    [InlineData(250, 2, 1, 251)]
    [InlineData(1_000, 10, -10, 990)]
    [InlineData(1_000, 10, 9, 1_009)]
    public void A_population_moves_by_up_to_a_hundredth_a_year(int population, int swing, int drawn, int after)
    {
        Table[0] = Table[0].WithPopulation(population);
        // The bounds must be those the update asks for. A population of 150 gives 1.5, rounded to
        // 2, and a draw from -2 to 1; 250 gives 2.5, which also rounds to 2. At 50 the swing is 0,
        // and Max keeps the upper bound from falling to -1, below the lower.
        game.Dice.Fix(-swing, Math.Max(-swing, swing - 1), drawn);

        game.Do(game.App.Countries.CountryYearlyUpdate);

        // Income per head has to follow the new population, not the one before the swing.
        Assert.Equal((after, Table[0].GDP / after), (Table[0].population, Table[0].GDPPerCapita));
    }

    /// <summary>
    /// Only the name matters here, so countries can be tried that need not be in the table. A
    /// compass word in front does not change the choice: "North Peru" goes without the article as
    /// Peru does, and "West Comoros" takes it as the Comoros do.
    /// </summary>
    [Theory]
    [InlineData("France", "France")]
    [InlineData("United Kingdom", "the United Kingdom")]
    [InlineData("Dominican Republic", "the Dominican Republic")]
    [InlineData("Democratic Republic of the Congo", "the Democratic Republic of the Congo")]
    [InlineData("Solomon Islands", "the Solomon Islands")]
    [InlineData("Netherlands", "the Netherlands")]
    [InlineData("Gambia", "the Gambia")]
    [InlineData("Czechia", "Czechia")]
    [InlineData("North Republic of the Congo", "the North Republic of the Congo")]
    [InlineData("East United States", "the East United States")]
    [InlineData("South Central African Republic", "the South Central African Republic")]
    [InlineData("West Comoros", "the West Comoros")]
    [InlineData("North Peru", "North Peru")]
    public void A_sentence_names_a_country_with_the_article_that_English_gives_it(string name, string named) =>
        Assert.Equal(named, (Country.None with { countryName = name }).Named);

    [Theory]
    [InlineData("United Kingdom", "British", "British")]
    [InlineData("New Zealand", "a New Zealander", "New Zealander")]
    [InlineData("Solomon Islands", "a Solomon Islander", "Solomon Islander")]
    [InlineData("Lesotho", "a Mosotho", "Mosotho")]
    [InlineData("Republic of the Congo", "Congolese", "Congolese")]
    public void A_person_is_told_their_nationality_as_one(string country, string youAre, string demonym)
    {
        // The table's nationality may be the country's own name, as with New Zealand. Both methods
        // turn it into a word for a person, and only YouAre puts an article before a noun.
        var nationality = game.Country(country).nationality;

        Assert.Equal((youAre, demonym), (game.App.Countries.YouAre(nationality), game.App.Countries.Demonym(nationality)));
    }

    // "You are New Zealand." is what a country whose adjective is its own name would give without a demonym.
    [Fact]
    public void No_country_tells_its_people_that_they_are_the_country()
    {
        var countries = game.App.Countries;

        Assert.All(Table, country => Assert.NotEqual(country.countryName, countries.YouAre(country.nationality)));
        Assert.All(Table, country => Assert.NotEqual(country.countryName, countries.Demonym(country.nationality)));
    }

    [Fact]
    public void A_new_life_starts_with_rogue_states_shunned_and_the_rest_on_good_terms()
    {
        // 7 is neither of the expected values, so a country that the new life failed to reset
        // would be noticed.
        game.App.Countries.ChangeEach(country => country with { internationalRelationIndex = 7 });

        game.Do(game.App.LoadGameScene);

        // Without at least one rogue state the next check would pass and never test the value 0.
        Assert.Contains(Table, country => country.rogueState);
        Assert.All(Table, country => Assert.Equal(country.rogueState ? 0 : 25, country.internationalRelationIndex));
    }
}
