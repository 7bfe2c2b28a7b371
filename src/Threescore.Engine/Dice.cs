namespace Threescore.Engine;

/// <summary>The only source of chance. Every bound is inclusive, and an empty range gives its lower bound.</summary>
public class Dice(Random source)
{
    public virtual long Between(long min, long max) => max <= min ? min : source.NextInt64(min, max == long.MaxValue ? max : max + 1);

    public virtual double Between(double min, double max) => max <= min ? min : min + (source.NextDouble() * (max - min));

    public int Between(int min, int max) => (int)Between((long)min, max);

    /// <summary>True <paramref name="times"/> times in <paramref name="outOf"/>.</summary>
    public virtual bool Chance(int times, int outOf) => source.Next(outOf) < times;

    public bool OneIn(int outOf) => Chance(1, outOf);

    public bool Percent(int percent) => Chance(percent, 100);

    /// <summary>One of <paramref name="items"/>, which must not be empty.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count - 1)];

    /// <summary>One of <paramref name="items"/>, or null when there is nothing to draw from.</summary>
    public T? PickOrNull<T>(IEnumerable<T> items)
        where T : class
    {
        var list = items as IReadOnlyList<T> ?? [.. items];
        return list.Count == 0 ? null : Pick(list);
    }
}
