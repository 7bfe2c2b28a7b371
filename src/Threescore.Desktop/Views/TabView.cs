using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class TabView : View
{
    private readonly Tab tab;
    private readonly Colours colours;
    private readonly Glyph? glyph;
    private readonly TextBlock text;
    private readonly Pressable face;

    public TabView(Tab tab, ViewContext context)
        : base(tab)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        (this.tab, colours) = (tab, context.Colours);
        glyph = tab.Icon is { } icon ? new Glyph(theme, icon, metrics.Px(24), colours.Text) : null;

        // Smaller than any other text, and shrinking faster, so that seven words fit across the narrowest window.
        text = new TextBlock(theme, theme.Body with { Size = Math.Min(metrics.Px(13), metrics.BodySize - 4), Centred = true });

        var content = new Box(new ColumnLayout(metrics.Px(2)) { Centred = true }, glyph, text);
        face = new Pressable(theme, colours.Tab, content, () => context.Send(tab.Press))
        {
            Padding = new Thickness(metrics.Px(3), metrics.Px(5), metrics.Px(3), metrics.Px(3)),
        };
        Hold(new OverlayLayout(), face);
    }

    protected override void OnSync()
    {
        text.Text = tab.Text;
        glyph?.Ink = tab.IsFilled ? colours.OnAccent : tab.Active ? colours.Accent : colours.Text;
        glyph?.Opacity = tab.Enabled ? 1 : 0.4f;
        text.Ink = tab.IsFilled ? colours.OnAccent : colours.Text;

        // A tab in the ring is what Enter presses, so it wears the fill as a button would.
        face.Fills = tab.IsFilled ? colours.AccentButton : tab.Active ? colours.ActiveTab : colours.Tab;
    }
}
