namespace Threescore.Life.HealthWorld;

public sealed partial class VicesHandler(GameScene scene) : Handler(scene)
{
    public void ViceChance()
    {
    }

    public void LookForDrugs()
    {
    }

    public void AlwaysVice()
    {
    }

    public void DrinkOp()
    {
    }
}
