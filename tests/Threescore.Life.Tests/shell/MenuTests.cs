/*
 * Checks which page a tab shows when it is left, tapped again, shut by prison or death, or broken
 * by a page that throws.
 */
namespace Threescore.Life.Tests;

public sealed class MenuTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sub_page_waits_in_its_tab_until_that_tab_is_tapped_again()
    {
        game.Press("Settings", "Changelog", "Events", "Settings");
        Assert.IsType<Changelog>(game.Page);

        // The tab is already open here, so this second tap returns it to its first page.
        game.Press("Settings");
        Assert.IsType<SettingsPage>(game.Page);
    }

    [Fact]
    public void Showing_the_log_closes_a_dashboard_and_what_was_opened_from_it_but_a_tab_leaves_it_open()
    {
        game.Press("Settings", "Changelog", "Work", "Careers", "Criminal", "Rob a House", "Events", "Work");
        Assert.IsType<RobberyPanel<RobPropertyOptions.RobbingProperties>>(game.Page);

        // This call closes the robbery panel and the dashboard beneath it, so Work falls back to
        // its careers page. The Settings tab is untouched and still holds the changelog.
        game.Do(game.Scene.Menu.OpenEventsPage);

        game.Press("Work");
        Assert.IsType<CareersPage>(game.Page);
        game.Press("Settings");
        Assert.IsType<Changelog>(game.Page);
    }

    [Theory]
    [InlineData(true, new[] { "Events", "Work", "Settings" })]
    [InlineData(false, new[] { "Events", "Settings" })]
    public void Prison_and_death_shut_tabs_even_the_open_one(bool alive, string[] open)
    {
        // Personal is open when it gets shut, so the game has to move the player to the events
        // page.
        game.Press("Personal");

        game.Do(() => (game.Player.prisoner, game.Player.alive) = (true, alive));

        Assert.Equal(open, game.App.Screen.Tabs.Where(tab => tab.Enabled).Select(tab => tab.Text));
        Assert.IsType<EventsPage>(game.Page);
    }

    [Fact]
    public void A_page_that_throws_is_reported_and_left_and_the_life_goes_on()
    {
        game.App.Dispatch(() => game.Scene.Menu.Open(new BrokenPage(game.Scene)));

        Assert.Contains("Out of order", game.TakeErrors());
        Assert.Equal(["Oh!"], game.DialogTitles);
        game.Press("Okay", "Age");
        Assert.Equal(31, game.Player.age);
    }

    private sealed class BrokenPage : LifePage
    {
        /// <summary>
        /// The label takes a function for its text, so building the page succeeds and the exception
        /// comes when the text is read.
        /// </summary>
        public BrokenPage(GameScene scene)
            : base(scene, "Broken") => Add(new Label(() => throw new InvalidOperationException("Out of order")));
    }
}
