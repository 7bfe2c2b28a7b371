using System.Diagnostics;

namespace Threescore.WindowBenchmarks;

internal static class Timing
{
    /// <summary>The milliseconds from a timestamp until the condition holds, to within about one.</summary>
    public static double Until(long start, Func<bool> holds)
    {
        while (!holds())
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < Patience.Limit, "The frame never came.");
            Thread.Sleep(1);
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The medians of two timings, after a round to warm up. They take turns, so that a busy spell falls on both.</summary>
    public static (double First, double Second) Medians(int rounds, Func<double> first, Func<double> second)
    {
        var times = Enumerable.Range(0, rounds + 1).Select(_ => (First: first(), Second: second())).ToList()[1..];
        return (Median(times.Select(time => time.First)), Median(times.Select(time => time.Second)));

        double Median(IEnumerable<double> values) => values.Order().ElementAt(rounds / 2);
    }
}
