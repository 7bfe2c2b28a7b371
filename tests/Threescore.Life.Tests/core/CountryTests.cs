namespace Threescore.Life.Tests;

public sealed class CountryTests : IDisposable
{
    private readonly TestGame game = new();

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
        game.Dice.Fix(-swing, Math.Max(-swing, swing - 1), drawn);

        game.Do(game.App.Countries.CountryYearlyUpdate);

        Assert.Equal((after, Table[0].GDP / after), (Table[0].population, Table[0].GDPPerCapita));
    }

    [Theory]
    [InlineData("France", "France")]
    [InlineData("United Kingdom", "the United Kingdom")]
    [InlineData("Dominican Republic", "the Dominican Republic")]
    [InlineData("Democratic Republic of the Congo", "the Democratic Republic of the Congo")]
    [InlineData("Solomon Islands", "the Solomon Islands")]
    [InlineData("Netherlands", "the Netherlands")]
    [InlineData("Gambia", "the Gambia")]
    [InlineData("Czechia", "Czechia")]
    public void A_sentence_names_a_country_with_the_article_that_English_gives_it(string name, string named) =>
        Assert.Equal(named, game.Country(name).Named);

    [Fact]
    public void A_new_life_starts_with_rogue_states_shunned_and_the_rest_on_good_terms()
    {
        game.App.Countries.ChangeEach(country => country with { internationalRelationIndex = 7 });

        game.Do(game.App.LoadGameScene);

        Assert.Contains(Table, country => country.rogueState);
        Assert.All(Table, country => Assert.Equal(country.rogueState ? 0 : 25, country.internationalRelationIndex));
    }
}
