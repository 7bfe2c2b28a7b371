namespace Threescore.Life.Shell;

/// <summary>The bridge between the game and whatever shows its adverts.</summary>
public sealed class AdsManager(App app, IAdvertPlugIn plugIn) : Handler(app)
{
    private const int Reward = 25_000;

    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(30);

    /// <summary>The game time before which no interstitial is requested.</summary>
    private TimeSpan lastIntAdTime = app.Clock.GameTime + Spacing;

    public void ShowInterstitial()
    {
        if (lastIntAdTime <= App.Clock.GameTime)
        {
            lastIntAdTime = App.Clock.GameTime + Spacing;
            plugIn.ShowAdInt();
        }
    }

    /// <summary>A video that pays a player in debt.</summary>
    public void ShowRewardedVideo() => ShowRewardedVideo(InDebtReward);

    /// <summary>A video with a reward of the caller's own, which is given only if it is watched to its end.</summary>
    public void ShowRewardedVideo(Action onFinished) => plugIn.ShowAdVideo(onFinished);

    public void showExitPopUp() => plugIn.showExitPopUp();

    private void InDebtReward()
    {
        if (Player.alive)
        {
            Player.bankBalance += Reward;
            Alert("Easy Money", $"{Reward:N0} has been wired to your bank account.");
        }
        else
        {
            Alert("Easy Money", "Your character is dead, so we can't wire the funds :(");
        }
    }
}
