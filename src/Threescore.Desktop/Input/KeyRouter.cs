using Microsoft.Xna.Framework.Input;
using Threescore.Desktop.Views;
using Threescore.Desktop.Widgets;

namespace Threescore.Desktop.Input;

/// <summary>Offers a key to the focused widget, and otherwise gives it its meaning for the whole window.</summary>
/// <param name="enter">Sends Enter to the stage, which decides what it presses, as it decides what is filled.</param>
internal sealed class KeyRouter(MyraDesktop desktop, StageView view, Focus focus, Action enter)
{
    // A key is followed by its text. The Space that ages a year must not be typed into the dialog that the year opens.
    private bool keyWasCommand;

    public void Press(KeyPress press)
    {
        desktop.DownKeys[(int)Keys.LeftShift] = press.Shift;
        desktop.DownKeys[(int)Keys.LeftControl] = press.Control;
        keyWasCommand &= press.IsRepeat;

        if (!OfferToFocused(press))
        {
            Command(press, view.ActiveLayer);
        }
    }

    public void Type(TextTyped typed)
    {
        if (!keyWasCommand)
        {
            foreach (var character in typed.Text)
            {
                desktop.OnChar(character);
            }
        }
    }

    private bool OfferToFocused(KeyPress press) =>
        focus.Current is { Enabled: true } focused && focused.AndAncestors().OfType<IKeyTarget>().Any(target => target.TakeKey(press));

    private void Command(KeyPress press, ILayer layer)
    {
        switch (press.Key)
        {
            case Keys.Tab:
                focus.Move(press.Shift ? -1 : 1);
                break;
            case Keys.Left or Keys.Right:
                focus.Move(press.Key == Keys.Left ? -1 : 1);
                break;

            // A list is a field: while it has the keyboard, Space opens it rather than ageing a year.
            case Keys.Space when !press.IsRepeat && focus.Current is Pressable { OpensList: true } list:
                keyWasCommand = true;
                list.Press();
                break;
            case Keys.Space when layer.MainButton is { } main:
                keyWasCommand = true;
                main.Press();
                break;

            // Below here a held key does nothing, or it would answer dialogs that the player has not yet seen.
            case Keys.Space when !press.IsRepeat && focus.Marked is Pressable { OpensList: false } focused:
                keyWasCommand = true;
                focused.Press();
                break;
            case Keys.Enter when !press.IsRepeat:
                keyWasCommand = true;
                enter();
                break;
            case Keys.Escape when !press.IsRepeat:
                layer.Escape();
                break;
            default:
                layer.Scroller.ScrollByKey(press.Key);
                break;
        }
    }
}
