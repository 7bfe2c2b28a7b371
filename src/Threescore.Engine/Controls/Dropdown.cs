namespace Threescore.Engine.Controls;

/// <summary>A choice of one among several, showing only the chosen one until it is opened.</summary>
public sealed class Dropdown<T>(Func<IEnumerable<T>> source, Func<T, string> text) : Selector<T>(source, text)
    where T : notnull
{
    public Dropdown(IReadOnlyList<T> items, Func<T, string>? text = null)
        : this(() => items, text ?? (item => $"{item}"))
    {
    }

    public override bool DropsDown => true;

    /// <summary>The chosen item, at first the first. There must be one to choose.</summary>
    public T Selected
    {
        get
        {
            ReadItems();
            return SelectedItem;
        }
    }
}
