namespace Threescore.Life.RomanceFamily;

public sealed class LuxuryPageHandler : LifePage
{
    public LuxuryPageHandler(GameScene scene)
        : base(scene, "House")
    {
        Add(CurrentPetHandler.Link(scene));
    }
}
