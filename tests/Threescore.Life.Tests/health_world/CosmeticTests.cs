/*
 * Tests cosmetic surgery from the menu: who is offered a procedure, what it costs, how it changes
 * appearance, and how the press treats famous patients. The constructor opens the screen, and each
 * test sets the player and the dice before pressing a procedure, whose button text includes its
 * price.
 */
namespace Threescore.Life.Tests;

public sealed class CosmeticTests : IDisposable
{
    private readonly TestGame game = new();

    public CosmeticTests() => game.Press("House", "Medical", "Cosmetic Surgery");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With 2,149, one short of the price, nothing happens. Success takes the 2,150 and adds the
    /// drawn 14 to 50, while failure takes no money but costs the drawn 5.
    /// </summary>
    [Theory]
    [InlineData(2_149, true, 2_149, 50)]
    [InlineData(2_150, true, 0, 64)]
    [InlineData(2_150, false, 2_150, 45)]
    public void Only_a_procedure_that_goes_well_is_paid_for(int balance, bool goesWell, int balanceAfter, int appearance)
    {
        game.Player.bankBalance = balance;
        game.Dice.FixChance(95, 100, goesWell).Fix(7, 14, 14).Fix(3, 5, 5);

        game.Press("Face Lift\n<size=30>2,150</size>");

        Assert.Equal((balanceAfter, appearance), (game.Player.bankBalance, game.Player.appearance));
    }

    /// <summary>
    /// Happiness starts at 50. Published photos cost a famous player 15, unpublished ones 5, and a
    /// player who is not famous loses nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true, 50, "The procedure went well.")]
    [InlineData(true, true, 35, "I was caught by the paparazzi having a face lift.")]
    [InlineData(true, false, 45, "having a face lift, the photos were not published.")]
    public void The_paparazzi_wait_for_the_famous(bool famous, bool published, int happiness, string ending)
    {
        (game.Player.bankBalance, game.Player.famous) = (5_000, famous);
        // The remaining chances succeed, so the operation itself goes well.
        game.Dice.FixChance(76, 100, published).OtherChances = true;

        game.Press("Face Lift\n<size=30>2,150</size>");

        Assert.Equal(happiness, game.Player.happiness);
        Assert.EndsWith(ending, game.Log);
    }

    [Fact]
    public void Two_procedures_are_for_women_only_and_one_is_had_without_an_article()
    {
        Assert.DoesNotContain("Lip Fillers", game.Shown);

        game.Do(() => game.Player.gender = Gender.Female);

        Assert.Contains("Lip Fillers", game.Shown);
        (game.Player.bankBalance, game.Player.famous) = (5_000, true);
        game.Dice.FixChance(76, 100, true).OtherChances = true;

        game.Press("Lip Fillers\n<size=30>1,500</size>");

        Assert.Contains("You had lip fillers.", game.Shown);
        Assert.Contains("\nI had lip fillers.", game.Log);
        Assert.EndsWith("having lip fillers.", game.Log);
    }
}
