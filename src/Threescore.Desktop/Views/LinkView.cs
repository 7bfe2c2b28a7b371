using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class LinkView : View
{
    private readonly Link link;
    private readonly TextBlock title;
    private readonly TextBlock detail;

    public LinkView(Link link, ViewContext context)
        : base(link)
    {
        var (theme, metrics, colours) = (context.Theme, context.Metrics, context.Colours);
        this.link = link;
        title = new TextBlock(theme, theme.Strong);
        detail = new TextBlock(theme, theme.Note);

        var badge = new Glyph(theme, link.Icon ?? Icon.Link, metrics.Px(24), colours.Accent)
        {
            Padding = new Thickness(metrics.Px(9)),
            Background = theme.Surface(colours.Accent * 0.12f, metrics.ControlRadius),
        };
        var texts = new Box(new ColumnLayout(), title, detail);
        var arrow = new Glyph(theme, Icon.CaretRight, metrics.Px(18), colours.QuietText);
        var content = new Box(new LineLayout(texts, metrics.WideGap), badge, texts, arrow);
        var fills = colours.Row with { Normal = context.CardFill, Disabled = colours.Button.Disabled, Outline = colours.Hairline };
        Hold(new OverlayLayout(), new Pressable(theme, fills, content, () => context.Send(link.Press))
        {
            Padding = new Thickness(metrics.WideGap),
        });
    }

    protected override void OnSync() => (title.Text, detail.Text) = (link.Text, link.Detail);
}
