namespace Threescore.Life.Shell;

/// <summary>Which page is in view: each tab keeps a trail of sub-pages, and a few pages cover the tabs altogether.</summary>
public sealed class MenuHandler(GameScene scene)
{
    private readonly Dictionary<MenuTab, LifePage> firstPages = [];
    private readonly Dictionary<MenuTab, List<LifePage>> trails =
        Enum.GetValues<MenuTab>().ToDictionary(tab => tab, _ => new List<LifePage>());
    private readonly List<LifePage> covers = [];

    public MenuTab ActiveTab { get; private set; }

    public bool IsCovered => covers.Count > 0;

    public bool IsUsable(MenuTab tab) => tab switch
    {
        MenuTab.Events or MenuTab.Settings => true,
        MenuTab.Work => scene.Player.alive,
        _ => scene.Player is { alive: true, prisoner: false },
    };

    /// <summary>The page in view, once those that can no longer be shown have been left.</summary>
    public LifePage CurrentPage()
    {
        if (!IsUsable(ActiveTab))
        {
            ActiveTab = MenuTab.Events;
        }

        var trail = trails[ActiveTab];
        CutAt(trail, page => !page.StaysOpen);
        return covers.LastOrDefault() ?? trail.LastOrDefault() ?? FirstPage(ActiveTab);
    }

    /// <summary>Shows a tab as it was left.</summary>
    public void ShowTab(MenuTab tab) => ActiveTab = tab;

    /// <summary>A tab's button: shows the tab as it was left or, if it is already showing, its first page.</summary>
    public void TapTab(MenuTab tab)
    {
        if (tab == ActiveTab)
        {
            trails[tab].Clear();
        }

        ActiveTab = tab;
    }

    /// <summary>Shows the log; the way most actions end.</summary>
    public void OpenEventsPage()
    {
        foreach (var trail in trails.Values)
        {
            CutAt(trail, page => page.ClosesForEvents);
        }

        ActiveTab = MenuTab.Events;
    }

    /// <summary>Opens a sub-page in the tab that is showing.</summary>
    public void Open(LifePage page) => Push(trails[ActiveTab], page);

    /// <summary>Opens a sub-page straight over the first page of a tab, and shows that tab.</summary>
    public void OpenIn(MenuTab tab, LifePage page)
    {
        ActiveTab = tab;
        trails[tab].Clear();
        Open(page);
    }

    /// <summary>Opens a page over the whole window.</summary>
    public void Cover(LifePage page) => Push(covers, page);

    /// <summary>Leaves a sub-page or a covering page, and whatever was opened from it.</summary>
    public void Close(LifePage page)
    {
        foreach (var trail in trails.Values.Append(covers))
        {
            CutAt(trail, open => open == page);
        }
    }

    /// <summary>Leaves every page for the log.</summary>
    public void Reset()
    {
        foreach (var trail in trails.Values.Append(covers))
        {
            trail.Clear();
        }

        ActiveTab = MenuTab.Events;
    }

    private static void CutAt(List<LifePage> trail, Predicate<LifePage> mustGo)
    {
        if (trail.FindIndex(mustGo) is >= 0 and var index)
        {
            trail.RemoveRange(index, trail.Count - index);
        }
    }

    private void Push(List<LifePage> trail, LifePage page)
    {
        page.BackButton ??= new Button("Back", () => Close(page)) { Icon = Icon.ArrowLeft };
        trail.Add(page);
    }

    private LifePage FirstPage(MenuTab tab) => firstPages.GetValueOrDefault(tab) ?? (firstPages[tab] = tab switch
    {
        MenuTab.Education => new EducationPage(scene),
        MenuTab.Work => new WorkPage(scene),
        MenuTab.Romance => new FamilyPageHandler(scene),
        MenuTab.House => new LuxuryPageHandler(scene),
        MenuTab.Personal => new PersonalPage(scene),
        MenuTab.Settings => new SettingsPage(scene),
        _ => new EventsPage(scene),
    });
}
