using System.Runtime.CompilerServices;
using Threescore.Desktop.Layouts;
using Threescore.Desktop.Widgets;
using Threescore.Engine.Controls;

namespace Threescore.Desktop.Views;

/// <summary>The tabs, the current page and the main button of whichever screen the game is showing.</summary>
internal sealed class ScreenView : Box, ILayer
{
    // A page keeps its view, and with it its scroll position, for exactly as long as the game keeps the page.
    private readonly ConditionalWeakTable<Page, PageView> pageViews = [];
    private readonly ViewContext context;
    private readonly Box notch;
    private readonly Box tabBar;
    private readonly Box pageHolder = new();
    private readonly Box mainHolder;
    private List<View> tabs = [];
    private ButtonView? main;
    private PageView page;

    public ScreenView(Screen screen, ViewContext context)
    {
        var (metrics, colours) = (context.Metrics, context.Colours);
        this.context = context;
        page = ViewOf(screen.CurrentPage());
        notch = new Box { Height = metrics.Px(40), Background = context.Theme.Surface(colours.NavBar) };
        tabBar = new Box(new ColumnLayout { MaxWidth = metrics.ColumnWidth })
        {
            Background = notch.Background,
            // Room for a tab's focus ring on every side, inside the bar.
            Padding = new Thickness(metrics.RingRoom, metrics.RingReach + metrics.Px(2)),
        };
        mainHolder = new Box(new ColumnLayout { MaxWidth = metrics.ColumnWidth })
        {
            Background = notch.Background,
            Padding = new Thickness(metrics.Padding, metrics.Px(10)),
        };
        Background = context.Theme.Surface(colours.Page);
        Hold(new FrameLayout(pageHolder), notch, tabBar, pageHolder, mainHolder);
    }

    public Control Subject => page.Control;

    public Scroller Scroller => page.Scroller;

    public IEnumerable<Widget> FocusOrder => [pageHolder, mainHolder, tabBar];

    // A page opens on what its fill marks, or else on its first control, unless a second Enter there could do what the player has not
    // chosen: then on its way back.
    public Widget? FirstFocus => EnterButton ?? (
        pageHolder.AndShownDescendants().FirstOrDefault(stop => stop is { AcceptsKeyboardFocus: true, Enabled: true } && stop != page.Back?.Face)
            is { } first && this.IsHarmlessToEnter(first) ? first : page.Back?.Face);

    public Pressable? MainButton => main is { Visible: true } ? main.Face : null;

    public Pressable? EnterButton => ((Page)page.Control).EnterButton is { } enter
        ? page.AndShownDescendants().OfType<ButtonView>().FirstOrDefault(view => view.Control == enter)?.Face
        : null;

    public void Escape() => page.Back?.Face.Press();

    public void Sync(Screen screen)
    {
        if (!tabs.Select(tab => tab.Control).SequenceEqual(screen.Tabs))
        {
            tabs = [.. screen.Tabs.Select(context.ViewOf)];
            // Equal while every label fits its share; in a narrow window a long label takes more, so that no highlight meets a neighbour.
            // The gap keeps one tab's ring off the next tab's highlight.
            var gap = context.Metrics.RingReach + context.Metrics.Px(1);
            tabBar.Show(new Box(new CellsLayout(tabs.Count, gap, Measuring.Unbounded) { MayBeUneven = true }, tabs));
        }

        if (main?.Control != screen.MainButton)
        {
            main = screen.MainButton is { } button ? new ButtonView(button, context, isMain: true) : null;
            mainHolder.Show(main);
        }

        page = ViewOf(screen.CurrentPage());
        pageHolder.Show(page);
        page.Sync();
        tabs.ForEach(tab => tab.Sync());
        main?.Sync();

        notch.Visible = screen.NotchBuffer;
        tabBar.Visible = tabs.Count > 0;
        mainHolder.Visible = main is { Visible: true };
    }

    /// <summary>Takes over the scroll position of the view that this one replaces.</summary>
    public void ResumeFrom(ScreenView old)
    {
        if (old.Subject == Subject)
        {
            page.ResumeFrom(old.page);
        }
    }

    private PageView ViewOf(Page shown)
    {
        if (!pageViews.TryGetValue(shown, out var view) || view.Back?.Control != shown.BackButton)
        {
            view = new PageView(shown, context);
            pageViews.AddOrUpdate(shown, view);
        }

        return view;
    }
}
