namespace Threescore.Life.Work;

public sealed partial class BusinessOwnerHandler(GameScene scene) : Handler(scene)
{
    public void YearlyPlayerBusinessUpdates()
    {
    }
}
