namespace Threescore.Autoplayer;

/// <summary>
/// The accent's fill as each button carries it, which is what the window draws: at most one button on screen wears it, and that one
/// is what Enter presses now. A focused button takes it from the default; the main button and a button that may harm wear it only in
/// the ring. Counts what it met, as a kind of screen that was never met proves nothing.
/// </summary>
public sealed class Marks(HeadlessGame game)
{
    public MarksMet Met { get; private set; } = new();

    /// <summary>The first thing that is wrong with the fill, or null.</summary>
    public string? Broken()
    {
        var (app, dialog) = (game.App, game.Dialog);
        var filled = app.Screen.Shown().Concat(dialog?.Shown() ?? []).OfType<Button>().Where(button => button.IsFilled).ToList();
        var (target, focused) = (app.EnterTarget, app.Focused);
        var where = $"\"{dialog?.Title ?? game.Page.Title}\"";
        Met = Met.After(filled is [var only] ? only : null, focused, dialog is not null, app.Screen.MainButton);
        return filled switch
        {
            [_, _, ..] => $"{filled.Count} buttons are filled at {where}: {Names(filled)}.",
            [var one] when one != target => $"\"{one.Text}\" is filled at {where}, but Enter presses {Name(target)}.",
            [var one] when !one.Enabled => $"\"{one.Text}\" is filled at {where}, though it is switched off.",
            [var one] when one != focused && one.IsFateful => $"\"{one.Text}\" is filled at {where}, and may harm, though it is not in the ring.",
            [var one] when one != focused && one == app.Screen.MainButton => $"\"{one.Text}\" is filled at {where}, but is not in the ring.",
            [] when target is Button pressed => $"Enter presses \"{pressed.Text}\" at {where}, which is not filled.",
            _ when focused is Button or Toggle && focused.Enabled && target != focused =>
                $"Enter presses {Name(target)} at {where}, not the focused {Name(focused)}.",
            _ => null,
        };
    }

    private static string Names(IEnumerable<Button> buttons) => string.Join(", ", buttons.Select(button => $"\"{button.Text}\""));

    private static string Name(Control? control) => control switch
    {
        null => "nothing",
        Button button => $"\"{button.Text}\"",
        _ => control.Texts().First(),
    };
}

/// <summary>How many screens the marks were checked on, by what wore the fill.</summary>
public sealed record MarksMet(int Screens = 0, int InDialogs = 0, int OnPages = 0, int ByFocus = 0, int MainByFocus = 0, int Unfilled = 0)
{
    public MarksMet After(Button? filled, Control? focused, bool isDialog, Button? main) => this with
    {
        Screens = Screens + 1,
        InDialogs = InDialogs + (filled is not null && isDialog && filled != focused ? 1 : 0),
        OnPages = OnPages + (filled is not null && !isDialog && filled != focused ? 1 : 0),
        ByFocus = ByFocus + (filled is not null && filled == focused && filled != main ? 1 : 0),
        MainByFocus = MainByFocus + (filled is not null && filled == main && filled == focused ? 1 : 0),
        Unfilled = Unfilled + (filled is null ? 1 : 0),
    };

    public static MarksMet operator +(MarksMet left, MarksMet right) => new(
        left.Screens + right.Screens,
        left.InDialogs + right.InDialogs,
        left.OnPages + right.OnPages,
        left.ByFocus + right.ByFocus,
        left.MainByFocus + right.MainByFocus,
        left.Unfilled + right.Unfilled);
}
