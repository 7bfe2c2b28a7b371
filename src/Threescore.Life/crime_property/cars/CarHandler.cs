namespace Threescore.Life.CrimeProperty;

public sealed partial class CarHandler(GameScene scene) : Handler(scene)
{
    public void CarsAvailable()
    {
    }
}
