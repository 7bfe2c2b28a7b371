namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler(GameScene scene) : Handler(scene)
{
    public void Romance()
    {
    }

    public void ChooseSexuality()
    {
    }
}
