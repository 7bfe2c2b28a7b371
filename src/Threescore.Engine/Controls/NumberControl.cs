namespace Threescore.Engine.Controls;

/// <summary>A whole number that never leaves its bounds. A maximum below the minimum counts as the minimum.</summary>
public abstract class NumberControl(Func<string> caption, long min, Func<long> max) : Control
{
    public string Caption { get; private set; } = "";

    public long Min { get; } = min;

    public long Max => Math.Max(Min, max());

    public long Value
    {
        get => Math.Clamp(field, Min, Max);
        set;
    } = min;

    /// <summary>How far an arrow key or button moves the value.</summary>
    public long Step { get; init; } = 1;

    public Action<long>? Changed { get; init; }

    /// <summary>Sets the value as a player does.</summary>
    public void Choose(long value)
    {
        var before = Value;
        if (!Enabled)
        {
            return;
        }

        Value = Math.Clamp(value, Min, Max);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    protected override void OnRefresh() => Caption = caption();
}
