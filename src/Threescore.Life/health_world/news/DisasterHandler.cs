namespace Threescore.Life.HealthWorld;

public sealed partial class DisasterHandler(GameScene scene) : Handler(scene)
{
    public void disasterChance()
    {
    }
}
