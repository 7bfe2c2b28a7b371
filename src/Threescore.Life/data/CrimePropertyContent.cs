/*
 * Loads the crimes, the targets and loot of robberies, the throwable items and the words for
 * household crises. The property initialisers do the reading during construction, from top to
 * bottom, so the first bad file stops the rest. Table entries pass through the static readers
 * below, which take the values in file order and throw an error naming the entry when a number is
 * out of range.
 */
namespace Threescore.Life.Data;

public sealed class CrimePropertyContent(ContentReader reader)
{
    /// <summary>
    /// House and store items share one element layout, and so one path and one reader.
    /// </summary>
    private const string StealableItemPath = "//stealableItems/stealableItem";

    public IReadOnlyList<string> crimes { get; } = reader.Lines("crime_property/crimes.txt");

    public IReadOnlyList<RobPropertyOptions.RobbingProperties> robbingProperties { get; } =
        reader.Table("crime_property/property-types.xml", "//propertyTypes/propertyType", ReadProperty);

    public IReadOnlyList<Robbery.stealableItems> propertyStealableItems { get; } =
        reader.Table("crime_property/house-items.xml", StealableItemPath, ReadStealable);

    public IReadOnlyList<RobStoreOptions.RobbingStores> robbingStores { get; } =
        reader.Table("crime_property/store-types.xml", "//storeTypes/storeType", ReadStore);

    public IReadOnlyList<Robbery.stealableItems> storeStealableItems { get; } =
        reader.Table("crime_property/store-items.xml", StealableItemPath, ReadStealable);

    public IReadOnlyList<CarEvents.throwableItem> throwables { get; } =
        reader.Table("crime_property/throwable-items.xml", "//throwableItems/throwableItem", ReadThrowable);

    public IReadOnlyList<string> crisisReasons { get; } = reader.Lines("crime_property/crisis-reasons.txt");

    public IReadOnlyList<string> houseDamageTypes { get; } = reader.Lines("crime_property/house-damage-types.txt");

    public IReadOnlyList<string> houseParts { get; } = reader.Lines("crime_property/house-parts.txt");

    public IReadOnlyList<string> burstPipeReasons { get; } = reader.Lines("crime_property/burst-pipe-reasons.txt");

    private static RobPropertyOptions.RobbingProperties ReadProperty(ContentRow row) => new(row.Text(), ReadSecurityLevel(row));

    private static RobStoreOptions.RobbingStores ReadStore(ContentRow row)
    {
        // The arguments are evaluated from left to right: name, security level, cash. Cash must
        // stay the last value read, because NotA below quotes the value read last.
        var store = new RobStoreOptions.RobbingStores(row.Text(), ReadSecurityLevel(row), row.Int());
        // The cash must be strictly above the least amount; an equal amount is refused.
        return store.holdableCash > RobStoreOptions.LeastCashInSafe ? store : throw row.NotA($"above {RobStoreOptions.LeastCashInSafe}");
    }

    /// <summary>
    /// Checks the level straight after reading it, so that the error quotes the level and not a
    /// later value.
    /// </summary>
    private static int ReadSecurityLevel(ContentRow row) => row.Int() is >= 1 and <= 3 and var level ? level : throw row.NotA("1, 2 or 3");

    private static Robbery.stealableItems ReadStealable(ContentRow row)
    {
        var item = new Robbery.stealableItems(row.Text(), row.Int(), row.Int());
        // Either bound may be the wrong one, so the error names the entry and not a single value.
        return IsRange(item.minValue, item.maxValue) ? item : throw row.Error("the values do not rise from 0 or more.");
    }

    private static CarEvents.throwableItem ReadThrowable(ContentRow row)
    {
        var item = new CarEvents.throwableItem(row.Text(), row.Bool(), row.Int(), row.Int());
        return IsRange(item.minInjuries, item.maxInjuries) ? item : throw row.Error("the injuries do not rise from 0 or more.");
    }

    /// <summary>
    /// Equal bounds pass: 0 and 0 or 5 and 5 are ranges, while 5 and 4 or -1 and 3 are not.
    /// </summary>
    private static bool IsRange(int min, int max) => min >= 0 && max >= min;
}
