namespace Threescore.Life.CrimeProperty;

public sealed partial class HouseEvents(GameScene scene) : Handler(scene)
{
    public void HouseEventPicker()
    {
    }

    public void HouseDamage(string damageType)
    {
    }

    public void GetHouseDamage(House property, int housePartsAmount, string situation = "")
    {
    }

    public void pipesBurst(string reason)
    {
    }
}
