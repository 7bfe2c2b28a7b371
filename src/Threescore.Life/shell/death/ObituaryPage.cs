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

        // Its ways on stand where the age button stood, and the player who clicked that to die may already be clicking again.
        Settling = TimeSpan.FromSeconds(0.75);
        Add(
            new Card(new Picture(Icon.FlowerTulip), new Label(() => title.Trim()) { Centred = true }),
            new Card(new Label(() => story.Trim())));

        // None is accented: the Enter that closed the last dialog must not also throw the obituary away.
        Pinned = new Row(
            new Button("Continue as Child", scene.Options.OpenGenerationModeDashboard)
            {
                Icon = Icon.TreeStructure,
                VisibleWhen = () => HasHeir,
            },
            new Button("Random Life", scene.Options.ObituaryNewLifeRandom) { Icon = Icon.Sparkle },
            new Button("Custom Life", scene.Options.ObituaryNewLifeCustom) { Icon = Icon.PencilSimple });
    }

    // Read afresh, as everything that a page shows is.
    private bool HasHeir => Player.LivingChildren > 0;

    public override void OnShown()
    {
        Scene.Dialogs.CloseAll();
        var biography = new BiographyGenerator(Scene);
        (title, story) = (biography.Title(), biography.Story());
    }

    private void CloseObituary()
    {
        Scene.Menu.OpenEventsPage();
        Scene.Menu.Close(this);
    }
}
