namespace Threescore.Life.Core;

public sealed partial class CountryHandler
{
    /// <summary>A country, known by its name. The copy that a person holds does not follow the world's table.</summary>
    public sealed record Country
    {
        public enum GovernmentType
        {
            Democracy,
            Dictatorship,
        }

        // Names that English gives an article, besides those of unions, republics and islands.
        private static readonly string[] WithTheArticle = ["Bahamas", "Comoros", "Gambia", "Maldives", "Netherlands", "Philippines", "Seychelles"];

        public static Country None { get; } = new();

        public string countryName { get; init; } = "";

        public int population { get; init; }

        public int areaInSqKm { get; init; }

        /// <summary>As at the start; it does not follow the population.</summary>
        public int populationDensityInSqKm { get; init; }

        public string nationality { get; init; } = "";

        public string capital { get; init; } = "";

        public string continent { get; init; } = "";

        public bool landLocked { get; init; }

        public long GDP { get; init; }

        public long GDPPerCapita { get; init; }

        public int avgCountryIncome { get; init; }

        public bool rogueState { get; init; }

        public GovernmentType governmentType { get; init; }

        /// <summary>Its standing with the rest of the world.</summary>
        public int internationalRelationIndex { get; init; }

        /// <summary>The family name is written first.</summary>
        public bool reversedName { get; init; }

        public bool doubleBarrel { get; init; }

        public IReadOnlyList<string> maleNames { get; init; } = [];

        public IReadOnlyList<string> femaleNames { get; init; } = [];

        public IReadOnlyList<string> surnames { get; init; } = [];

        public int retirementAgeMale { get; init; }

        public int retirementAgeFemale { get; init; }

        public int drivingAge { get; init; }

        public bool allowProstitution { get; init; }

        public bool allowRefugees { get; init; }

        public bool freeHealthcare { get; init; }

        public bool allowSocialMedia { get; init; }

        public bool allowCitizenLeave { get; init; }

        public bool canBeJailedForOnlineStatus { get; init; }

        public bool hasFloods { get; init; }

        public bool hasEarthquakes { get; init; }

        public bool hasMudslides { get; init; }

        public bool hasStorms { get; init; }

        public bool hasTornadoes { get; init; }

        public bool hasHurricanes { get; init; }

        public float maximumRichterScale { get; init; }

        /// <summary>Soldiers per thousand inhabitants.</summary>
        public float activeArmyPerCapita { get; init; }

        public int armySize { get; init; }

        /// <summary>The name as a sentence has it: "in France", but "in the Netherlands".</summary>
        public string Named =>
            countryName.Contains("United ", StringComparison.Ordinal) || countryName.Contains("Republic", StringComparison.Ordinal)
            || countryName.EndsWith(" Islands", StringComparison.Ordinal) || WithTheArticle.Any(name => countryName.EndsWith(name, StringComparison.Ordinal))
                ? $"the {countryName}"
                : countryName;

        public IReadOnlyList<string> GivenNames(Gender gender) => gender == Gender.Male ? maleNames : femaleNames;

        public int RetirementAge(Gender gender) => gender == Gender.Male ? retirementAgeMale : retirementAgeFemale;

        public Country WithPopulation(int people) => this with { population = people, GDPPerCapita = people == 0 ? 0 : GDP / people };
    }
}
