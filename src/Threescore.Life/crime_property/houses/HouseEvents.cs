/*
 * Runs the yearly changes to property: prices first, then the chance of an emergency, then the
 * start or end of a housing crisis. The crisis state is saved here and read by the market, which
 * lowers its prices, and by the real estate page, which shows a warning. HouseDamage is the shared
 * till for repairs of every kind named in its switch.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>What a year does to the player's properties: their prices swing, and now and then something goes wrong in one.</summary>
public sealed partial class HouseEvents(GameScene scene) : Handler(scene)
{
    [Saved]
    public bool housingCrisis { get; private set; }

    /// <summary>The calendar year in which the crisis ends.</summary>
    [Saved]
    public int housingCrisisEnd { get; private set; }

    /// <summary>
    /// Keeps its last text after a crisis ends, so it should be read together with housingCrisis.
    /// </summary>
    [Saved]
    public string crisisReason { get; private set; } = "";

    public void HouseEventPicker()
    {
        if (!Player.alive)
        {
            return;
        }

        FluctuateHousePrices();
        if (Player is { houses.Count: > 0, prisoner: false, age: > 15, onMilitaryTour: false })
        {
            RiskEmergency();
        }

        // The two branches exclude each other, so a crisis cannot begin and end in the same call.
        // In the year one begins, held houses swing twice: once in the usual way above and once
        // more inside StartCrisis.
        if (!housingCrisis && Dice.Chance(3, 135))
        {
            StartCrisis();
        }
        else if (housingCrisis && Scene.Year.currentYear >= housingCrisisEnd)
        {
            EndCrisis();
        }
    }

    /// <summary>Charges the player for repairs, whether or not they have the money.</summary>
    public void HouseDamage(string damageType)
    {
        // The words are matched exactly. An unknown one costs 0, yet is still logged as a bill.
        var cost = damageType switch
        {
            "electric" => Dice.Between(35, 499),
            "fire" => Dice.Between(800, 9_999),
            "party" or "pet" => Dice.Between(25, 1_499),
            "water" => Dice.Between(700, 5_499),
            _ => 0,
        };
        Log($"\nI had to pay {cost:N0} to repair the property from {damageType} damage.");
        Player.bankBalance -= cost;
    }

    /// <summary>Tells which parts of a house were damaged; the bill is <see cref="HouseDamage"/>.</summary>
    public void GetHouseDamage(House property, int housePartsAmount)
    {
        for (var count = 0; count < housePartsAmount; count++)
        {
            var part = Dice.Pick(Content.CrimeProperty.houseParts);
            LogQuietly($"My {property.Kind}'s {part} {WasorWere(part)}{Dice.Pick(Content.CrimeProperty.houseDamageTypes)}.");
        }
    }

    private void StartCrisis()
    {
        // The flag has to be raised before the prices move, because FluctuateHousePrices reads it
        // to make every house fall. A start in year 100 with a roll of 3 ends at the first yearly
        // call in year 103 or later.
        housingCrisis = true;
        housingCrisisEnd = Scene.Year.currentYear + Dice.Between(1, 8);
        crisisReason = Dice.Pick(Content.CrimeProperty.crisisReasons);
        Log($"\nProperty prices have greatly reduced due to {crisisReason}.");
        FluctuateHousePrices();
    }

    private void EndCrisis()
    {
        housingCrisis = false;
        Log("\nProperty prices have restored.");
        FluctuateHousePrices();
    }

    /// <summary>
    /// One rate is drawn for the whole call, and outside a crisis each house tosses its own coin
    /// for the direction. At a rate of 0.25 a house worth 100,000 goes to 125,000 or 75,000, and in
    /// a crisis always to 75,000. Only the value changes: the debt, price paid and tax band stay,
    /// so a fall can leave a house worth less than its mortgage.
    /// </summary>
    private void FluctuateHousePrices()
    {
        var baseRate = (float)(housingCrisis ? Dice.Between(0.17, 0.45) : Dice.Between(0.12, 0.39));
        for (var index = 0; index < Player.houses.Count; index++)
        {
            var house = Player.houses[index];
            var rate = housingCrisis || Dice.OneIn(2) ? -baseRate : baseRate;
            // Houses are immutable records, so the changed copy takes the old one's place in the
            // list. A record kept from before the swing no longer equals the one held.
            Player.houses[index] = house with { value = house.value.Plus((long)(rate * house.value)) };
        }
    }
}
