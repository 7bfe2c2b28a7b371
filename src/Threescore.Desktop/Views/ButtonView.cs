using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class ButtonView : View
{
    private readonly Button button;
    private readonly TextBlock text;
    private readonly Fills plain;
    private readonly Fills accented;

    /// <param name="isMain">Makes the button the large one at the bottom of a screen.</param>
    public ButtonView(Button button, ViewContext context, bool isMain = false)
        : base(button)
    {
        var (theme, metrics, colours) = (context.Theme, context.Metrics, context.Colours);
        var ink = isMain ? colours.OnAccent : colours.Text;
        this.button = button;
        text = new TextBlock(theme, theme.Strong with { Size = metrics.Px(isMain ? 19 : 16), Ink = ink, Centred = true });

        var glyph = button.Icon is { } icon ? new Glyph(theme, icon, metrics.Px(isMain ? 24 : 20), ink) : null;
        var content = new Box(new LineLayout(text, metrics.Gap) { Centred = true }, glyph, text);

        // Only the main button is filled with the accent, so that it is never taken for a page's likeliest button pinned above it.
        plain = isMain ? colours.AccentButton : colours.Button;
        accented = isMain ? plain : colours.Button with { Outline = colours.Accent, OutlineWidth = metrics.Px(2) };
        Face = new Pressable(theme, button.Accented ? accented : plain, content, () => context.Send(button.Press))
        {
            Padding = new Thickness(metrics.Gap, isMain ? metrics.Px(14) : metrics.Gap),
            Radius = isMain ? int.MaxValue : metrics.ControlRadius,
        };
        Hold(new OverlayLayout(), Face);
    }

    public Pressable Face { get; }

    protected override void OnSync()
    {
        text.Text = button.Text;

        // A dialog's accent moves with what Enter gives.
        Face.Fills = button.Accented ? accented : plain;
    }
}
