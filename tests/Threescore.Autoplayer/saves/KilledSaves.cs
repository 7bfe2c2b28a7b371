using System.Diagnostics;

namespace Threescore.Autoplayer;

/// <summary>Kills a real process that is saving over and over, and loads what it left behind.</summary>
public static class KilledSaves
{
    public const string VictimCommand = "save-until-killed";

    private const int Relatives = 100;
    private const int LongestLifeInMilliseconds = 120;

    /// <summary>True when the kill came while the file itself was being written, and so left a draft behind.</summary>
    /// <exception cref="InvalidOperationException">The last save that the process had finished was lost.</exception>
    public static bool Try(int seed)
    {
        var (folder, lastFinished) = RunAndKill(TimeSpan.FromMilliseconds(new Random(seed).Next(LongestLifeInMilliseconds)));
        using var game = new HeadlessGame(new Dice(new Random(seed)));
        var files = Directory.GetFiles(folder);
        foreach (var file in files)
        {
            File.Move(file, Path.Combine(game.DataPath, Path.GetFileName(file)), overwrite: true);
        }

        Directory.Delete(folder);
        game.Do(game.Scene.Saves.Load);

        // The kill may come after a save is in place and before it is reported.
        if (game.Dialog is not null || game.Player.siblings.Count != Relatives || game.Player.bankBalance - lastFinished is not (0 or 1))
        {
            throw new InvalidOperationException($"Seed {seed}: save {lastFinished} was lost. {game.Dialog?.Message}");
        }

        game.SaveAndLoad();
        return files.Any(file => file.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>The victim's side: prints its data folder, and then the number of each save that it finishes.</summary>
    public static int SaveUntilKilled()
    {
        using var game = new HeadlessGame(new Dice(new Random(0)));
        game.Do(() => game.Player.siblings = [.. Enumerable.Range(0, Relatives).Select(_ => game.Scene.NewStranger(1, 20))]);
        Console.WriteLine(game.DataPath);
        for (game.Player.bankBalance = 0; game.Scene.Saves.Save(); game.Player.bankBalance++)
        {
            Console.WriteLine(game.Player.bankBalance);
        }

        return 1;
    }

    private static (string Folder, long LastFinished) RunAndKill(TimeSpan afterFirstSave)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KilledSaves).Assembly.Location, VictimCommand]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The process did not start.");
        if (victim.StandardOutput.ReadLine() is not { } folder || victim.StandardOutput.ReadLine() is not { } first)
        {
            throw new InvalidOperationException("The process ended without saving.");
        }

        Thread.Sleep(afterFirstSave);
        victim.Kill();
        victim.WaitForExit();
        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (folder, long.Parse(later.LastOrDefault(first)));
    }
}
