/*
 * Checks what the Personal page offers and what showing it does to the player. Every test builds
 * its own TestGame and sets the player's state before pressing the tab, because the page acts on
 * that state as it opens.
 */
namespace Threescore.Life.Tests;

public sealed class PersonalPageTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void Ending_the_game_and_walking_the_street_open_at_twelve(int age, bool open)
    {
        using var game = new TestGame(age);

        game.Press("Personal");

        Assert.Equal((open, open), (game.CanPress("End Game"), game.CanPress("Walk Down the Street")));
    }

    [Theory]
    [InlineData(16, false, false)]
    [InlineData(17, false, true)]
    [InlineData(17, true, false)]
    public void The_driving_test_opens_at_the_driving_age_to_those_who_are_not_paralysed(int age, bool paralysed, bool open)
    {
        using var game = new TestGame(age);
        game.Player.paralysed = paralysed;

        game.Press("Personal");

        Assert.Equal(open, game.CanPress("Driving Test"));
    }

    /// <summary>
    /// Out-of-range happiness is corrected in the player's own field, not just in the text: 130
    /// becomes 100 and -5 becomes 0. The mood turns at 25, so 24 already reads as low spirits.
    /// </summary>
    [Theory]
    [InlineData(130, 100, "In good spirits")]
    [InlineData(25, 25, "In good spirits")]
    [InlineData(24, 24, "In low spirits")]
    [InlineData(-5, 0, "In low spirits")]
    public void Happiness_is_kept_within_bounds_when_the_page_is_shown(int happiness, int kept, string mood)
    {
        using var game = new TestGame();
        game.Player.happiness = happiness;

        game.Press("Personal");

        Assert.Equal(kept, game.Player.happiness);
        Assert.Contains(mood, game.Shown);
    }
}
