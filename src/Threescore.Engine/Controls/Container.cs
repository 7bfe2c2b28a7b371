namespace Threescore.Engine.Controls;

/// <summary>A control that lays out others.</summary>
public abstract class Container(IEnumerable<Control> children) : Control
{
    private readonly List<Control> items = [.. children];

    /// <summary>What is laid out. It is fixed once built; use <see cref="Control.VisibleWhen"/> for what comes and goes.</summary>
    public IReadOnlyList<Control> Items => items;

    public override IEnumerable<Control> Children => items;

    protected void Add(params IEnumerable<Control> controls) => items.AddRange(controls);
}
