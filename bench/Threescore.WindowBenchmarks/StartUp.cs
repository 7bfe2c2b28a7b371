/*
 * Times the game's launch against that of an empty window, in turns on one shared display, so that
 * the limit scales with the machine's speed.
 */
using System.Diagnostics;

namespace Threescore.WindowBenchmarks;

/// <summary>From the launch of the process to the first playable frame on the screen.</summary>
internal static class StartUp
{
    private const int Rounds = 9;
    private const double LoadingScreenMilliseconds = 500;

    public static Result Measure()
    {
        using var display = new Display();
        var (empty, game) = Timing.Medians(Rounds, () => Time(display, StartEmptyWindow), () => Time(display, ShippedGame.Start));
        // If the empty window takes 400 ms, the limit is 1.5 * 400 + 500 = 1100 ms.
        return new Result(game, Limit: (1.5 * empty) + LoadingScreenMilliseconds, "ms", $"an empty window takes {empty:0} ms");
    }

    private static ChildProcess StartEmptyWindow(Display display) => new(display.Command(Environment.ProcessPath!, EmptyWindow.Argument));

    private static double Time(Display display, Func<Display, ChildProcess> launch)
    {
        // A window left from the previous round would satisfy the wait below at once.
        Patience.Until(() => ShippedGame.IsShowing(display), isShowing => !isShowing, "the last window to go");
        var start = Stopwatch.GetTimestamp();
        using var program = launch(display);
        return Timing.Until(start, () => ShippedGame.IsShowing(display));
    }
}
