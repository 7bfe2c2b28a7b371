/*
 * Checks the engine's random draws over many repeats from a fixed seed, so that a failure can be
 * repeated.
 */
namespace Threescore.Engine.Tests;

public sealed class DiceTests
{
    [Theory]
    [InlineData(1, 3, new[] { 1, 2, 3 })]
    [InlineData(-1, 0, new[] { -1, 0 })]
    [InlineData(5, 4, new[] { 5 })]
    [InlineData(int.MaxValue - 1, int.MaxValue, new[] { int.MaxValue - 1, int.MaxValue })]
    public void A_draw_reaches_both_bounds_and_an_empty_range_gives_the_lower(int min, int max, int[] expected)
    {
        var dice = new Dice(new Random(1));

        // With 200 draws from at most three values, a bound that can be drawn all but surely turns
        // up. The range from 5 to 4 is empty, so each draw must give 5.
        Assert.Equal(expected, Enumerable.Range(0, 200).Select(_ => dice.Between(min, max)).Distinct().Order());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 2_300, 2_700)]
    [InlineData(4, 10_000, 10_000)]
    public void A_chance_comes_true_as_often_as_it_says(int timesInFour, int least, int most)
    {
        var dice = new Dice(new Random(1));

        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => dice.Chance(timesInFour, 4)), least, most);
    }
}
