/*
 * Loads the words for fights, clubs, school, skydiving and street life, and the table of money
 * items, during construction. The word lists are kept as written, while a money item is checked by
 * ReadMoneyItem before it enters its list.
 */
namespace Threescore.Life.Data;

public sealed class SocialContent(ContentReader reader)
{
    /// <summary>Blows in the past tense: "I punched them".</summary>
    public IReadOnlyList<string> meleeTypes { get; } = reader.Lines("social/blows.txt");

    public IReadOnlyList<string> clubArgumentReasons { get; } = reader.Lines("social/club-arguments.txt");

    public IReadOnlyList<string> waysToKill { get; } = reader.Lines("social/ways-to-kill.txt");

    public IReadOnlyList<string> schoolSubjects { get; } = reader.Lines("social/school-subjects.txt");

    /// <summary>What a falling skydiver lands on.</summary>
    public IReadOnlyList<string> objectsToHit { get; } = reader.Lines("social/objects-to-hit.txt");

    public IReadOnlyList<string> streetPerformers { get; } = reader.Lines("social/street-performers.txt");

    public IReadOnlyList<SocialHandler.MoneyItem> moneyItems { get; } =
        reader.Table("social/money-items.xml", "//moneyitems/moneyitem", ReadMoneyItem);

    private static SocialHandler.MoneyItem ReadMoneyItem(ContentRow row)
    {
        var item = new SocialHandler.MoneyItem(row.Text(), row.Int(), row.Int());
        // Unlike the ranges in the other tables, this one refuses equal ends: 0 and 1 pass, but 5
        // and 5 do not. The error names the entry, as either amount may be the wrong one.
        return item.minAmount >= 0 && item.maxAmount > item.minAmount
            ? item
            : throw row.Error("the smallest amount must be 0 or more, and the limit above it.");
    }
}
