namespace Threescore.Life.Data;

public sealed class SocialContent(ContentReader reader)
{
    public IReadOnlyList<SocialHandler.MoneyItem> moneyItems { get; } =
        reader.Table("social/money-items.xml", "//moneyitems/moneyitem", ReadMoneyItem);

    private static SocialHandler.MoneyItem ReadMoneyItem(ContentRow row)
    {
        var item = new SocialHandler.MoneyItem(row.Text(), row.Int(), row.Int());
        return item.minAmount >= 0 && item.maxAmount > item.minAmount
            ? item
            : throw row.Error("the smallest amount must be 0 or more, and the limit above it.");
    }
}
