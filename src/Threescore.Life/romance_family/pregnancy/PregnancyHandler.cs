namespace Threescore.Life.RomanceFamily;

public sealed partial class PregnancyHandler(GameScene scene) : Handler(scene)
{
    public void BabyChanceCheck()
    {
    }
}
