namespace Threescore.Life.RomanceFamily;

public sealed partial class PetsManager(GameScene scene) : Handler(scene)
{
    public void GeneratePets()
    {
    }

    public void PetsUnlocked()
    {
    }

    public void PetsAging()
    {
    }
}
