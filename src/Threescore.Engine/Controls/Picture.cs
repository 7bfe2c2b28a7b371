namespace Threescore.Engine.Controls;

/// <summary>An icon: large and centred like a portrait, or, when it has a caption, small and before that text.</summary>
public sealed class Picture(Func<Icon> icon, Func<Tone>? tone = null, Func<string>? caption = null) : Control
{
    public Picture(Icon icon)
        : this(() => icon)
    {
    }

    public Picture(Icon icon, Func<string> caption, Tone tone = Tone.Accent)
        : this(() => icon, () => tone, caption)
    {
    }

    public Icon Icon { get; private set; }

    public Tone Tone { get; private set; }

    public string? Caption { get; private set; } = caption is null ? null : "";

    /// <summary>Sets an icon and its caption in the middle of their line.</summary>
    public bool Centred { get; init; }

    protected override void OnRefresh() => (Icon, Tone, Caption) = (icon(), tone?.Invoke() ?? Tone.Accent, caption?.Invoke());
}
