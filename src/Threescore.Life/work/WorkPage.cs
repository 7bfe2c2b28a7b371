namespace Threescore.Life.Work;

public sealed class WorkPage : LifePage
{
    public WorkPage(GameScene scene)
        : base(scene, "Work")
    {
    }
}
