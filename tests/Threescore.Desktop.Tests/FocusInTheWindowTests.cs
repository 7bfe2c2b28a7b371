/*
 * Checks where the keyboard focus lands when a page opens, when the player comes back to one, and
 * when a dialog closes. Each test loads a prepared life with a Player that uses keys alone, since
 * Press then tabs to a control and sends Return, the path on which focus matters. The expected
 * control must also have a null Scroll, which means that it is in sight.
 */
using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

public sealed class FocusInTheWindowTests : IDisposable
{
    private readonly Display display = new();

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void A_page_opened_by_Enter_focuses_its_first_control_that_Enter_may_press_and_else_its_way_back()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = Player.ByKeys(window, PreparedLives.Magnate, display);

        // Cosmetic surgery opens on a plain button, which a second Enter would press unasked.
        foreach (var (route, first) in new[]
        {
            ("Work > Careers", "Artist"), ("Social Media", "Post Status"), ("House > Cars", "Your Vehicles"),
            ("Romance > Partner", "Go For A Date"), ("House > Back > Medical > Cosmetic Surgery", "Back"),
        })
        {
            // The routes run on from each other without a reset: "Social Media" is pressed on the
            // Careers page that the route before it opened.
            route.Split(" > ").ToList().ForEach(player.Press);
            Assert.True(window.Now.Focused is { Text: var focused, Scroll: null } && focused == first, $"{route}: {window.Now.Focused}");
        }

        // Back was focused in place of the plain button, which must still be only one Tab away.
        window.Keys("Tab");
        Assert.StartsWith("Face Lift", window.Now.Focused?.Text, StringComparison.Ordinal);
    }

    [WindowFact]
    public void A_page_come_back_to_after_an_action_that_led_away_gives_the_focus_back_to_that_action_in_sight()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(420, 640);
        var player = Player.ByKeys(window, PreparedLives.Beggar, display);
        player.Press("Personal");
        player.Press("Walk Down the Street");
        player.AnswerDialogs();
        // The return below proves something only if the action really led to another page.
        Assert.NotEqual(nameof(PersonalPage), window.Now.Page);

        player.Press("Personal");
        Assert.True(window.Now.Focused is { Text: "Walk Down the Street", Scroll: null }, $"{window.Now.Focused} in {window.Now}");
    }

    [WindowFact]
    public void Going_back_focuses_the_control_that_opened_the_page_in_sight()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(720, 640);
        var player = Player.ByKeys(window, PreparedLives.Magnate, display);
        player.Press("Settings");
        player.Press("Changelog");

        // Another size of type builds every view anew, the page under this one too.
        window.Resize(420, 640);
        window.Keys("Escape");
        Assert.True(window.Now.Focused is { Text: "Changelog", Scroll: null }, $"{window.Now.Focused} in {window.Now}");
    }

    [WindowFact]
    public void A_closed_dialog_gives_the_focus_back_to_the_control_that_opened_it_or_while_that_is_off_to_the_nearest_safe_one()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = Player.ByKeys(
            window,
            () =>
            {
                var game = PreparedLives.Magnate();
                // Set before Load saves the life, so the permission reaches the window through the
                // save file.
                game.Scene.SocialMedia.canPostViralVideo = true;
                return game;
            },
            display);

        // A video and a lottery ticket are once a year, so their buttons are off once the dialog has closed. Next to them, only the
        // page's accented button and the link above the actions are safe for Enter.
        foreach (var (route, opener, key, focus) in new[]
        {
            ("Work > Careers > Social Media", "Invent Hashtag", "Escape", "Invent Hashtag"),
            ("", "Viral Video", "Return", "Post Status"),
            ("Personal", "Lottery", "Return", "Finance"),
        })
        {
            // The empty route yields no steps, so Viral Video is pressed on the Social Media page
            // where the first case ended.
            route.Split(" > ", StringSplitOptions.RemoveEmptyEntries).ToList().ForEach(player.Press);
            player.Press(opener);
            // Without a dialog the loop below would not run, and the case would pass with nothing
            // closed.
            Assert.NotNull(window.Now.Dialog);
            while (window.Now.Dialog is not null)
            {
                window.Keys(key);
            }

            // Escape leaves Invent Hashtag enabled, so it gets the focus back itself; the other
            // two openers are off by now and pass it on.
            Assert.True(window.Now.Focused is { IsEnabled: true, Scroll: null, Text: var text } && text == focus, $"{opener}: {window.Now.Focused}");
        }
    }
}
