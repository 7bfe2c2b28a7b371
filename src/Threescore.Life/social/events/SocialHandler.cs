namespace Threescore.Life.Social;

public sealed partial class SocialHandler(GameScene scene) : Handler(scene)
{
    public void SocialChance()
    {
    }

    public void ClubbingButton()
    {
    }

    public void WalkDownStreet()
    {
    }
}
