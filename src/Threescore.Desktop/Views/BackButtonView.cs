/*
 * Shows a Button as a single icon in a Pressable of fixed width, built once in the constructor and
 * repainted in OnSync as the button gains or loses its fill.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>The arrow beside a sub-page's title.</summary>
internal sealed class BackButtonView : View
{
    private readonly Button button;
    private readonly Colours colours;
    private readonly Glyph arrow;

    public BackButtonView(Button button, ViewContext context)
        : base(button)
    {
        (this.button, colours) = (button, context.Colours);
        // The button's own icon wins; the arrow is for a button that names none.
        arrow = new Glyph(context.Theme, button.Icon ?? Icon.ArrowLeft, context.Metrics.Px(22), colours.Text);
        Face = new Pressable(context.Theme, colours.Button, arrow, () => context.Send(button.Press))
        {
            Width = context.Metrics.HitSize,
        };
        Hold(new OverlayLayout(), Face);
    }

    public Pressable Face { get; }

    // In the ring, Enter presses it, so it wears the fill.
    protected override void OnSync()
    {
        // Fill and ink change together, as each ink is the one that belongs on its fill.
        Face.Fills = button.IsFilled ? colours.AccentButton : colours.Button;
        arrow.Ink = button.IsFilled ? colours.OnAccent : colours.Text;
    }
}
