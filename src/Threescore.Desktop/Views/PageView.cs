using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>A page's scrolling column, between what stays in view above it and the buttons pinned below.</summary>
internal sealed class PageView : View
{
    private readonly ViewContext context;
    private readonly Box head;
    private readonly Box foot;

    public PageView(Page page, ViewContext context)
        : base(page)
    {
        var (theme, metrics) = (context.Theme, context.Metrics);
        this.context = context;
        Back = page.BackButton is { } back ? Adopt(new BackButtonView(back, context)) : null;

        var title = new TextBlock(theme, theme.Title with { Centred = page.Centred && Back is null }, page.Title);
        var titleLine = Back is null ? (Box)title : new Box(new LineLayout(title, metrics.WideGap), Back, title);
        List<Widget> items = [titleLine, .. Adopt(page.Items, context)];

        // The way back stays in view, and so does all that stands above a log, which would otherwise be a lifetime away.
        var fixedCount = Math.Max(items.FindIndex(item => item is LogTextView), Back is null ? 0 : 1);
        // The way back's ring ends above the scrolling part, which would otherwise be drawn over it; the head is no taller for it.
        head = Column(items[..fixedCount], top: metrics.Padding + metrics.Px(2) - metrics.RingRoom, bottom: metrics.RingRoom);
        foot = Column(page.Pinned is { } pinned ? Adopt([pinned], context) : [], top: metrics.Gap, bottom: metrics.WideGap);
        var body = Column(items[fixedCount..], top: metrics.Padding, bottom: metrics.Padding, page.Centred);
        Scroller = new Scroller(theme, body);
        Hold(new FrameLayout(Scroller), head, Scroller, foot);
    }

    public BackButtonView? Back { get; }

    public Scroller Scroller { get; }

    /// <summary>Takes over the place that the player had reached in another view of the same page.</summary>
    public void ResumeFrom(PageView old)
    {
        var share = old.Scroller.End == 0 ? 0 : (double)old.Scroller.Position / old.Scroller.End;
        if (share > 0)
        {
            Scroller.OnceArranged(() => Scroller.Position = (int)(Scroller.End * share));
        }
    }

    protected override void OnSync()
    {
        head.Visible = head.Items.Any(item => item.Visible);
        foot.Visible = foot.Items.Any(item => item.Visible);
    }

    private Box Column(IEnumerable<Widget> items, int top, int bottom, bool centred = false) =>
        new(new ColumnLayout(context.Metrics.WideGap) { MaxWidth = context.Metrics.ColumnWidth, Centred = centred }, items)
        {
            Padding = new Thickness(context.Metrics.Padding, top, context.Metrics.Padding, bottom),
        };
}
