/*
 * Gives a living player titled exactly "Taxi Driver" a 1 in 16 chance per call of a road event,
 * split evenly between two kinds.
 */
namespace Threescore.Life.Work;

/// <summary>What happens to a taxi driver on the road.</summary>
public sealed class JobEvents(GameScene scene) : Handler(scene)
{
    public void JobBasedEvents()
    {
        // The tests run left to right, so a car is drawn only after the roll succeeds.
        if (Player is not { alive: true, currentJob.jobTitle: "Taxi Driver" }
            || !Dice.OneIn(16)
            || Dice.PickOrNull(Scene.Cars.cars) is not { } model)
        {
            return;
        }

        var taxi = model.CopyAs("Taxi");
        if (Dice.OneIn(2))
        {
            Scene.CarEvents.SomeoneThrowSomethingAtCar(taxi);
        }
        else
        {
            Scene.CarEvents.CarTrafficEvent(taxi);
        }
    }
}
