using System.Collections;
using System.Text.Json.Serialization.Metadata;

namespace Threescore.Life.Core;

/// <summary>Refuses, while a save is being read, any single value that no game could have written.</summary>
internal static class ValueCheck
{
    /// <summary>Far beyond any age, score or tally, and small enough for the rules to go on adding to without a thought.</summary>
    private const int LargestCount = 1_000_000;

    /// <summary>The 32-bit sums of money and sizes of crowds, which play can take to the end of their type.</summary>
    private static readonly HashSet<string> Amounts =
    [
        "annualSalary", "annualTax", "avgCountryIncome", "bills", "boughtForPrice", "cost", "deposit", "maxCost", "minCost",
        "monthlyAmount", "monthlyOutgoings", "mortgageLeft", "priceToCure", "streetPrice", "totalPaid", "totalPaintingsSoldValue",
        "value", "weddingCost",
        "amountOfEmployees", "amountOfFans", "areaInSqKm", "armySize", "artistReputation", "baseMusicFans", "lostFansDueToBehaviour",
        "numberOfRecordsSold", "population", "sharesOutstanding",
    ];

    /// <summary>
    /// Counts whose real range is narrower: health only ever falls from a full one, and no illness takes more than that in a year
    /// or gives any back. Play would carry a value beyond these past the bound of a count.
    /// </summary>
    private static readonly Dictionary<string, (int Least, int Most)> Ranges = new()
    {
        ["health"] = (-LargestCount, BasePerson.FullHealth),
        ["minHealthRisk"] = (0, BasePerson.FullHealth),
        ["maxHealthRisk"] = (0, BasePerson.FullHealth),
    };

    public static void Install(JsonTypeInfo contract)
    {
        if (contract.Kind == JsonTypeInfoKind.Enumerable)
        {
            contract.OnDeserialized = CheckEntries;
        }

        foreach (var member in contract.Properties.Where(IsBounded))
        {
            var set = member.Set;
            var (least, most) = Ranges.GetValueOrDefault(member.Name.Split('.')[^1], (-LargestCount, LargestCount));
            member.Set = (owner, value) =>
                set?.Invoke(owner, IsPossible(value) && IsWithin(value, least, most) ? value : throw Impossible(member.Name));
        }
    }

    private static bool IsWithin(object? value, int least, int most) => value is not int count || (count >= least && count <= most);

    private static bool IsBounded(JsonPropertyInfo member) =>
        member.PropertyType.IsEnum
        || member.PropertyType == typeof(float)
        || (member.PropertyType == typeof(int) && !Amounts.Contains(member.Name.Split('.')[^1]));

    private static void CheckEntries(object list)
    {
        if (!((IEnumerable)list).Cast<object?>().All(IsPossible))
        {
            throw Impossible("a list");
        }
    }

    private static bool IsPossible(object? value) => value switch
    {
        null => false,
        int count => count is >= -LargestCount and <= LargestCount,

        // No other fraction in a save comes near a share price.
        float fraction => Math.Abs(fraction) <= JobsHandler.HighestSharePrice,
        Enum member and not PersonId => Enum.IsDefined(member.GetType(), member),
        _ => true,
    };

    private static InvalidDataException Impossible(string place) => new($"It holds an impossible value in {place}.");
}
