using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class ButtonView : View
{
    private readonly Button button;
    private readonly Colours colours;
    private readonly TextBlock text;
    private readonly Glyph? glyph;

    /// <param name="isMain">Makes the button the large one at the bottom of a screen.</param>
    public ButtonView(Button button, ViewContext context, bool isMain = false)
        : base(button)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        (this.button, colours) = (button, context.Colours);
        text = new TextBlock(theme, theme.Strong with { Size = metrics.Px(isMain ? 19 : 16), Centred = true });
        glyph = button.Icon is { } icon ? new Glyph(theme, icon, metrics.Px(isMain ? 24 : 20), colours.Text) : null;
        var content = new Box(new LineLayout(text, metrics.Gap) { Centred = true }, glyph, text);

        // What Enter presses now is filled; focus is a ring around the face, so the two are never taken for each other.
        Face = new Pressable(theme, colours.Button, content, () => context.Send(button.Press))
        {
            Padding = new Thickness(metrics.Gap, isMain ? metrics.Px(14) : metrics.Gap),
            Radius = isMain ? int.MaxValue : metrics.ControlRadius,
        };
        Paint();
        Hold(new OverlayLayout(), Face);
    }

    public Pressable Face { get; }

    protected override void OnSync()
    {
        text.Text = button.Text;

        // The fill moves with what Enter presses, onto a focused button and back.
        Paint();
    }

    private void Paint()
    {
        var ink = button.IsFilled ? colours.OnAccent : colours.Text;
        Face.Fills = button.IsFilled ? colours.AccentButton : colours.Button;
        text.Ink = ink;
        glyph?.Ink = ink;
    }
}
