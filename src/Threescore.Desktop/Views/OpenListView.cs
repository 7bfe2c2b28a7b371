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

    public OpenListView(Selector selector, ViewContext context)
        : base(selector)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        this.selector = selector;
        list = new RowList(theme, clicked: Choose, moved: Choose);
        whyEmpty = new TextBlock(theme, theme.Note with { Centred = true })
        {
            Background = theme.Surface(context.Colours.List, metrics.ControlRadius, context.Colours.Hairline),
            Padding = new Thickness(metrics.Padding, metrics.Px(20)),
        };
        MinWidth = metrics.Px(240);
        Hold(new ColumnLayout(metrics.Px(4)), new TextBlock(theme, theme.Caption, selector.Caption), list, whyEmpty);

        void Choose(int index) => context.Send(() => selector.Choose(index));
    }

    protected override bool IsEmpty => !list.Visible && !whyEmpty.Visible;

    public int StretchWithin(int width) => list.Visible ? list.StretchWithin(width) : 0;

    protected override void OnSync()
    {
        list.Show(selector.Rows, selector.SelectedIndex);
        list.Visible = selector.Rows.Count > 0;
        whyEmpty.Text = selector.EmptyText;
    }
}
