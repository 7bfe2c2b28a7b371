/*
 * Checks the spacing of full-screen adverts, the payment for a rewarded video and the question
 * asked before the game quits, moving time by the test game's clock.
 */
namespace Threescore.Life.Tests;

public sealed class AdvertTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Interstitials_are_thirty_seconds_apart()
    {
        var plugIn = new CountingPlugIn();
        var ads = new AdsManager(game.App, plugIn);
        // The sums since the start or the last advert are 29, 30, 29 and 30 seconds, so adverts
        // appear at the second and fourth calls: 0, 1, 1, 2.
        int[] waits = [29, 1, 29, 1];

        var shown = waits.Select(seconds =>
        {
            game.Wait(TimeSpan.FromSeconds(seconds));
            ads.ShowInterstitial();
            return plugIn.Interstitials;
        });

        // Select is lazy, so ToList is what runs the waits, once and in order.
        Assert.Equal([0, 1, 1, 2], shown.ToList());
    }

    [Theory]
    [InlineData(true, "25,000 has been wired to your bank account.", 25_000)]
    [InlineData(false, "Your character is dead, so we can't wire the funds :(", 0)]
    public void A_video_watched_to_its_end_pays_the_living(bool alive, string message, long balance)
    {
        game.Do(game.App.Ads.ShowRewardedVideo);
        // The player dies after the video has started, which shows that the payment is decided
        // when it ends.
        game.Player.alive = alive;

        game.WaitOutTheVideo();

        Assert.Equal(["Easy Money"], game.DialogTitles);
        Assert.Equal((message, balance), (game.Dialog?.Message, game.Player.bankBalance));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing()
    {
        game.Do(game.App.Ads.ShowRewardedVideo);
        game.Press("Close");

        // Waiting the full length lets a payment that was merely delayed show up.
        game.WaitOutTheVideo();

        Assert.Equal(0, game.Player.bankBalance);
    }

    [Fact]
    public void Exit_asks_first()
    {
        game.Press("Settings", "Exit", "No");
        Assert.False(game.Platform.HasQuit);

        game.Press("Exit", "Yes");
        Assert.True(game.Platform.HasQuit);
    }

    private sealed class CountingPlugIn : IAdvertPlugIn
    {
        public int Interstitials { get; private set; }

        public void ShowAdInt() => Interstitials++;

        public void ShowAdVideo(Action videoCallBack) => throw new NotSupportedException();

        public void showExitPopUp() => throw new NotSupportedException();
    }
}
