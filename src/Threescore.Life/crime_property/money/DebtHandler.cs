namespace Threescore.Life.CrimeProperty;

public sealed partial class DebtHandler(GameScene scene) : Handler(scene)
{
    public void CheckDebt()
    {
    }
}
