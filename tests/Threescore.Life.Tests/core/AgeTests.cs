/*
 * Moves a test game on by one year and checks what that year did, both when the player dies in it
 * and when it only brings a birthday.
 */
namespace Threescore.Life.Tests;

public sealed class AgeTests : IDisposable
{
    private readonly TestGame game = new();

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    // The chores clear the lottery's flag, so it tells whether the year went on after the death.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_death_ends_a_free_year_at_once_but_a_prisoner_still_sees_the_year_out(bool prisoner, bool playedStillSet)
    {
        if (prisoner)
        {
            game.Dice.Fix(5, 14, 5);
            // The arrest comes before the health is lowered and the year's dice are fixed, so the
            // prisoner enters the year in the same state as the free player.
            game.Do(() => game.Scene.Prison.ArrestedFull(Player, "fraud"));
        }

        (Player.health, Player.illnesses) = (1, []);
        game.Scene.Lottery.playedThisYear = true;
        game.Dice.FixChance(2, 100, false).Fix(0, 2, 2);

        game.Do(game.Scene.Age.Age);

        // Both cases expect 31, so the birthday counts even in the year of death; only the
        // lottery's flag tells the two apart.
        Assert.Equal((false, 31, playedStillSet), (Player.alive, Player.age, game.Scene.Lottery.playedThisYear));
    }

    [Theory]
    [InlineData(0, "1 Year Old")]
    [InlineData(1, "2 Years Old")]
    public void The_year_header_agrees_with_the_age(int age, string header)
    {
        (Player.age, game.Scene.Settings.ageInHeader) = (age, false);

        // The age goes up before the header is written: a player of 0 reads "1 Year Old", the only
        // age that takes the singular.
        game.Do(game.Scene.Age.Age);

        Assert.StartsWith($"\n\n{header}", game.Log);
    }
}
