/*
 * Checks the seasonal button on the Personal page, which depends on the real date, the player's
 * age and, at Christmas, a draw from 0 to 4. Tests set Time.Today and the age before opening the
 * page, then press the season's button and the answers that follow. The year in play is kept apart
 * from the date, and it is what lets a season come again.
 */
namespace Threescore.Life.Tests;

public sealed class SeasonalTests : IDisposable
{
    private readonly TestGame game = new();

    public SeasonalTests() => game.GiveAFullLife();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first three dates are the day before a season opens, and the last is the day after New
    /// Year's Eve.
    /// </summary>
    [Theory]
    [InlineData(2, 13)]
    [InlineData(10, 30)]
    [InlineData(12, 19)]
    [InlineData(1, 1)]
    public void An_ordinary_day_has_no_seasonal_button(int month, int day)
    {
        game.Time.Today = new DateOnly(2030, month, day);

        game.Press("Personal");

        Assert.DoesNotContain("See what the season brings", game.Shown);
    }

    /// <summary>
    /// Rows sharing a date and draw show what age changes: 17 has no Valentine's date where 18 has
    /// one, 12 throws an iceball where 35 throws a snowball, and 13 is too old for the snowman.
    /// </summary>
    [Theory]
    [InlineData(2, 14, 18, 0, "Valentine's Day", "Your partner wants to go for a Valentine's Day date!")]
    [InlineData(2, 14, 17, 0, "Valentine's Day", "A Quiet One")]
    [InlineData(10, 31, 18, 0, "Halloween|Give Candy", "I gave the Trick-or-treaters some candy.")]
    [InlineData(12, 20, 30, 0, "Christmas|Confront", "to steal Christmas presents.\n\nI confronted some burglars.")]
    [InlineData(12, 25, 35, 1, "Christmas|Snowball", "I threw a snowball back.")]
    [InlineData(12, 25, 12, 1, "Christmas|Iceball", "I threw an iceball back.")]
    [InlineData(12, 25, 12, 2, "Christmas|Yes", "I built a snowman with my parents.")]
    [InlineData(12, 25, 13, 2, "Christmas", "A Quiet One")]
    [InlineData(12, 30, 30, 3, "Christmas|Yes", "I went to a work Christmas party.")]
    [InlineData(12, 25, 80, 4, "Christmas|Yes", "I was robbed whilst singing Christmas Carols")]
    [InlineData(12, 31, 65, 4, "New Year's Eve|No|Yes", "I went to a New Year's Eve party.")]
    public void Each_date_has_its_events(int month, int day, int age, int christmasDraw, string presses, string told)
    {
        (game.Time.Today, game.Player.age) = (new DateOnly(2030, month, day), age);
        // Chances that are not fixed fail, so rare turns do not disturb the row's story.
        game.Dice.Fix(0, 4, christmasDraw).OtherChances = false;

        game.Press(["Personal", .. presses.Split('|')]);

        // Told joins the log and the open dialogs, so a row can expect either a logged line or a
        // title such as "A Quiet One".
        Assert.Contains(told, game.Told);
    }

    [Fact]
    public void A_fatal_robbery_of_carol_singers_is_named_as_a_robbery()
    {
        (game.Time.Today, game.Player.age) = (new DateOnly(2030, 12, 25), 80);
        game.Dice.Fix(0, 4, 4).OtherChances = false;
        // The parts that can be hit depend on whether the player is an adult, so the age has to be
        // set before this.
        game.FixFatalHit();

        game.Press("Personal", "Christmas", "Yes");

        Assert.Equal("exsanguination from a robbery whilst carol singing", game.Player.causeOfDeath);
    }

    [Fact]
    public void Carols_can_bring_tips()
    {
        game.Time.Today = new DateOnly(2030, 12, 25);
        // The first draw of 4 chooses the carols; a later draw with the same bounds gives 0
        // instead of repeating it.
        game.Dice.Fix(0, 4, 4, 0).Fix(5, 149, 149).OtherChances = true;

        game.Press("Personal", "Christmas", "Yes");

        Assert.EndsWith("I made 149 in tips!", game.Log);
        // The 10,000 held plus 149 in tips.
        Assert.Equal(10_149, game.Player.bankBalance);
    }

    /// <summary>
    /// Draw 2 is the snowman, but with both parents dead the quiet dialog has to take its place.
    /// </summary>
    [Fact]
    public void An_orphan_is_asked_to_build_no_snowman()
    {
        (game.Time.Today, game.Player.age) = (new DateOnly(2030, 12, 25), 8);
        game.Player.father!.alive = game.Player.mother!.alive = false;
        game.Dice.Fix(0, 4, 2);

        game.Press("Personal", "Christmas");

        Assert.Equal(["A Quiet One"], game.DialogTitles);
    }

    /// <summary>
    /// With both alive they are asked for as "your parents"; with one, that parent is named in the
    /// question and in the log.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Your parents want to build a snowman with you.", "I built a snowman with my parents.")]
    [InlineData(false, true, "Your Mother wants to build a snowman with you.", "I built a snowman with my Mother.")]
    [InlineData(true, false, "Your Father wants to build a snowman with you.", "I built a snowman with my Father.")]
    public void The_snowman_is_built_with_the_parents_who_live(bool fatherLives, bool motherLives, string asked, string told)
    {
        (game.Time.Today, game.Player.age) = (new DateOnly(2030, 12, 25), 8);
        (game.Player.father!.alive, game.Player.mother!.alive) = (fatherLives, motherLives);
        game.Dice.Fix(0, 4, 2);

        game.Press("Personal", "Christmas");
        Assert.StartsWith(asked, game.Dialog!.Message);
        game.Press("Yes");

        Assert.Contains(told, game.Told);
    }

    [Fact]
    public void A_snowman_asked_for_by_a_parent_who_has_since_died_is_not_built()
    {
        (game.Time.Today, game.Player.age) = (new DateOnly(2030, 12, 25), 8);
        game.Player.father!.alive = false;
        game.Dice.Fix(0, 4, 2);
        game.Press("Personal", "Christmas");

        // She dies while her question is open, and with the father already dead nobody is left to
        // build with, so the dialog must close.
        game.Do(() => game.Player.mother!.death("a fall"));

        Assert.DoesNotContain("Fancy Making a Snowman?", game.DialogTitles);
    }

    [Fact]
    public void The_season_comes_once_a_year_even_across_a_load()
    {
        game.Time.Today = new DateOnly(2030, 10, 31);
        game.Press("Personal", "Halloween", "Ignore", "Personal");
        // The button stays on the page but is disabled, since CanPress fails on a missing one.
        Assert.False(game.CanPress("Halloween"));

        game.SaveAndLoad();
        game.Press("Personal");
        Assert.False(game.CanPress("Halloween"));

        // Today is still 31 October 2030: moving on the game's own year is enough to bring the
        // season back.
        game.Scene.Year.currentYear++;
        Assert.True(game.CanPress("Halloween"));
    }
}
