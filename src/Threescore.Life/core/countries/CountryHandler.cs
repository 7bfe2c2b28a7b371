namespace Threescore.Life.Core;

/// <summary>The world's countries. What happens to them carries over from life to life, and is never saved.</summary>
public sealed partial class CountryHandler(App app) : Handler(app)
{
    public List<Country> country { get; } = [.. app.Content.Core.Countries];

    /// <summary>The player has not yet been refused citizenship this year.</summary>
    [Saved]
    public bool applyForCitizenship { get; set; }

    /// <summary>The table's entry of exactly that name.</summary>
    public Country? Find(string countryName) => country.Find(entry => entry.countryName == countryName);

    /// <summary>What "You are ..." ends with for a person of that nationality: "British", "a New Zealander".</summary>
    public string YouAre(string nationality) => Content.Core.Demonyms.GetValueOrDefault(nationality) ?? nationality;

    /// <summary>That nationality as a form gives it: "British", "New Zealander".</summary>
    public string Demonym(string nationality) => WithoutArticle(YouAre(nationality));

    /// <summary>
    /// The nationality whose demonym or name that is, however it is capitalised, that of <paramref name="born"/> first; text that is
    /// neither stands as it is.
    /// </summary>
    public string NationalityOf(string written, Country born)
    {
        var text = written.Trim();
        bool Names(string nationality) =>
            text.Equals(nationality, StringComparison.OrdinalIgnoreCase) || text.Equals(Demonym(nationality), StringComparison.OrdinalIgnoreCase);
        return Names(born.nationality) ? born.nationality : Content.Core.Demonyms.Keys.FirstOrDefault(Names) ?? text;
    }

    private static string WithoutArticle(string demonym) =>
        demonym.StartsWith("a ", StringComparison.Ordinal) ? demonym[2..]
        : demonym.StartsWith("an ", StringComparison.Ordinal) ? demonym[3..]
        : demonym;

    /// <summary>Up to ten different countries, none of them <paramref name="home"/>, for the player to choose from.</summary>
    public IReadOnlyList<Country> DrawDestinations(Country? home = null)
    {
        var elsewhere = Elsewhere(home);
        return [.. Enumerable.Range(0, 10).Select(_ => Dice.Pick(elsewhere)).Distinct()];
    }

    /// <summary>Any one country but <paramref name="home"/>, each as likely as the others.</summary>
    public Country DrawDestination(Country home) => Dice.Pick(Elsewhere(home));

    private List<Country> Elsewhere(Country? home) => country.FindAll(other => other.countryName != home?.countryName);

    public void ChangeEach(Func<Country, Country> change)
    {
        for (var index = 0; index < country.Count; index++)
        {
            country[index] = change(country[index]);
        }
    }

    public void loadRelations() => ChangeEach(entry => entry with { internationalRelationIndex = entry.rogueState ? 0 : 25 });

    public void CountryYearlyUpdate()
    {
        ChangeEach(entry =>
        {
            var swing = (int)Math.Round(entry.population * 0.01, MidpointRounding.ToEven);
            return entry.WithPopulation(entry.population.Plus(Dice.Between(-swing, swing - 1)));
        });
        App.Wars.updateRelations();
    }
}
