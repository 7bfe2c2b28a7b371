/*
 * Stacks a placeholder and an editor in one padded frame, follows the editor's text to show or
 * blank the placeholder, and picks the frame's fill and outline from the editor's focus, the mouse
 * and whether the field is enabled.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Widgets;

/// <summary>The frame around an editor, which shows its focus and, while it is empty, a placeholder.</summary>
internal sealed class Field : Box
{
    private readonly Theme theme;
    private readonly Editor editor;

    public Field(Theme theme, Editor editor, string placeholder = "")
    {
        this.theme = theme;
        this.editor = editor;
        MinHeight = theme.Metrics.HitSize;
        MinWidth = theme.Metrics.Px(96);
        Padding = new Thickness(theme.Metrics.WideGap, theme.Metrics.Px(4));

        var hint = new TextBlock(theme, theme.Body with { Ink = theme.Colours.QuietText }, placeholder);
        // A blank text also hides the hint, since a TextBlock is visible only while it has
        // something to show.
        editor.TextChanged += (_, _) => hint.Text = editor.Text.Length == 0 ? placeholder : "";
        Hold(new OverlayLayout(), new Box(new ColumnLayout { Centred = true }, hint), editor);
    }

    public override IBrush GetCurrentBackground()
    {
        var (fills, radius) = (theme.Colours.Input, theme.Metrics.ControlRadius);
        return Enabled && editor.IsKeyboardFocused
            ? theme.Surface(fills.Normal, radius, theme.Colours.Accent, theme.Metrics.Px(2))
            : theme.Surface(!Enabled ? fills.Disabled : IsMouseInside ? fills.Hovered : fills.Normal, radius, theme.Colours.Outline);
    }

    public override void OnTouchDown()
    {
        // A press on the editor itself is left to it. One on the padding around it gives it the
        // focus, with the caret after the last letter.
        if (Enabled && IsPlaced && !editor.IsTouchInside)
        {
            editor.SetKeyboardFocus();
            editor.MoveCaretToEnd();
        }
    }
}
