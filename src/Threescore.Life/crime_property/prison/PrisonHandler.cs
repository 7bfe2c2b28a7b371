namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler(GameScene scene) : Handler(scene)
{
    public void InJail(Person person)
    {
    }
}
