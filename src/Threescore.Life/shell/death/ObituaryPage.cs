namespace Threescore.Life.Shell;

/// <summary>The biography, and the ways on from it.</summary>
public sealed class ObituaryPage : LifePage
{
    private string title = "";
    private string story = "";

    public ObituaryPage(GameScene scene)
        : base(scene, "Obituary")
    {
        BackButton = new Button("Close", CloseObituary) { Icon = Icon.ArrowLeft };
        Add(new Card(new Label(() => title.Trim()) { Centred = true }), new Card(new Label(() => story.Trim())));
        Pinned = new Row(
            new Button("Continue as Child", scene.Options.OpenGenerationModeDashboard)
            {
                Icon = Icon.TreeStructure,
                Accented = true,
                VisibleWhen = () => HasHeir,
            },
            RandomLife(accented: true, visibleWhen: () => !HasHeir),
            RandomLife(accented: false, visibleWhen: () => HasHeir),
            new Button("Custom Life", scene.Options.ObituaryNewLifeCustom) { Icon = Icon.PencilSimple });
    }

    // Read afresh: the page is made at the death, and the last child may die later in the same year.
    private bool HasHeir => Player.children.Exists(child => child.alive);

    public override void OnShown()
    {
        Scene.Dialogs.CloseAll();
        var biography = new BiographyGenerator(Scene);
        (title, story) = (biography.Title(), biography.Story());
    }

    private Button RandomLife(bool accented, Func<bool> visibleWhen) =>
        new("Random Life", Scene.Options.ObituaryNewLifeRandom) { Icon = Icon.Sparkle, Accented = accented, VisibleWhen = visibleWhen };

    private void CloseObituary()
    {
        Scene.Menu.OpenEventsPage();
        Scene.Menu.Close(this);
    }
}
