/*
 * Walks the game's pages in a real window, with lives that were prepared without one. A test opens
 * the game on its own display, has a Player load a prepared life by way of its save, and then
 * clicks; after each click, window.Now holds what the game reports. Tours keeps the routes as
 * text, split at " > ", and the first test follows them in order, then compares the pages it met
 * with the page types in the assembly.
 */
using Threescore.Desktop.Tests.Driving;
using Threescore.Life.Tests;

namespace Threescore.Desktop.Tests;

public sealed class EveryPageTests : IDisposable
{
    /// <summary>The clicks that lead to each page, from wherever the route before has ended.</summary>
    private static readonly (Func<TestGame> Life, string[] Routes)[] Tours =
    [
        (PreparedLives.Magnate,
        [
            "Education",
            "Work > Job Market > Back > Job History > Back > Careers",
            "Artist > Back > Business Owner > Back > CEO > Back > Music > Back > Real Estate > Back > Social Media > Back",
            "Criminal > Rob a House > Back > Rob a Shop",
            "Romance > Partner > Back > Children > Back > Siblings > Back > Grandchildren",
            "House > Houses > Your Properties",
            "House > Cars > Your Vehicles",
            "House > Pets > Your Pets",
            "House > Medical > Cosmetic Surgery",
            "House > Country",
            "Personal > Leisure > Back > Finance",
            "Settings > Colour Scheme > Back > Changelog > Back > Events",
        ]),
        (PreparedLives.Beggar, ["Work > Careers > Beggar"]),
        (PreparedLives.Soldier, ["Work > Military Dashboard"]),
        (PreparedLives.Prisoner, ["Prisoner > Back > Criminal History > Back > Prisoner"]),
        (PreparedLives.DeadParent, ["Open Obituary > Continue as Child > Back > Custom Life"]),
    ];

    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share an X server or data folder.
    /// The window is a local of the test and closes before Dispose ends the server.
    /// </summary>
    private readonly Display display = new();

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void Every_page_opens_by_clicks_and_scrolls_to_its_last_control_in_the_smallest_window()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(420, 640);
        HashSet<string> opened = [];
        foreach (var (life, routes) in Tours)
        {
            using var game = life();
            new Player(window).Load(game, display);
            foreach (var step in routes.SelectMany(route => route.Split(" > ")))
            {
                var before = window.Now.Page;
                window.Click(step);
                Assert.True(window.Now.Dialog is null && window.Now.Page != before, $"\"{step}\" led to {window.Now}");
                // Add is true only at the first visit, so a page is scrolled once, however often
                // the routes cross it. A Scroll that is not null marks a control out of sight.
                if (opened.Add(window.Now.Page) && window.Now.Controls.LastOrDefault(item => item.Scroll is not null) is { } last)
                {
                    window.ScrollTo(last.Text);
                }
            }
        }

        // A concrete page that no step has opened is named in the failure, so a new page needs a
        // step in Tours.
        var pages = typeof(LifePage).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(LifePage)) && !type.IsAbstract);
        Assert.Empty(pages.Select(page => page.Name).Except(opened));
    }

    [WindowFact]
    public void Enter_pressed_once_too_often_does_not_throw_the_obituary_away()
    {
        using var window = WindowDriver.OpenGame(display);
        using var game = PreparedLives.DeadParent();
        new Player(window).Load(game, display);
        window.Click("Open Obituary");
        // Both presses travel in one chain, with no snapshot between them.
        window.Keys("Return", "Return");
        Assert.Equal(nameof(ObituaryPage), window.Now.Page);
    }

    [WindowFact]
    public void A_long_list_takes_the_room_that_its_page_has_left()
    {
        using var window = WindowDriver.OpenGame(display);
        using var game = PreparedLives.Beggar();
        new Player(window).Load(game, display);
        window.Click("Work");
        window.Click("Job Market");

        var rowsInSight = window.Now.Items.Where(item => item is { Kind: ItemKind.Row, Scroll: null }).ToList();
        var rowHeight = rowsInSight[1].Y - rowsInSight[0].Y;
        // Apply must lie close under the last row in sight: with rows 40 pixels apart, at most 120
        // below it. The page itself must then have nothing left to scroll.
        Assert.InRange(window.Get("Apply").Y - rowsInSight[^1].Y, 0, 3 * rowHeight);
        Assert.Equal(0, window.Now.ScrollEnd);
    }
}
