namespace Threescore.Life.Shell;

/// <summary>The frame around a life: the seven tabs, the page in view and the age button.</summary>
public sealed class GameScreen : Screen
{
    private readonly GameScene scene;
    private readonly Tab[] tabs;
    private readonly Button ageButton;
    private readonly Button obituaryButton;

    public GameScreen(GameScene scene)
    {
        this.scene = scene;
        tabs =
        [
            TabFor(MenuTab.Events, Icon.BookOpen),
            TabFor(MenuTab.Education, Icon.GraduationCap),
            TabFor(MenuTab.Work, Icon.Briefcase),
            TabFor(MenuTab.Romance, Icon.Heart),
            TabFor(MenuTab.House, Icon.House),
            TabFor(MenuTab.Personal, Icon.User),
            TabFor(MenuTab.Settings, Icon.Gear),
        ];
        // Enter presses neither unless it is in the ring: a year may end the life.
        ageButton = new Button("Age", Age) { Icon = Icon.HourglassMedium };
        obituaryButton = new Button("Open Obituary", scene.Age.ShowObituary);
    }

    public override IReadOnlyList<Tab> Tabs => scene.Menu.IsCovered ? [] : tabs;

    public override Button? MainButton => scene.Menu.IsCovered ? null : scene.Player.alive ? ageButton : obituaryButton;

    public override bool NotchBuffer => scene.Settings.notchBuffer;

    public override Page CurrentPage() => scene.Menu.CurrentPage();

    private Tab TabFor(MenuTab tab, Icon icon) => new(tab.ToString(), () => scene.Menu.ActiveTab == tab, () => scene.Menu.TapTab(tab))
    {
        Icon = icon,
        EnabledWhen = () => scene.Menu.IsUsable(tab),
    };

    private void Age()
    {
        scene.Menu.ShowTab(MenuTab.Events);
        scene.Age.Age();
    }
}
