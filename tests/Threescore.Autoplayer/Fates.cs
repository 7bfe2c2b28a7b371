using Threescore.Life;

namespace Threescore.Autoplayer;

/// <summary>
/// Watches each input for one that ends the life, starts another, or harms the player in any way <see cref="Harm"/> sees, which near
/// the end of a life is the same. Enter alone must never give one, on a page or in a dialog. A dialog's answer that does must be marked
/// fateful, so that Enter never gives it either.
/// </summary>
public sealed class Fates(HeadlessGame game)
{
    private (GameScene Scene, Harm Harm, Dialog? Dialog, Page Page, bool ByEnter, bool IsFateful) before;

    /// <summary>Inputs that Enter alone would have given, and how many of those were in a dialog where another answer is fateful.</summary>
    public (int Inputs, int BesideFatefulAnswers) EnterPresses { get; private set; }

    /// <summary>What Enter presses when nothing has the focus: the top dialog's Enter button, or else the page's.</summary>
    public Button? EnterAlone() => game.Dialog is { } dialog ? dialog.EnterButton : game.Page.EnterButton;

    public void Before(Control input)
    {
        var byEnter = input == EnterAlone();

        // A mark is read as the answer is given: what it sets off, such as a partner who leaves, may lift it.
        var isFateful = game.Dialog is { } dialog && input is Button button && dialog.IsFatefulAnswer(button);
        before = (game.Scene, Harm.Of(game.Scene), game.Dialog, game.Page, byEnter, isFateful);
        if (byEnter)
        {
            EnterPresses = (EnterPresses.Inputs + 1, EnterPresses.BesideFatefulAnswers + (game.Dialog is { IsFateful: true } ? 1 : 0));
        }
    }

    /// <summary>What the input did that it must not have, or null.</summary>
    public string? Broken(Control input)
    {
        var fate = game.Scene != before.Scene ? "started another life"
            : before.Harm.Alive && !game.Player.alive ? "ended the life"
            : null;
        var where = $"\"{before.Dialog?.Title ?? before.Page.Title}\" / \"{input.Texts().First()}\"";
        return (fate ?? Harm.Of(game.Scene).Since(before.Harm)) switch
        {
            null => null,

            // The designer is where the player, having chosen a new life at "New Life", makes it.
            _ when before is { ByEnter: true, Dialog: null, Page: CustomCharacterDashboard } => null,
            { } done when before.ByEnter => $"Enter alone {done} at {where}.",
            { } done when before is { Dialog: not null, IsFateful: false } && input is Button =>
                $"The answer {where} {done}, but is not marked fateful.",
            _ => null,
        };
    }
}
