/*
 * Checks the driving test: its fee of 60, the count of attempts, an impatient partner and a
 * wealthy family's bribe. Tests either press through the Personal page or call game.Scene.Driving
 * directly, after fixing the chances for a crash (6 in 99), a pass (39 in 99) and a bribe (1 in
 * 3). A chance left unfixed is false, so an attempt fails unless a test says otherwise.
 */
namespace Threescore.Life.Tests;

public sealed class DrivingTests : IDisposable
{
    private readonly TestGame game = new(age: 19);

    public DrivingTests() => game.Dice.OtherChances = false;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_attempt_is_paid_for_and_counted()
    {
        // Pays for exactly two attempts at 60, the first fixed to fail and the second to pass.
        game.Player.bankBalance = 120;
        game.Dice.FixChance(39, 99, false, true);

        game.Press("Personal", "Driving Test", "Okay", "Driving Test");

        Assert.Contains("You passed your driving test after 2 attempts.", game.Shown);
        Assert.True(game.Player is { bankBalance: 0, drivingLicense: true, _CVRank: "Transport" });
    }

    /// <summary>
    /// The argument needs a partner of 20 and a third attempt; one attempt fewer or one year older
    /// prevents it.
    /// </summary>
    [Theory]
    [InlineData(20, 3, true)]
    [InlineData(20, 2, false)]
    [InlineData(21, 3, false)]
    public void A_young_partner_loses_patience_from_the_third_fail(int partnersAge, int attempt, bool argues)
    {
        game.AddPartner(partnersAge);
        (game.Player.bankBalance, game.Scene.Driving.testsTaken) = (60, attempt - 1);
        game.Dice.FixChance(6, 100, true);

        game.Do(game.Scene.Driving.ExaminationButton);

        Assert.Equal(argues, game.Player.timesArgued > 0);
    }

    /// <summary>
    /// 59 is one short of the fee: the offer can be accepted, but no money goes and nothing is
    /// logged.
    /// </summary>
    [Fact]
    public void No_fee_means_no_test()
    {
        game.Player.bankBalance = 59;

        game.Do(game.Scene.Driving.DrivingTest);
        game.Press("Yes");

        Assert.Contains("can't afford", game.Shown);
        Assert.Equal((59, ""), (game.Player.bankBalance, game.Log));
    }

    /// <summary>
    /// The bribe is fixed to succeed in both rows. Without a crash it turns the unfixed, failed
    /// test into a pass; after a crash it must not be used.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_wealthy_family_can_bribe_away_a_fail_but_not_a_crash(bool crashes, bool passes)
    {
        (game.Player.bankBalance, game.Player.wealthyFamily) = (60, true);
        game.Dice.FixChance(6, 99, crashes).FixChance(1, 3, true);

        game.Do(game.Scene.Driving.ExaminationButton);

        Assert.Equal(passes, game.Player.drivingLicense);
    }

    [Theory]
    [InlineData(false, "I passed my driving test after 1 attempt")]
    [InlineData(true, "I failed my driving test, but my family bribed the driving examiner. I passed!")]
    public void A_pass_is_told_once_however_it_was_won(bool bribed, string told)
    {
        (game.Player.bankBalance, game.Player.wealthyFamily) = (60, true);
        game.Dice.FixChance(6, 99, false).FixChance(39, 99, !bribed).FixChance(1, 3, true);

        game.Do(game.Scene.Driving.ExaminationButton);

        Assert.Contains($"\nI took my driving test.\n\n{told}", game.Log);
        // The bribe's line already says that the player passed, so a second line about passing
        // would be a repeat.
        Assert.Single(game.Log.Split('\n'), line => line.Contains("passed"));
        Assert.Contains("You passed your driving test after 1 attempt", game.Shown);
    }
}
