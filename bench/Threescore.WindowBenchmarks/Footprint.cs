/*
 * Two separate measures, each of which starts the game on its own display and reads the counters
 * of its process from outside. Idling compares processor time across a quiet spell, while memory
 * reads the working set after many lives played through the window.
 */
using System.Diagnostics;

namespace Threescore.WindowBenchmarks;

/// <summary>What the game takes of the machine, as the operating system counts it.</summary>
internal static class Footprint
{
    private const int Lives = 50;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(10);

    public static Result MeasureIdling()
    {
        using var display = new Display();
        using var game = ShippedGame.Start(display);
        using var process = Process.GetProcessById(game.Id);
        Patience.Until(() => ShippedGame.IsShowing(display), isShowing => isShowing, "a life");
        Thread.Sleep(Settling);

        var before = process.TotalProcessorTime;
        Thread.Sleep(Idling);
        // Drops what the Process object has cached, so that the second reading is current.
        process.Refresh();
        // Processor time over waiting time: 0.2 s used in 10 s is a share of 0.02, reported as 2
        // %, within the limit of 3.
        var share = (process.TotalProcessorTime - before) / Idling;
        return new Result(100 * share, Limit: 3, "%", $"of one core, over {Idling.TotalSeconds} s");
    }

    public static Result MeasureMemory()
    {
        using var display = new Display();
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        var years = 0;
        for (var life = 0; life < Lives; life++)
        {
            // The count of years runs on from one life to the next.
            for (; window.Now.IsAlive; years++)
            {
                player.AgeAYear();
            }

            player.Press("Random Life");
        }

        using var process = Process.GetProcessById(window.ProcessId);
        var detail = $"resident after {Lives} lives, {years:N0} years in all; the peak was {process.PeakWorkingSet64 / 1e6:0} MB";
        return new Result(process.WorkingSet64 / 1e6, Limit: 250, "MB", detail);
    }
}
