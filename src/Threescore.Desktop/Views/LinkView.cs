/*
 * Shows a Link as a full-width row: a badge, a title over a detail, and an arrow at the end. The
 * constructor builds the parts once, and a press is sent on to the link. OnSync repaints them for
 * three looks: open, locked, and filled with the accent colour. It sets the open or locked look
 * first and lets the filled one override it.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

internal sealed class LinkView : View
{
    private readonly Link link;
    private readonly Theme theme;
    private readonly Glyph badge;
    private readonly Glyph arrow;
    private readonly TextBlock title;
    private readonly TextBlock detail;
    private readonly Pressable face;
    /// <summary>
    /// The fills of a link that is not filled, kept so that OnSync can go back to them.
    /// </summary>
    private readonly Fills fills;

    public LinkView(Link link, ViewContext context)
        : base(link)
    {
        var (metrics, colours) = (context.Metrics, context.Colours);
        (this.link, theme) = (link, context.Theme);
        title = new TextBlock(theme, theme.Strong);
        detail = new TextBlock(theme, theme.Note);

        badge = new Glyph(theme, link.Icon ?? Icon.Link, metrics.Px(24), colours.Accent) { Padding = new Thickness(metrics.Px(9)) };
        var texts = new Box(new ColumnLayout(), title, detail);
        arrow = new Glyph(theme, Icon.CaretRight, metrics.Px(18), colours.QuietText);
        var content = new Box(new LineLayout(texts, metrics.WideGap), badge, texts, arrow);
        // At rest the row looks like a card on its ground; only the other states come from the row
        // and button colours.
        fills = colours.Row with { Normal = context.CardFill, Disabled = colours.Button.Disabled, Outline = colours.Hairline };
        face = new Pressable(theme, fills, content, () => context.Send(link.Press)) { Padding = new Thickness(metrics.WideGap) };
        Hold(new OverlayLayout(), face);
    }

    protected override void OnSync()
    {
        var (colours, isOpen) = (theme.Colours, link.Enabled);
        (title.Text, detail.Text) = (link.Text, link.Detail);
        (badge.Ink, title.Ink) = isOpen ? (colours.Accent, colours.Text) : (colours.QuietText, colours.QuietText);
        // The background is a faint tint of the badge's own ink, so it has to follow the line that
        // sets that ink.
        badge.Background = theme.Surface(badge.Ink * 0.12f, theme.Metrics.ControlRadius);
        // The icon shows the lock even when the link is filled, as the code below changes only
        // colours.
        arrow.Icon = isOpen ? Icon.CaretRight : Icon.LockKey;

        // A link in the ring is what Enter presses, so it wears the fill as a button would.
        face.Fills = link.IsFilled ? colours.AccentButton with { Outline = null } : fills;
        // All four inks must be set on every sync, or accent inks would linger once the fill moves
        // on. Badge and title were already reset above, so the other branch restores just the
        // detail and the arrow.
        if (link.IsFilled)
        {
            (badge.Ink, title.Ink, detail.Ink, arrow.Ink) = (colours.OnAccent, colours.OnAccent, colours.OnAccent, colours.OnAccent);
            // The tint is made again because the badge's ink has just changed, and is a little
            // stronger here, 16 percent against 12.
            badge.Background = theme.Surface(colours.OnAccent * 0.16f, theme.Metrics.ControlRadius);
        }
        else
        {
            (detail.Ink, arrow.Ink) = (theme.Note.Ink, colours.QuietText);
        }
    }
}
