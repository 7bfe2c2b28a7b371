namespace Threescore.Life.Work;

public sealed partial class JobEvents(GameScene scene) : Handler(scene)
{
    public void JobBasedEvents()
    {
    }
}
