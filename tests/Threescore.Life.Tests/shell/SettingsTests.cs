/*
 * Checks the Settings tab and what stands behind it: stored preferences, colour schemes, saves,
 * the log, screenshots and web links. xUnit builds a new instance of the class for each test case,
 * so each case plays its own TestGame and disposes it afterwards. Tests drive the game through its
 * buttons or call the scene's handlers directly, then read the dialog, the scene or the fake
 * platform. Loading or starting a life replaces the scene, so a scene kept in a variable may no
 * longer be the one in play.
 */
using Threescore.Engine.Storage;

namespace Threescore.Life.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_run_stores_the_usual_settings()
    {
        var preferences = game.App.Preferences;

        // The fallbacks given to Get (0, 0 and 1) all differ from the expected values, so the test
        // passes only if the first run really stored 255, 1 and 0.
        Assert.Equal((255f, 1, 0), (preferences.Get("EventsLogSpeed", 0f), preferences.Get("AgeInHeader", 0), preferences.Get("NotchBuffer", 1)));
    }

    /// <summary>
    /// "Night" picks "Night (dark)" by its short name, although "Nightfall" stands earlier in the
    /// list and also contains the word. "ight" equals no name and falls back to a partial match.
    /// "Tartan" matches nothing and gets "Default", which is second in the list, so the fallback
    /// goes by name and not by position.
    /// </summary>
    [Theory]
    [InlineData("Night", "Night")]
    [InlineData("ight", "Nightfall")]
    [InlineData("Tartan", "Default")]
    public void An_exact_scheme_name_wins_and_an_unknown_one_gives_the_default(string stored, string chosen)
    {
        string[] names = ["Nightfall", "Default", "Night (dark)"];

        var scheme = ColourSchemeManager.Named(
            stored, [.. names.Select(name => new ColourSchemeManager.ColourScheme(name, Palette.Plain))]);

        Assert.Equal(chosen, scheme.ShortName);
    }

    [Fact]
    public void A_scheme_applies_from_the_next_life_and_only_once_one_is_selected()
    {
        var before = game.App.Palette;
        game.Press("Settings", "Colour Scheme");
        Assert.False(game.CanPress("Apply"));

        game.Select("Midnight");
        game.Press("Apply");
        // The palette is compared with the one held before the choice, since applying a scheme
        // must leave the life in play looking as it did.
        Assert.Equal(("The theme 'Midnight' will be applied on your next life.", before), (game.Dialog!.Message, game.App.Palette));

        game.Press("Okay", "Back");
        Assert.Equal("Midnight, from your next life", game.Find<Link>("Colour Scheme").Detail);

        // The new life brings a new scene, which takes up the stored choice, and the link then
        // drops its "from your next life".
        game.Press("New Life", "Random", "Okay", "Settings");
        Assert.Equal("Midnight", game.Scene.ColourSchemes.selectedScheme.schemeName);
        Assert.Equal("Midnight", game.Find<Link>("Colour Scheme").Detail);
    }

    // Each of these loses what cannot be brought back: the life, the save, the log or the game in play.
    [Theory]
    [InlineData("Settings", "New Life", "Random")]
    [InlineData("Personal", "End Game", "Yes")]
    [InlineData("Settings", "Load", "Yes")]
    [InlineData("Settings", "Clear Log", "Yes")]
    [InlineData("Settings", "Delete Save", "Yes")]
    [InlineData("Settings", "Exit", "Yes")]
    public void Enter_and_Esc_never_answer_a_choice_that_loses_something_but_say_no(string tab, string button, string loses)
    {
        // The Load and Delete Save rows need a save to act on, so one is made for every row.
        game.Do(() => game.Scene.Saves.Save());

        game.Press(tab, button);

        var dialog = game.Dialog!;
        Assert.True(dialog.IsFatefulAnswer(dialog.Buttons.Single(answer => answer.Text == loses)));
        // SingleOrDefault throws if two buttons are accented, so this also checks that there is at
        // most one.
        Assert.Equal(
            ("No", "No", "No"),
            (dialog.Buttons.SingleOrDefault(answer => answer.Accented)?.Text, dialog.EnterButton?.Text, dialog.EscapeButton?.Text));
    }

    [Fact]
    public void Loading_and_clearing_the_log_ask_first_and_no_leaves_all_as_it_was()
    {
        game.Do(() => game.Scene.Saves.Save());
        // Written after the save, this gives the log the one page that a refused Clear Log must
        // keep.
        game.Do(() => game.Scene.Events.GenericEvent("\nI kept a diary.", birth: false));
        var scene = game.Scene;

        game.Press("Settings", "Load", "No", "Clear Log", "No");
        // Loading would have replaced the scene and clearing would have emptied the pages, so the
        // pair shows that both refusals held.
        Assert.Equal((scene, 1), (game.Scene, game.Scene.Events.Pages.Count));

        game.Press("Settings", "Clear Log", "Yes");
        Assert.Empty(game.Scene.Events.Pages);

        game.Press("Settings", "Load", "Yes");
        Assert.NotSame(scene, game.Scene);
    }

    [Fact]
    public void A_screenshot_stays_in_the_data_folder_whatever_the_name()
    {
        game.Player.fullName = "../../Tom";

        game.Press("Settings", "Screenshot");
        game.Wait(TimeSpan.FromSeconds(1));

        // GetFiles does not look into subfolders, so the picture must lie directly in the data
        // folder, with the "../../" of the name gone from its path.
        Assert.EndsWith("Tom - United Kingdom.png", Assert.Single(Directory.GetFiles(game.DataPath, "*.png")));
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_gives_an_alert()
    {
        // A folder already standing under the picture's name makes the write fail with a real
        // IOException.
        Directory.CreateDirectory(new DataFolder(game.DataPath).PathOf("Tom Hale - United Kingdom.png"));

        game.Press("Settings", "Screenshot");
        game.App.Dispatch(() => game.Time.Advance(TimeSpan.FromSeconds(1)));

        Assert.Equal(["Oh!"], game.DialogTitles);
        Assert.Equal($"The screenshot could not be saved as {game.DataPath}/Tom Hale - United Kingdom.png", game.Dialog!.Message);
        Assert.Contains("IOException", game.TakeErrors());
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        // A file address, a path, a program name and a script all go through the same call, and
        // only the https address may reach the platform.
        foreach (var url in new[] { "file:///etc/passwd", "/bin/sh", "calc.exe", "javascript:alert(1)", "https://example.org/" })
        {
            game.Scene.Options.LoadURL(url);
        }

        Assert.Equal([new Uri("https://example.org/")], game.Platform.Opened);
    }

    [Fact]
    public void A_link_that_cannot_be_opened_is_told_plainly_with_its_address_and_in_full_on_standard_error()
    {
        game.Platform.Refuses = true;

        game.App.Dispatch(() => game.Scene.Options.LoadURL("https://example.org/"));

        Assert.Equal("The link could not be opened in a browser. Its address is:\n\nhttps://example.org/", game.Dialog!.Message);
        Assert.Contains("No browser", game.TakeErrors());
    }
}
