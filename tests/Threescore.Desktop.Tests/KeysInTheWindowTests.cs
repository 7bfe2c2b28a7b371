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
}
