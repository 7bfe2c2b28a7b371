namespace Threescore.Engine.Controls;

/// <summary>Rows that carry their items. The selection follows its item as the rows change, and goes when the item does.</summary>
public abstract class Selector<T>(Func<IEnumerable<T>> source, Func<T, string> text) : Selector
    where T : notnull
{
    private List<T> items = [];

    public Func<T, string>? Detail { get; init; }

    public Func<T, Tone>? ToneOf { get; init; }

    /// <summary>What makes an item the same one after it has been replaced by a changed copy; by default, equality.</summary>
    public Func<T, object> Identity { get; init; } = item => item;

    public Action<T>? Changed { get; init; }

    protected T SelectedItem => items[SelectedIndex];

    public override void Choose(int index)
    {
        if (Enabled && index >= 0 && index < items.Count && index != SelectedIndex)
        {
            SelectedIndex = index;
            Changed?.Invoke(SelectedItem);
        }
    }

    /// <summary>Selects the row of an item, without raising <see cref="Changed"/>.</summary>
    public void Select(T item)
    {
        items = [.. source()];
        SelectedIndex = Find(Identity(item));
        KeepOneSelected();
    }

    protected void ReadItems()
    {
        var selected = HasSelection ? Identity(SelectedItem) : null;
        items = [.. source()];
        SelectedIndex = selected is null ? -1 : Find(selected);
        KeepOneSelected();
    }

    protected override void OnRefresh()
    {
        ReadItems();
        Rows = items.ConvertAll(item => new SelectorRow(text(item), Detail?.Invoke(item) ?? "", ToneOf?.Invoke(item) ?? Tone.Normal));
        base.OnRefresh();
    }

    private void KeepOneSelected()
    {
        if (DropsDown && !HasSelection && items.Count > 0)
        {
            SelectedIndex = 0;
        }
    }

    // Equal items may stand in two rows; the selection then stays in its own.
    private int Find(object identity) =>
        HasSelection && SelectedIndex < items.Count && Identity(SelectedItem).Equals(identity)
            ? SelectedIndex
            : items.FindIndex(item => Identity(item).Equals(identity));
}
