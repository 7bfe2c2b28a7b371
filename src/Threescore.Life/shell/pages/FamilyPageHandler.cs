namespace Threescore.Life.Shell;

public sealed class FamilyPageHandler : LifePage
{
    public FamilyPageHandler(GameScene scene)
        : base(scene, "Romance and Family")
    {
        Add(PartnerPageHandler.Link(scene));
    }
}
