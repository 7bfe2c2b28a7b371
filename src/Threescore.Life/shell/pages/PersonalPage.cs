namespace Threescore.Life.Shell;

public sealed class PersonalPage : LifePage
{
    public PersonalPage(GameScene scene)
        : base(scene, "Personal")
    {
        Add(new StatsPageHandler(Player));

        Add(new MiscActionsTab(scene));
    }

    public override void OnShown() => Player.happiness = Math.Clamp(Player.happiness, 0, 100);
}
