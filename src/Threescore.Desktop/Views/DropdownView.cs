/*
 * Shows a Selector as a caption over a pressable face with the chosen row's text and detail. The
 * choice can change without opening anything, by Up and Down in TakeKey, or through the
 * DropdownPopup that Open shows. Either way the change is sent to the selector, and OnSync then
 * copies the selected row back into the face, so the view keeps no choice of its own.
 */
using Microsoft.Xna.Framework.Input;
using Threescore.Desktop.Input;
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class DropdownView : View, IKeyTarget
{
    private readonly Selector selector;
    private readonly ViewContext context;
    private readonly TextBlock text;
    private readonly TextBlock detail;
    private readonly Pressable face;

    public DropdownView(Selector selector, ViewContext context)
        : base(selector)
    {
        var (theme, metrics, colours) = (context.Theme, context.Metrics, context.Colours);
        (this.selector, this.context) = (selector, context);
        // Cut, not wrapped, so that a long choice moves nothing below the field.
        text = new TextBlock(theme, theme.Body) { OneLine = true };
        detail = new TextBlock(theme, theme.Note) { OneLine = true };

        var texts = new Box(new ColumnLayout(), text, detail);
        var content = new Box(new LineLayout(texts, metrics.Gap), texts, new Glyph(theme, Icon.CaretDown, metrics.Px(18), colours.Text));
        face = new Pressable(theme, colours.Input with { Outline = colours.Outline }, content, Open)
        {
            Padding = new Thickness(metrics.WideGap, metrics.Gap),
            OpensList = true,
        };
        Hold(new ColumnLayout(metrics.Px(4)), new TextBlock(theme, theme.Caption, selector.Caption), face);
    }

    public bool TakeKey(KeyPress press)
    {
        // This has to be tested before the plain arrows, or Alt and Down would move the choice
        // instead of opening the list.
        if (press is { Key: Keys.Down, Alt: true, IsRepeat: false })
        {
            face.Press();
            return true;
        }

        if (press.Key is not (Keys.Up or Keys.Down))
        {
            // Other keys are reported as not taken.
            return false;
        }

        // The index is read when the sent action runs, so it starts from the choice at that
        // moment. It is not limited to the rows here: Up on row 0 asks for -1, and the selector
        // decides what that means.
        context.Send(() => selector.Choose(selector.SelectedIndex + (press.Key == Keys.Up ? -1 : 1)));
        return true;
    }

    protected override void OnSync()
    {
        // Without a selection there is no row to index, so a made-up one carries the empty text in
        // the normal tone.
        var row = selector.HasSelection ? selector.Rows[selector.SelectedIndex] : new SelectorRow(selector.EmptyText, "", Tone.Normal);
        (text.Text, text.Ink, detail.Text) = (row.Text, context.Colours.Of(row.Tone), row.Detail);
        // A selector without a selection cannot be opened, even if the control itself is enabled.
        face.Enabled = Enabled && selector.HasSelection;
    }

    // The choice stays the same width whatever is chosen, so that a row of dropdowns never rearranges itself under the pointer.
    protected override Point InternalMeasure(Point availableSize) =>
        base.InternalMeasure(availableSize) with { X = Math.Min(availableSize.X, context.Metrics.Px(180)) };

    /// <summary>
    /// Each opening makes a new popup, placed by the face and not by the whole view, so that the
    /// caption is left out of its position and width.
    /// </summary>
    private void Open() => context.ShowPopup(new DropdownPopup(selector, face, context));
}
