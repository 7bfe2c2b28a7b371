namespace Threescore.Life.CrimeProperty;

public sealed partial class HouseHandler(GameScene scene) : Handler(scene)
{
    public void UpdateHome()
    {
    }

    public void HouseSold(House house)
    {
    }

    public void HousesAvailable()
    {
    }

    public void ParentHousesAvailable()
    {
    }
}
