namespace Threescore.Engine.Controls;

public class Button(Func<string> text, Action action) : Control
{
    private bool isAccentWanted;
    private bool accented;

    public Button(string text, Action action)
        : this(() => text, action)
    {
    }

    public string Text { get; private set; } = "";

    public Icon? Icon { get; init; }

    /// <summary>
    /// Marks the one button of a page or dialog that a player most likely wants, which Enter presses while no button has the focus. A
    /// button that is fateful at the last refresh is not accented.
    /// </summary>
    public bool Accented { get => accented; init => isAccentWanted = accented = value; }

    /// <summary>Accents the button while this holds, read at each refresh in place of a fixed <see cref="Accented"/>.</summary>
    public Func<bool>? AccentedWhen { get; init; }

    /// <summary>While this holds, pressing the button may hurt or end the life, also through what it sets off, so Enter never gives it.</summary>
    public Func<bool>? FatefulWhen { get; init; }

    /// <summary>Whether pressing the button now may hurt or end the life; read afresh.</summary>
    public bool IsFateful => FatefulWhen?.Invoke() ?? false;

    /// <summary>Wears the accent's fill, as the one button that Enter presses now; the stage sets it after every input and focus move.</summary>
    public bool IsFilled { get; internal set; }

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
        accented = (AccentedWhen?.Invoke() ?? isAccentWanted) && !IsFateful;
    }
}
