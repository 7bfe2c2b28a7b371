namespace Threescore.Engine.Controls;

/// <summary>An open list, of which one row or none is selected.</summary>
public sealed class ListView<T>(Func<IEnumerable<T>> source, Func<T, string> text) : Selector<T>(source, text)
    where T : class
{
    public override bool DropsDown => false;

    /// <summary>The selected item as it is now, so never one that has gone.</summary>
    public T? Selected
    {
        get
        {
            ReadItems();
            return HasSelection ? SelectedItem : null;
        }
    }
}
