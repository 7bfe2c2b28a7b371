namespace Threescore.Life.Fame;

public sealed partial class SocialMediaHandler(GameScene scene) : Handler(scene)
{
    [Saved]
    public bool canPostViralVideo { get; set; }

    public void FluctuateFollowers()
    {
    }

    public void OpenSocialDashboard()
    {
    }
}
