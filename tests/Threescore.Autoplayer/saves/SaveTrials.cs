/*
 * Turns command-line arguments into a run of seeded trials, or into one side of the killed-save
 * and kept-save commands. Trials run in parallel and meet only in two concurrent queues, which are
 * tallied once all seeds are done. Mutants come in whole batches, so a request for 41 with 20 per
 * seed rounds up to 3 seeds and tries 60.
 */
using System.Collections.Concurrent;

namespace Threescore.Autoplayer;

/// <summary>The command lines that try the save file at length. The tests run a slice of each.</summary>
public static class SaveTrials
{
    private const int FailuresShown = 15;

    /// <summary>The exit code, or null when the arguments ask for something else.</summary>
    public static int? Run(string[] args) => args switch
    {
        ["mutated-saves", var text] when int.TryParse(text, out var count) =>
            Report((count + MutatedSaves.PerSeed - 1) / MutatedSaves.PerSeed, seed => MutatedSaves.Try(seed).Select(each => $"{each}")),
        ["killed-saves", var text] when int.TryParse(text, out var count) =>
            Report(count, seed => [KilledSaves.Try(seed) ? "whole, killed while writing" : "whole, killed outside the write"]),
        [KilledSaves.VictimCommand] => KilledSaves.SaveUntilKilled(),
        [KeptSaves.Command, var folder, var text] when int.TryParse(text, out var seeds) => KeptSaves.Make(folder, seeds),
        _ => null,
    };

    /// <summary>
    /// Returns 0 when no seed failed, which includes a run of zero seeds, and 1 otherwise.
    /// InvalidOperationException marks a failed seed; any other exception ends the run.
    /// </summary>
    private static int Report(int seeds, Func<int, IEnumerable<string>> trial)
    {
        var outcomes = new ConcurrentQueue<string>();
        var failures = new ConcurrentQueue<string>();
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            try
            {
                // The list is completed before anything is queued, so a seed that throws adds
                // nothing to the tally.
                trial(seed).ToList().ForEach(outcomes.Enqueue);
            }
            catch (InvalidOperationException failure)
            {
                failures.Enqueue(failure.Message);
            }
        });

        failures.Take(FailuresShown).ToList().ForEach(failure => Console.WriteLine($"{failure}\n"));
        foreach (var (outcome, count) in outcomes.CountBy(outcome => outcome))
        {
            Console.WriteLine($"{count,6}  {outcome}");
        }

        Console.WriteLine($"{failures.Count} seeds failed");
        return failures.IsEmpty ? 0 : 1;
    }
}
