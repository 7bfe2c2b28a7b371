namespace Threescore.Engine.Controls;

public class Button(Func<string> text, Action action) : Control
{
    private bool accented;

    public Button(string text, Action action)
        : this(() => text, action)
    {
    }

    public string Text { get; private set; } = "";

    public Icon? Icon { get; init; }

    /// <summary>Marks the one button of a page or dialog that a player most likely wants.</summary>
    public bool Accented { get => accented; init => accented = value; }

    /// <summary>Accents the button while this holds, read at each refresh in place of a fixed <see cref="Accented"/>.</summary>
    public Func<bool>? AccentedWhen { get; init; }

    public void Press()
    {
        if (Visible && Enabled)
        {
            action();
        }
    }

    protected override void OnRefresh()
    {
        Text = text();
        accented = AccentedWhen?.Invoke() ?? accented;
    }
}
