namespace Threescore.Engine.Controls;

/// <summary>A switch. In a form it keeps its own state; given <see cref="Follows"/> it shows the game's.</summary>
public sealed class Toggle(string text) : Control
{
    public string Text { get; } = text;

    public bool IsOn { get; set; }

    public Func<bool>? Follows { get; init; }

    public Action<bool>? Changed { get; init; }

    public void Flip()
    {
        if (Enabled)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }
    }

    protected override void OnRefresh() => IsOn = Follows?.Invoke() ?? IsOn;
}
