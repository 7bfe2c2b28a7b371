/*
 * Checks leisure activities, name changes and transition on a fresh TestGame for each case.
 * Activities are started by button, and LeisureActivityBoosts then raises the skills and ends what
 * can't be paid for.
 */
namespace Threescore.Life.Tests;

public sealed class LeisureTests : IDisposable
{
    private readonly TestGame game = new();

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 240)]
    [InlineData(0, 0)]
    public void Activities_raise_their_skills_and_the_paid_ones_end_with_the_money(long balance, int feesAfterwards)
    {
        Player.bankBalance = balance;
        // Five rolls from 1 to 4 are used in the order of the activities, so social gains 1,
        // intelligence 2, painting 3, fitness 4 and musical 2, each from 50. The roll from 0 to 1
        // adds the point of appearance.
        game.Dice.Fix(1, 4, 1, 2, 3, 4, 2).Fix(0, 1, 1);
        game.Press("Personal", "Leisure");
        game.Press("Start Public Speaking", "Start Studying", "Go to Art Class", "Start Gym Membership", "Start Music Lessons");

        game.Do(game.Scene.Leisure.LeisureActivityBoosts);

        Assert.Equal(
            [51, 52, 53, 54, 51, 52, 47],
            [Player.social, Player.intelligence, Player.painting, Player.fitness, Player.appearance, Player.musical, Player.happiness]);
        // With no money the skills still rise once before the paid activities stop; studying
        // carries no fee and goes on.
        Assert.Equal(feesAfterwards, game.Scene.Leisure.MonthlyFees);
        Assert.Equal(feesAfterwards == 0, game.Log.Contains("I stopped going to the gym."));
        Assert.True(game.CanPress("Stop Studying"));
    }

    [Fact]
    public void Activities_open_up_with_age()
    {
        Player.age = 9;

        game.Press("Personal", "Leisure");

        Assert.Equal((true, false), (game.CanPress("Start Studying"), game.CanPress("Go to Art Class")));
    }

    /// <summary>
    /// Zero is enough, as only a balance below it counts as debt.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_name_change_is_refused_only_to_a_debtor(long balance, bool offered)
    {
        Player.bankBalance = balance;

        game.Press("Personal", "Name Change");

        Assert.Equal(offered, game.Dialog is NamingDialog);
    }

    [Fact]
    public void A_transition_cures_dysphoria_and_comes_with_a_free_name()
    {
        Player.illnesses.Add(new Illness { name = "gender dysphoria", curable = true });

        game.Do(game.Scene.Leisure.Transition);
        game.Type("Tess");
        game.Press("Rename");

        // The balance is still 0, so the new name wasn't charged.
        Assert.Equal((Gender.Female, true, "Tess Hale", 0), (Player.gender, Player.transgender, Player.fullName, Player.bankBalance));
        Assert.Equal("Tess transitioned to a female", game.Scene.Obituary.obituaryEvents[^1].EventDescription);
        Assert.Empty(Player.illnesses);
    }
}
