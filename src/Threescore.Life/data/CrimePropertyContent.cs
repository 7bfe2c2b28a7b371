namespace Threescore.Life.Data;

public sealed class CrimePropertyContent(ContentReader reader)
{
    public IReadOnlyList<string> crimes { get; } = reader.Lines("crime_property/crimes.txt");

    public IReadOnlyList<CarEvents.throwableItem> throwables { get; } =
        reader.Table("crime_property/throwable-items.xml", "//throwableItems/throwableItem", ReadThrowable);

    private static CarEvents.throwableItem ReadThrowable(ContentRow row)
    {
        var item = new CarEvents.throwableItem(row.Text(), row.Bool(), row.Int(), row.Int());
        return item.minInjuries >= 0 && item.maxInjuries >= item.minInjuries ? item : throw row.Error("the injuries are no range.");
    }
}
