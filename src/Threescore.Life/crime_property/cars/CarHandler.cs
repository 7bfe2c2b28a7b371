namespace Threescore.Life.CrimeProperty;

public sealed partial class CarHandler(GameScene scene) : Handler(scene)
{
    /// <summary>The vehicles for sale this year.</summary>
    public List<Car> cars { get; } = [];

    public void CarsAvailable()
    {
    }
}
