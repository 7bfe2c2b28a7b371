using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

/// <summary>Controls that stay where the player found them while what is around them changes.</summary>
public sealed class PlacesInTheWindowTests : IDisposable
{
    private readonly Display display = new();

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void A_complaint_under_a_field_moves_none_of_the_cells_beside_it()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(720, 900);
        var player = new Player(window);
        player.AnswerDialogs();
        player.Press("Settings");
        player.Press("New Life");
        player.Press("Custom");
        string[] cells = ["First name", "Surname", "Gender"];
        var before = Places(window, cells);

        player.Press("Create");
        Assert.True(window.Now.Shows("Enter a first name."), $"{window.Now}");
        Assert.Equal(before, Places(window, cells));

        window.Click("First name");
        window.Type("Sam");
        player.Press("Create");
        Assert.True(window.Now.Shows("Enter a surname."), $"{window.Now}");
        Assert.Equal(before, Places(window, cells));
    }

    [WindowFact]
    public void Joining_or_leaving_social_media_moves_no_control()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        player.Load(PreparedLives.Beggar, display);
        player.Press("Personal");
        player.Press("Social Media");
        string[] actions = ["Post Status", "Invent Hashtag", "Viral Video", "Online Dating"];
        var offline = Places(window, [.. actions, "Join Social Media"]);

        player.Press("Join Social Media");
        Assert.Equal(offline, Places(window, [.. actions, "Leave Social Media"]));

        player.Press("Leave Social Media");
        Assert.Equal(offline, Places(window, [.. actions, "Join Social Media"]));
    }

    private static (int X, int Y)[] Places(WindowDriver window, string[] texts) =>
        [.. texts.Select(text => window.Get(text)).Select(item => (item.X, item.Y))];
}
