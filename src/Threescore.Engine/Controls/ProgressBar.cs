/*
 * Rereads its value through a function at each refresh and clamps it, so 130 becomes 100.
 */
namespace Threescore.Engine.Controls;

/// <summary>A labelled bar from 0 to 100.</summary>
public sealed class ProgressBar(string caption, Func<int> value) : Control
{
    public string Caption { get; } = caption;

    public int Value { get; private set; }

    protected override void OnRefresh() => Value = Math.Clamp(value(), 0, 100);
}
