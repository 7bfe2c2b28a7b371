/*
 * Makes up the houses that are for sale and prices them. HousesAvailable replaces the whole list,
 * and each generator sketches a building with Plan and hands it to Appraise for its name, value,
 * bills and tax. A housing crisis lowers the base values of houses, ordinary apartments and
 * mansions as they are generated. Listings already made are not repriced here.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class HouseHandler
{
    private const int HousesOnOffer = 8;

    /// <summary>Each band's highest value, and the bounds of its yearly tax.</summary>
    private static readonly (string Band, int UpTo, int LeastTax, int MostTax)[] TaxBands =
    [
        ("A", 72_000, 1_000, 1_199),
        ("B", 93_000, 1_200, 1_399),
        ("C", 122_000, 1_400, 1_599),
        ("D", 156_000, 1_600, 1_799),
        ("E", 216_000, 1_900, 2_299),
        ("F", 288_000, 2_300, 2_599),
        ("G", 577_000, 2_600, 3_199),
        ("H", int.MaxValue, 3_200, 3_399),
    ];

    /// <summary>The properties for sale this year.</summary>
    public List<House> houses { get; } = [];

    private bool IsCrisis => Scene.HouseEvents.housingCrisis;

    /// <summary>
    /// Takes the first band whose limit is not exceeded, so the table must stay in rising order. A
    /// value of 72,000 is in A and 72,001 is in B. The last limit is the largest int, which means
    /// that a band is always found.
    /// </summary>
    public static string GetTaxBand(int houseValue) => TaxBands.First(band => houseValue <= band.UpTo).Band;

    public void HousesAvailable()
    {
        // Last year's listings go first, or they would pile up. The eight passes each add a house
        // and perhaps an apartment and a mansion, which gives between 8 and 24 listings.
        houses.Clear();
        for (var pass = 0; pass < HousesOnOffer; pass++)
        {
            houses.Add(generateHouse());
            if (Dice.OneIn(2))
            {
                houses.Add(generateApartment());
            }

            if (Dice.OneIn(10))
            {
                houses.Add(generateMansion());
            }
        }
    }

    /// <summary>Gives the player's father, if there is one, a modest family home.</summary>
    public void ParentHousesAvailable() => Player.father?.houses.Add(Home(mostBedrooms: 5, Dice.Between(25_000, 89_999)));

    private House generateHouse() => Home(mostBedrooms: 4, IsCrisis ? Dice.Between(35_000, 74_999) : Dice.Between(50_000, 89_999));

    /// <summary>
    /// Now and then a penthouse is made instead, with more rooms and a base value that takes no
    /// account of a crisis.
    /// </summary>
    private House generateApartment() => Dice.OneIn(10)
        ? Appraise(
            Plan("Apartment", Dice.Between(2, 4), Dice.Between(1, 2), garden: false, parking: Dice.OneIn(2)),
            "penthouse apartment",
            Dice.Between(150_000, 499_999))
        : Appraise(
            Plan("Apartment", Dice.Between(1, 2), bathrooms: 1, garden: false, parking: Dice.OneIn(2)),
            "apartment",
            IsCrisis ? Dice.Between(12_500, 34_999) : Dice.Between(15_000, 49_999));

    private House generateMansion() => Appraise(
        Plan("Mansion", Dice.Between(6, 9), Dice.Between(2, 4), garden: true, parking: true),
        "mansion",
        IsCrisis ? Dice.Between(95_000, 149_999) : Dice.Between(100_000, 249_999));

    private House Home(int mostBedrooms, int baseValue) => Appraise(
        Plan("House", Dice.Between(1, mostBedrooms), Dice.Between(1, 2), garden: Dice.OneIn(2), parking: Dice.OneIn(2)),
        "home",
        baseValue);

    /// <summary>
    /// Fills in only the features of the building. Name, value, bills and tax are still at their
    /// defaults until Appraise has run.
    /// </summary>
    private static House Plan(string type, int bedrooms, int bathrooms, bool garden, bool parking) =>
        new() { propertyType = type, numberOfBedrooms = bedrooms, numberOfBathrooms = bathrooms, garden = garden, parking = parking };

    /// <summary>Names a plan and prices it: every room and extra adds some tenths of the base value.</summary>
    private House Appraise(House plan, string noun, int baseValue)
    {
        // With a base of 50,000, three bedrooms add 33 tenths, or 165,000, and one bathroom adds 5
        // tenths, or 25,000. Without garden or parking the value is 240,000, which falls in band F
        // and gives monthly bills of 240.
        var value = baseValue
            + Tenths(plan.numberOfBedrooms * 11)
            + Tenths(plan.numberOfBathrooms * 5)
            + (plan.garden ? Tenths(Dice.Between(1, 19)) : 0)
            + (plan.parking ? Tenths(Dice.Between(1, 4)) : 0);
        var extras = (plan.garden ? ", garden" : "") + (plan.parking ? ", off street parking" : "");
        var taxBand = GetTaxBand(value);
        return plan with
        {
            name = $"{plan.numberOfBedrooms} bedroom {noun}, {Count(plan.numberOfBathrooms, "bathroom")}{extras}",
            value = value,
            bills = value / 1_000,
            taxBand = taxBand,
            annualTax = GetAnnualTax(taxBand),
        };

        // Multiplies before dividing, so that a base value not divisible by ten loses less than
        // one unit in each term.
        int Tenths(int count) => count * baseValue / 10;
    }

    /// <summary>
    /// Expects a band from the table, such as GetTaxBand returns, and throws for any other. The tax
    /// is rolled once, when the house is priced, and kept in its record.
    /// </summary>
    private int GetAnnualTax(string taxBand)
    {
        var band = TaxBands.First(band => band.Band == taxBand);
        return Dice.Between(band.LeastTax, band.MostTax);
    }
}
