/*
 * Loads the countries, with their name lists and demonyms, when it is constructed. Reading an
 * entry also fills the two dictionaries, and the country is then given the figures computed from
 * it. The table is read to its end in the constructor, so the demonyms are complete once that
 * returns.
 */
namespace Threescore.Life.Data;

public sealed class CoreContent
{
    private readonly ContentReader reader;
    private readonly Dictionary<string, IReadOnlyList<string>> nameLists = [];
    private readonly Dictionary<string, string> demonyms = [];

    public CoreContent(ContentReader reader)
    {
        // Must be set before the table is read, as Names loads its files through this field during
        // that call.
        this.reader = reader;
        Countries = reader.Table("core/countries.xml", "//countries/country", row => WithDerivedFigures(ReadCountry(row)));
    }

    public IReadOnlyList<Country> Countries { get; }

    /// <summary>
    /// What "You are ..." ends with, by nationality: "British", or a noun with its article, "a New Zealander". Kept beside the
    /// countries, as a person holds the nationality alone.
    /// </summary>
    public IReadOnlyDictionary<string, string> Demonyms => demonyms;

    /// <summary>
    /// An area of 0 gives a density of 0 instead of a division by zero. The army rate counts per
    /// thousand people, and its conversion stops at the limits of long.
    /// </summary>
    private static Country WithDerivedFigures(Country country) => country.WithPopulation(country.population) with
    {
        populationDensityInSqKm = country.areaInSqKm == 0 ? 0 : country.population / country.areaInSqKm,
        armySize = (country.population / 1_000).Times(long.CreateSaturating(country.activeArmyPerCapita)),
    };

    /// <summary>
    /// The initialisers run in written order and take the next value, so their order must match the
    /// file's. Nationality takes two, which makes the capital the sixth value.
    /// </summary>
    private Country ReadCountry(ContentRow row) => new()
    {
        countryName = row.Text(),
        population = row.Int(),
        areaInSqKm = row.Int(),
        nationality = Nationality(row),
        capital = row.Text(),
        continent = row.Text(),
        landLocked = row.Bool(),
        GDP = row.Long(),
        avgCountryIncome = row.Int(),
        governmentType = row.Member<Country.GovernmentType>(),
        rogueState = row.Bool(),
        reversedName = row.Bool(),
        doubleBarrel = row.Bool(),
        retirementAgeMale = row.Int(),
        retirementAgeFemale = row.Int(),
        drivingAge = row.Int(),
        allowProstitution = row.Bool(),
        allowRefugees = row.Bool(),
        freeHealthcare = row.Bool(),
        allowSocialMedia = row.Bool(),
        canBeJailedForOnlineStatus = row.Bool(),
        allowCitizenLeave = row.Bool(),
        hasFloods = row.Bool(),
        hasEarthquakes = row.Bool(),
        hasMudslides = row.Bool(),
        hasStorms = row.Bool(),
        hasTornadoes = row.Bool(),
        hasHurricanes = row.Bool(),
        maximumRichterScale = row.Float(),
        activeArmyPerCapita = row.Float(),
        maleNames = Names(pool: row.Text(), "male"),
        femaleNames = Names(pool: row.Text(), "female"),
        surnames = Names(pool: row.Text(), "family"),
    };

    // The demonym follows the nationality that it names.
    private string Nationality(ContentRow row)
    {
        var nationality = row.Text();
        // The first demonym of a nationality stays. The second value is read even when the key
        // exists, so the capital comes next either way.
        demonyms.TryAdd(nationality, row.Text());
        return nationality;
    }

    // Countries that draw on one pool share one list, which a save then holds once.
    private IReadOnlyList<string> Names(string pool, string kind)
    {
        var file = $"core/names/{pool}/{kind}.txt";
        // A null means that the file has not been read yet, as Lines returns a list or throws.
        return nameLists.GetValueOrDefault(file) ?? (nameLists[file] = reader.Lines(file));
    }
}
