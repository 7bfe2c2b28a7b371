namespace Threescore.Life.CrimeProperty;

public sealed partial class HouseEvents(GameScene scene) : Handler(scene)
{
    public void HouseEventPicker()
    {
    }
}
