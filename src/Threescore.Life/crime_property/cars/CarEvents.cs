namespace Threescore.Life.CrimeProperty;

public sealed partial class CarEvents(GameScene scene) : Handler(scene)
{
    public IReadOnlyList<throwableItem> throwables => Content.CrimeProperty.throwables;

    public void CarTrafficEvent(Car vehicle)
    {
    }

    public void SomeoneThrowSomethingAtCar(Car vehicle)
    {
    }

    public void carAccident(Car vehicle)
    {
    }
}
