using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

public sealed class LifeInTheWindowTests : IDisposable
{
    private readonly Display display = new();

    public void Dispose() => display.Dispose();

    [WindowTheory]
    [InlineData(Hand.Mouse)]
    [InlineData(Hand.Keyboard)]
    public void A_life_is_played_from_loading_to_the_next_life(Hand hand)
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window, hand);
        Assert.True(window.Opening.Shows("Loading..."));
        Assert.True(window.Now.Shows("Tutorial"));
        player.AnswerDialogs();
        Assert.True(window.Now.Shows("You were born"));

        while (window.Now.IsAlive)
        {
            Assert.InRange(window.Now.Age!.Value, 0, 200);
            player.AgeAYear();
        }

        if (window.Now.Page != nameof(ObituaryPage))
        {
            player.Press("Open Obituary");
        }

        Assert.Equal(nameof(ObituaryPage), window.Now.Page);
        player.Press("Random Life");
        window.WaitUntil(now => now is { Age: 0, IsAlive: true });
        Assert.False(window.Now.Shows("Tutorial"));
    }

    [WindowFact]
    public void Each_click_gives_a_year_and_the_log_comes_to_rest_on_its_newest_line()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        window.Resize(420, 640);
        while (window.Now is not { Age: >= 20, IsAlive: true })
        {
            if (!window.Now.IsAlive)
            {
                player.StartNewLife();
            }

            player.AgeAYear();
        }

        player.Press("Events");
        window.WaitUntil(now => now.ScrollEnd > 0 && now.ScrollPosition == now.ScrollEnd);
        window.Keys("Home");
        Assert.Equal(0, window.Now.ScrollPosition);
    }
}
