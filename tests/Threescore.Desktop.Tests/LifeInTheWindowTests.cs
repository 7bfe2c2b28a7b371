/*
 * Plays lives through the window and checks what a player sees on the way: loading, tutorial,
 * birth, ageing, death, obituary and the next life, as well as a market's prices and the log's
 * scrolling. Player carries out the longer steps, such as ageing a year, while the tests send
 * single clicks and keys to WindowDriver and read its Now afterwards.
 */
using Threescore.Desktop.Tests.Driving;
using Threescore.Life.Tests;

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
            // The upper bound also ends the loop: a life that never died would fail here at 201.
            Assert.InRange(window.Now.Age!.Value, 0, 200);
            player.AgeAYear();
        }

        // The last year may end on the obituary or on a page that only offers it.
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
    public void A_second_click_where_Age_stood_just_after_the_life_ends_leaves_the_obituary_open()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(1280, 800);
        new Player(window).Load(PreparedLives.Dying, display);
        // Kept from before the clicks, as the obituary takes the button's place.
        var age = window.Get("Age");

        window.DoAtOnce("mousemove", $"{age.X}", $"{age.Y}", "click", "--repeat", "2", "--delay", "120", "1");
        window.WaitUntil(now => now.Page == nameof(ObituaryPage));
        // An item's X and Y are its middle, so it covers the point when that lies less than half
        // its width and height away: at 200 px wide, 99 is inside and 100 is not.
        var wayOn = window.Now.Controls.Single(item => Math.Abs(item.X - age.X) * 2 < item.Width && Math.Abs(item.Y - age.Y) * 2 < item.Height);
        Assert.Equal((nameof(ObituaryPage), false, "Random Life"), (window.Now.Page, window.Now.IsAlive, wayOn.Text));

        // A moment later, the same click is taken.
        window.Do("mousemove", $"{age.X}", $"{age.Y}", "click", "1");
        window.WaitUntil(now => now is { Age: 0, IsAlive: true });
    }

    [WindowFact]
    public void A_market_shows_the_balance_and_the_price_that_it_weighs_to_the_unit()
    {
        using var window = WindowDriver.OpenGame(display);
        using var game = new TestGame(age: 30);
        game.Player.bankBalance = 1_453;
        new Player(window).Load(game, display);
        window.Click("Personal");
        Assert.True(window.Now.Shows("Bank balance: 1,453"));

        window.Click("House");
        window.Click("Cars");
        Assert.True(window.Now.Shows("Your bank balance is 1,453"));
        var items = window.Now.Items.ToList();
        var row = items.FindIndex(item => item.Kind == ItemKind.Row);
        // The first text after the row that ends in a digit holds the price as its last word, so
        // "Price: 12,000" would give "12,000".
        var price = items.Skip(row + 1).First(item => item.Text is [.., >= '0' and <= '9']).Text.Split(" ")[^1];
        Assert.DoesNotContain(price, items[row].Text, StringComparison.Ordinal);
        window.Click(items[row].Text);
        window.Click("Buy");

        Assert.True(window.Now.Shows($"The price is {price}, and your bank balance is 1,453."), $"{window.Now}");
    }

    [WindowFact]
    public void Each_click_gives_a_year_and_the_log_comes_to_rest_on_its_newest_line()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        window.Resize(420, 640);
        // Lives that end before 20 are replaced by new ones, as the log needs years enough to
        // outgrow the small window.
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
        // The log rested above 0, so reaching 0 shows that Home moved it.
        window.Keys("Home");
        Assert.Equal(0, window.Now.ScrollPosition);
    }
}
