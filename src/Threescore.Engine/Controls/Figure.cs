namespace Threescore.Engine.Controls;

/// <summary>A small card that holds one value under its caption. Several go in a <see cref="Row"/>.</summary>
public sealed class Figure(string caption, Func<string> value) : Control
{
    public string Caption { get; } = caption;

    public string Value { get; private set; } = "";

    protected override void OnRefresh() => Value = value();
}
