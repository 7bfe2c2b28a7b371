namespace Threescore.Life.HealthWorld;

public sealed partial class EmigrationHandler(GameScene scene) : Handler(scene)
{
    public void OpenEmigration()
    {
    }
}
