/*
 * Lays a selector's choices open as rows and builds a boxed text beside them for a selector
 * without any. The constructor makes both once, and OnSync decides from the selector which of them
 * is visible. A click or a move sends the chosen index through context.Send, and the rows mark the
 * selector's new index at the next sync.
 */
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>A list's rows under its caption, or the reason why there are none.</summary>
internal sealed class OpenListView : View, IElastic
{
    private readonly Selector selector;
    private readonly RowList list;
    private readonly TextBlock whyEmpty;
    private readonly Box placeholder;

    public OpenListView(Selector selector, ViewContext context)
        : base(selector)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        this.selector = selector;
        list = new RowList(theme, clicked: Choose, moved: Choose) { UsualHeight = 208 };
        whyEmpty = new TextBlock(theme, (selector.EmptyIcon is null ? theme.Note : theme.Body) with { Centred = true });
        var emblem = selector.EmptyIcon is { } icon ? new Emblem(theme, icon) : null;
        placeholder = new Box(new ColumnLayout(metrics.WideGap), emblem, whyEmpty)
        {
            Background = theme.Surface(context.Colours.List, metrics.ControlRadius, context.Colours.Hairline),
            Padding = new Thickness(metrics.Padding),
        };
        MinWidth = metrics.Px(240);
        Hold(new ColumnLayout(metrics.Px(4)), new TextBlock(theme, theme.Caption, selector.Caption), list, placeholder);

        void Choose(int index) => context.Send(() => selector.Choose(index));
    }

    /// <summary>
    /// With neither rows nor text, View.Sync hides the whole view, so the caption does not stand
    /// alone.
    /// </summary>
    protected override bool IsEmpty => !list.Visible && !placeholder.Visible;

    public int StretchWithin(int width) => list.Visible ? list.StretchWithin(width) : 0;

    protected override void OnSync()
    {
        list.Show(selector.Rows, selector.SelectedIndex);
        list.Visible = selector.Rows.Count > 0;
        whyEmpty.Text = selector.EmptyText;
        // Read only after the text is set, since the box follows the text block's own visibility.
        placeholder.Visible = whyEmpty.Visible;
    }
}
