namespace Threescore.Life.Shell;

public sealed partial class AdsManager(App app) : Handler(app)
{
    public void ShowInterstitial()
    {
    }

    public void ShowRewardedVideo()
    {
    }

    public void ShowRewardedVideo(Action onFinished)
    {
    }
}
