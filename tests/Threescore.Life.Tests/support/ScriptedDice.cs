namespace Threescore.Life.Tests;

/// <summary>Seeded dice of which a test fixes the draws that matter. Each is named by its bounds, so others do not disturb it.</summary>
public sealed class ScriptedDice(int seed) : Dice(new Random(seed))
{
    private readonly Dictionary<(long, long), Queue<long>> draws = [];
    private readonly Dictionary<(int, int), Queue<bool>> chances = [];

    /// <summary>What every chance that is not fixed gives; null leaves them to the seed.</summary>
    public bool? OtherChances { get; set; }

    /// <summary>Draws between these bounds give the results in turn, and the last one from then on. A pick is a draw from 0.</summary>
    public ScriptedDice Fix(long min, long max, params long[] results)
    {
        Assert.All(results, result => Assert.InRange(result, min, max));
        draws[(min, max)] = new(results);
        return this;
    }

    /// <summary>As <see cref="Fix"/>, for a chance: <c>OneIn(4)</c> is (1, 4) and <c>Percent(5)</c> is (5, 100).</summary>
    public ScriptedDice FixChance(int times, int outOf, params bool[] results)
    {
        chances[(times, outOf)] = new(results);
        return this;
    }

    public override long Between(long min, long max) =>
        draws.TryGetValue((min, max), out var results) ? Next(results) : base.Between(min, max);

    public override bool Chance(int times, int outOf) =>
        chances.TryGetValue((times, outOf), out var results) ? Next(results) : OtherChances ?? base.Chance(times, outOf);

    private static T Next<T>(Queue<T> results) => results.Count > 1 ? results.Dequeue() : results.Peek();
}
