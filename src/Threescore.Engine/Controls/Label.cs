namespace Threescore.Engine.Controls;

/// <summary>Wrapping text. It takes no room while it is empty.</summary>
public class Label(Func<string> text) : Control
{
    public Label(string text)
        : this(() => text) => Text = text;

    public string Text { get; private set; } = "";

    public TextStyle Style { get; init; }

    public bool Centred { get; init; }

    protected override void OnRefresh() => Text = text();
}
