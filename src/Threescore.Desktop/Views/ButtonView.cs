using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class ButtonView : View
{
    private readonly Button button;
    private readonly TextBlock text;

    /// <param name="isMain">Makes the button the large one at the bottom of a screen.</param>
    public ButtonView(Button button, ViewContext context, bool isMain = false)
        : base(button)
    {
        var (theme, metrics, colours) = (context.Theme, context.Metrics, context.Colours);
        var isAccented = button.Accented || isMain;
        var ink = isAccented ? colours.OnAccent : colours.Text;
        this.button = button;
        text = new TextBlock(theme, theme.Strong with { Size = metrics.Px(isMain ? 19 : 16), Ink = ink, Centred = true });

        var glyph = button.Icon is { } icon ? new Glyph(theme, icon, metrics.Px(isMain ? 24 : 20), ink) : null;
        var content = new Box(new LineLayout(text, metrics.Gap) { Centred = true }, glyph, text);
        Face = new Pressable(theme, isAccented ? colours.AccentButton : colours.Button, content, () => context.Send(button.Press))
        {
            Padding = new Thickness(metrics.Gap, isMain ? metrics.Px(14) : metrics.Gap),

            // Its shape keeps the main button from being taken for an accented one pinned just above it.
            Radius = isMain ? int.MaxValue : metrics.ControlRadius,
        };
        Hold(new OverlayLayout(), Face);
    }

    public Pressable Face { get; }

    protected override void OnSync() => text.Text = button.Text;
}
