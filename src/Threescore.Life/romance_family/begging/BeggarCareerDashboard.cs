namespace Threescore.Life.RomanceFamily;

public sealed class BeggarCareerDashboard : LifePage
{
    public BeggarCareerDashboard(GameScene scene)
        : base(scene, "Beggar")
    {
    }
}
