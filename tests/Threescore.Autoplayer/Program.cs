/*
 * Plays the requested number of lives with bots in parallel, gathers their stories and prints
 * statistics on them. Arguments go first to SaveTrials, and only when it returns no exit code are
 * they read as a life count and a first seed. Each parallel run owns its bot but adds to shared
 * bags and totals, which the report reads once the loop has ended. A played batch exits with 1 if
 * any seed failed, else 0.
 */
using System.Collections.Concurrent;
using Threescore.Autoplayer;

const int LivesPerSeed = 4;
const int RowsShown = 15;

if (SaveTrials.Run(args) is { } exitCode)
{
    return exitCode;
}

// A word that is not a whole number becomes -1, so a misspelt flag leads to the usage message.
var numbers = args.Where(word => word is not ("--logs" or "--coverage" or "--wording"))
    .Select(word => int.TryParse(word, out var number) ? number : -1).ToList();
if (numbers.Count is 0 or > 2 || numbers.Min() < 0)
{
    Console.Error.WriteLine($"Usage: Threescore.Autoplayer LIVES [FIRST-SEED] [--logs] [--coverage] [--wording]\nEach seed plays {LivesPerSeed} lives in a row.");
    Console.Error.WriteLine("   or: Threescore.Autoplayer mutated-saves COUNT | killed-saves COUNT | keep-saves FOLDER SEEDS");
    return 2;
}

var (lives, firstSeed) = (numbers[0], numbers.ElementAtOrDefault(1));
var stories = new ConcurrentBag<LifeStory>();
var failures = new ConcurrentBag<string>();
var wording = new WordingScan();
var (enterPresses, besideFatefulAnswers) = (0, 0);
var marksMet = new MarksMet();
var marksLock = new Lock();
Parallel.ForEach(Enumerable.Range(0, lives).Chunk(LivesPerSeed), run =>
{
    // Ten lives from seed 7 make runs of 4, 4 and 2, starting at 0, 4 and 8, so their seeds are 7,
    // 8 and 9.
    using var bot = new Bot(firstSeed + (run[0] / LivesPerSeed));
    try
    {
        foreach (var story in bot.Play(run.Length))
        {
            if (args.Contains("--wording"))
            {
                wording.Read(story);
            }

            // The wording scan has to come first, as this drops the texts it reads; an empty Log
            // also keeps a story out of the printout below.
            stories.Add(args.Contains("--logs") ? story : story with { Log = "", Obituary = "", Dialogs = [] });
        }
    }
    catch (InvalidOperationException failure)
    {
        failures.Add(failure.Message);
    }

    Interlocked.Add(ref enterPresses, bot.Fates.EnterPresses.Inputs);
    Interlocked.Add(ref besideFatefulAnswers, bot.Fates.EnterPresses.BesideFatefulAnswers);
    // Adding reads and then replaces the shared total, so unlocked runs could lose each other's
    // counts.
    lock (marksLock)
    {
        marksMet += bot.MarksMet;
    }
});

foreach (var story in stories.Where(story => story.Log.Length > 0))
{
    Console.WriteLine($"==== Seed {story.Seed}, {story.Temperament} ===={story.Log}\n\n---- Obituary ----\n{story.Obituary}\n");
    Console.WriteLine($"---- Dialogs ----\n{string.Join("\n", story.Dialogs.Select(dialog => string.Join(" / ", dialog.Lines)))}\n");
}

foreach (var kind in stories.GroupBy(story => story.Temperament).OrderBy(kind => kind.Key))
{
    var ages = kind.Select(story => story.Age).Order().ToList();
    Console.WriteLine($"{kind.Key}: {ages.Count} lives; age at death {At(10)} / {At(50)} / {At(90)} (10th, 50th, 90th percentile)");

    // The index rounds down: of 25 ages, At(90) takes index 22. A group is never empty, so it
    // stays in range.
    int At(int percentile) => ages[ages.Count * percentile / 100];
}

foreach (var (cause, count) in stories.CountBy(story => story.CauseOfDeath).OrderByDescending(pair => pair.Value).Take(RowsShown))
{
    Console.WriteLine($"{count * 100.0 / stories.Count,5:0.0}%  {cause}");
}

// With no stories the shares would be zero divided by zero.
if (args.Contains("--coverage") && !stories.IsEmpty)
{
    Console.WriteLine($"Lives that had a job {Share(story => story.HadJob)}, a degree {Share(story => story.HadDegree)}, a house {Share(story => story.HadHouse)}");

    string Share(Func<LifeStory, bool> had) => $"{stories.Count(had) * 100.0 / stories.Count:0.0}%";
}

if (args.Contains("--wording"))
{
    Console.WriteLine($"Wording of {wording.Lives} lives, by the forms that a person would not write and the figures that disagree with the life:");
    Console.WriteLine(string.Join('\n', wording.Report()));
}

Console.WriteLine($"Enter alone gave {enterPresses:N0} inputs, {besideFatefulAnswers:N0} of them beside a fateful answer");
Console.WriteLine($"The fill was checked on {marksMet.Screens:N0} screens: on a dialog's default {marksMet.InDialogs:N0}, on a page's " +
    $"{marksMet.OnPages:N0}, on a focused button {marksMet.ByFocus:N0}, on the focused main button {marksMet.MainByFocus:N0}, on none {marksMet.Unfilled:N0}");

foreach (var failure in failures.Take(RowsShown))
{
    Console.WriteLine($"\n{failure}");
}

Console.WriteLine($"{stories.Count} lives played, {failures.Count} seeds failed");
return failures.IsEmpty ? 0 : 1;
