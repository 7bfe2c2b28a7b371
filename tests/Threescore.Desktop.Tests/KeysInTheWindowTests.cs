using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

public sealed class KeysInTheWindowTests : IDisposable
{
    private readonly Display display = new();

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void Enter_never_ends_or_replaces_the_life_but_Tab_and_Enter_may()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window, Hand.Keyboard);
        player.Load(PreparedLives.Beggar, display);
        player.Press("Settings");
        player.Press("Save");
        window.Keys("Return");
        player.AgeAYear();
        var age = window.Now.Age;

        foreach (var (tab, button) in new[] { ("Settings", "New Life"), ("Personal", "End Game"), ("Settings", "Load"), ("Settings", "Clear Log") })
        {
            player.Press(tab);
            var page = window.Now.Page;
            player.Press(button);
            Assert.True(window.Now.Shows("Are you sure"), $"{window.Now}");
            window.Keys("Return", "Return");
            Assert.Equal((age, true, page), (window.Now.Age, window.Now.IsAlive, window.Now.Page));
            if (window.Now.Dialog is not null)
            {
                window.TabTo("No");
                window.Keys("Return");
            }
        }

        player.Press("Settings");
        player.Press("New Life");
        window.Keys("Tab", "Return");
        window.WaitUntil(now => now.Age == 0);
    }

    [WindowFact]
    public void Enter_answers_a_dialog_with_one_button()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window, Hand.Keyboard);
        player.Load(PreparedLives.Prisoner, display);

        player.Press("Prisoner");
        player.Press("Convictions");
        Assert.True(window.Now.Shows("Convictions"), $"{window.Now}");
        window.Keys("Return");
        Assert.Null(window.Now.Dialog);
    }

    [WindowFact]
    public void The_log_comes_to_rest_on_the_line_that_an_answer_by_Enter_writes()
    {
        // This life's parents offer a birthday party at 7, and the answer's line asks the log for no push of its own.
        using var window = WindowDriver.OpenGame(display, seed: 5);
        window.Resize(420, 640);
        while (!window.Now.Shows("I had a birthday party."))
        {
            Assert.True(window.Now is { Age: < 10, IsAlive: true }, $"The party never came: {window.Now}");
            if (window.Now.Dialog is null)
            {
                window.Keys("space");
            }
            else
            {
                // A player reads the question, and by then the log has come to rest under it.
                Thread.Sleep(TimeSpan.FromSeconds(2));
                window.Keys("Return");
            }

            if (window.Now.Dialog is null)
            {
                window.WaitUntil(now => now.ScrollPosition == now.ScrollEnd);
            }
        }

        Assert.True(window.Now.ScrollEnd > 0, $"{window.Now}");
    }
}
