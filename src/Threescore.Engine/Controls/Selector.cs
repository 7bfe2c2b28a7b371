namespace Threescore.Engine.Controls;

/// <summary>Rows to choose one from, as a window sees them.</summary>
public abstract class Selector : Control
{
    public string Caption { get; init; } = "";

    /// <summary>Says why there are no rows.</summary>
    public Func<string>? WhenEmpty { get; init; }

    /// <summary>Stands above <see cref="WhenEmpty"/>, for a list that is all there is on its page.</summary>
    public Icon? EmptyIcon { get; init; }

    public string EmptyText { get; private set; } = "";

    public IReadOnlyList<SelectorRow> Rows { get; protected set; } = [];

    /// <summary>-1 while nothing is selected.</summary>
    public int SelectedIndex { get; protected set; } = -1;

    /// <summary>True when the rows stay folded away behind the selected one, which there then always is.</summary>
    public abstract bool DropsDown { get; }

    public bool HasSelection => SelectedIndex >= 0;

    /// <summary>Selects a row as a player does.</summary>
    public abstract void Choose(int index);

    protected override void OnRefresh() => EmptyText = Rows.Count == 0 ? WhenEmpty?.Invoke() ?? "" : "";
}
