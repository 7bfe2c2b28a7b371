/*
 * Turns the widget tree of the uppermost layer into plain records that can be written out as JSON.
 * Each shown widget is paired with the control of its nearest enclosing view, and the pair decides
 * what kind of item it is, or that it is left out. Items that are scrolled away are listed too,
 * each with the wheel turn that brings it nearer to sight. Colours are gathered apart from the
 * items, since one text may use several.
 */
using Threescore.Desktop.Styling;
using Threescore.Desktop.Views;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;
using Threescore.Engine.Text;

namespace Threescore.Desktop.TestHost;

/// <summary>Lists what the widgets of the uppermost layer show, and where.</summary>
internal static class Inventory
{
    public static IEnumerable<Item> Of(StageView view) =>
        from part in view.ActiveLayer.FocusOrder
        from widget in part.AndShownDescendants()
        let control = widget.AndAncestors().OfType<View>().FirstOrDefault()?.Control
        let found = Describe(widget, control)
        where found is not null
        let bounds = widget.WindowBounds()
        let middle = bounds.Center
        select new Item(
            found.Value.Kind,
            Markup.ToPlain(found.Value.Text).Trim(),
            found.Value.Value,
            middle.X,
            middle.Y,
            widget.Enabled,
            widget.IsKeyboardFocused,
            WayTo(widget, view.Theme.Metrics.WheelStep),
            widget is Pressable face ? Hex((face.GetCurrentBackground() as Surface)?.Fill ?? Color.Transparent) : null,
            widget is Pressable && control is Button { IsFilled: true },
            bounds.Width,
            bounds.Height);

    /// <summary>Every colour that text and icons in the uppermost layer are drawn in, whether in sight or scrolled away.</summary>
    public static IEnumerable<Ink> InksOf(StageView view) =>
        from part in view.ActiveLayer.FocusOrder
        from widget in part.AndShownDescendants()
        from ink in widget switch
        {
            TextBlock block => block.Inks.Select(colour => (Markup.ToPlain(block.Text), colour)),
            LogTextView log => log.Inks.Select(colour => ("the log", colour)),
            Glyph glyph => [($"{glyph.Icon}", glyph.Shown)],
            Editor editor => [(editor.Text, editor.TextColor)],
            _ => [],
        }
        select new Ink(ink.Item1, Hex(ink.colour), Hex(widget.Ground()));

    /// <summary>
    /// Alpha is dropped, so a transparent colour reads the same as an opaque one with equal red,
    /// green and blue.
    /// </summary>
    public static string Hex(Color colour) => Convert.ToHexString([colour.R, colour.G, colour.B]);

    /// <summary>
    /// The widget alone does not settle the kind: an Editor is a field both in a TextField and in a
    /// Spinner, and a Spinner's Pressable is a step named by caption and icon. A TextBlock is Text
    /// whatever control holds it. A pair that matches no arm gives null and is not listed.
    /// </summary>
    private static (ItemKind Kind, string Text, string Value)? Describe(Widget widget, Control? control) => (widget, control) switch
    {
        (TextBlock block, _) => (ItemKind.Text, block.Text, ""),
        (LogTextView, LogView log) => (ItemKind.Text, log.Pages is [.., var last] ? last : "", ""),
        (ListRow row, _) => (ItemKind.Row, row.FindChild<TextBlock>().Text, ""),
        (Pressable, Tab tab) => (ItemKind.Tab, tab.Text, ""),
        (Pressable, Link link) => (ItemKind.Link, link.Text, ""),
        (Pressable, Button button) => (ItemKind.Button, button.Text, ""),
        (Pressable, Toggle toggle) => (ItemKind.Toggle, toggle.Text, toggle.IsOn ? "on" : ""),
        (Pressable face, Selector { DropsDown: true } dropdown) => (ItemKind.Dropdown, dropdown.Caption, face.FindChild<TextBlock>().Text),
        (Pressable face, Spinner spinner) => (ItemKind.Step, $"{spinner.Caption} {face.FindChild<Glyph>().Icon}", ""),
        (Editor editor, TextField field) => (ItemKind.Field, field.Caption, editor.Text),
        (Editor editor, Spinner spinner) => (ItemKind.Field, spinner.Caption, editor.Text),
        (Knob, Slider slider) => (ItemKind.Slider, slider.Caption, $"{slider.Value}"),
        _ => null,
    };

    // The outermost scroller that hides the widget must move first. Its left edge is clear of any list inside it.
    private static WheelTurn? WayTo(Widget widget, int wheelStep)
    {
        WheelTurn? turn = null;
        var y = widget.WindowBounds().Center.Y;
        foreach (var window in widget.AndAncestors().OfType<Scroller>().Select(scroller => scroller.WindowBounds()))
        {
            // The lower bound within Math.Max keeps Clamp from throwing when a scroller has no
            // height. Bottom itself lies outside the window, hence the 1 taken off.
            var nearest = Math.Clamp(y, window.Top, Math.Max(window.Top, window.Bottom - 1));
            if (nearest != y)
            {
                // Division drops the remainder, and the sign adds one notch in the same direction.
                // With a step of 60, a middle 101 below the edge gives 1 + 1 = 2 notches, and one
                // 50 above gives 0 - 1 = -1. Each outer scroller that hides the point overwrites
                // the turn found further in.
                turn = new WheelTurn(window.Left + 1, nearest, ((y - nearest) / wheelStep) + Math.Sign(y - nearest));
                // Scrollers further out are judged as if this one had already brought the widget
                // to its edge.
                y = nearest;
            }
        }

        return turn;
    }
}
