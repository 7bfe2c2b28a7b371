using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Threescore.WindowBenchmarks;

/// <summary>From the key that ages a year to the first frame that shows it, early and late in life.</summary>
internal static class TapToFrame
{
    private const int Rounds = 21;
    private const int RowSpacing = 8;

    // A seed of the artistic temperament, whose careers keep the log busy.
    private const int Seed = 6;

    private static readonly TimeSpan Stillness = TimeSpan.FromSeconds(0.3);

    public static Result Measure()
    {
        using var young = LiveTo(1);
        using var old = LiveTo(90);
        using var display = new Display();
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        var (early, late) = Timing.Medians(Rounds, () => TimeAYearOf(young), () => TimeAYearOf(old));
        var detail = $"at age 90, with a log of {old.Game.Log.Length:N0} characters; {early:0.0} ms at age 1";
        return new Result(late, Limit: 2 * early, "ms", detail);

        double TimeAYearOf(Bot life)
        {
            player.Load(life.Game, display);
            var time = TimeATap(display);
            window.WaitUntil(now => now.Age == life.Game.Player.age + 1);
            return time;
        }
    }

    /// <summary>A life that the autoplayer has played to that age, kept in good health and with nothing cleared from its log.</summary>
    private static Bot LiveTo(int age)
    {
        var bot = new Bot(Seed);
        while (bot.Game.Player.age != age || !bot.Game.Player.alive || !bot.Game.Log.Contains("\n0 Years Old", StringComparison.Ordinal))
        {
            bot.Game.Player.health = 100;
            bot.TakeTurns(1);
        }

        return bot;
    }

    private static double TimeATap(Display display)
    {
        var before = WaitForStillness(display);

        // The line that xdotool prints just before the key keeps its own start out of the time.
        using var xdotool = new ChildProcess(display.Command("xdotool", "getmouselocation", "key", "space"));
        xdotool.ReadLine();
        var time = Timing.Until(Stopwatch.GetTimestamp(), () => Glance(display) != before);
        xdotool.WaitForExit();
        return time;
    }

    private static int WaitForStillness(Display display)
    {
        int seen;
        do
        {
            seen = Glance(display);
            Thread.Sleep(Stillness);
        }
        while (Glance(display) != seen);

        return seen;
    }

    /// <summary>A hash of enough of the window's rows to cross every line of text.</summary>
    private static int Glance(Display display)
    {
        var hash = new HashCode();
        for (var y = 0; y < ShippedGame.Height; y += RowSpacing)
        {
            hash.AddBytes(MemoryMarshal.AsBytes(display.Pixels(0, y, ShippedGame.Width).AsSpan()));
        }

        return hash.ToHashCode();
    }
}
