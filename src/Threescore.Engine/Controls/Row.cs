namespace Threescore.Engine.Controls;

/// <summary>Controls side by side in cells of equal size, which wrap onto further lines when the width runs out.</summary>
public sealed class Row(params IEnumerable<Control> children) : Container(children)
{
    /// <summary>The most cells on one line, however wide the window.</summary>
    public int MaxColumns { get; init; } = 3;
}
