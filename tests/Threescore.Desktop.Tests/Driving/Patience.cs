using System.Diagnostics;

namespace Threescore.Desktop.Tests.Driving;

/// <summary>Waits on conditions, for as long as even a heavily loaded machine could need.</summary>
internal static class Patience
{
    public static TimeSpan Limit => TimeSpan.FromSeconds(90);

    public static T Until<T>(Func<T> look, Func<T, bool> holds, string wanted)
    {
        var start = Stopwatch.GetTimestamp();
        while (true)
        {
            var seen = look();
            if (holds(seen))
            {
                return seen;
            }

            Assert.True(Stopwatch.GetElapsedTime(start) < Limit, $"Waited in vain for {wanted}. Last seen: {seen}");
            Thread.Sleep(20);
        }
    }
}
