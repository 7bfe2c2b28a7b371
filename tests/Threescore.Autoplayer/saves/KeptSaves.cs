using System.Collections.Concurrent;

namespace Threescore.Autoplayer;

/// <summary>
/// Saves that the game wrote in lives that were really played, kept under the tests so that a change which stops an older save from
/// loading fails them. Each file is named for what its life was doing when it was saved.
/// </summary>
public static class KeptSaves
{
    public const string Command = "keep-saves";

    private const int TurnsPerSeed = 3_000;

    /// <summary>Each state that a kept save is made in, by the name of its file, and how the loaded life shows it.</summary>
    public static readonly IReadOnlyDictionary<string, Func<You, bool>> States = new Dictionary<string, Func<You, bool>>
    {
        ["prison"] = player => player.prisoner,
        ["tour"] = player => player.onMilitaryTour,
        ["business"] = player => player.playerOwnedBusinesses.Count > 0,
        ["band"] = player => player.bands.Exists(band => band.active),
        ["mortgage"] = player => player.houses.Exists(house => house.mortgage.mortgageLeft > 0),
    };

    /// <summary>
    /// Plays that many seeds, saves each life the first time that it is in a state with no dialog open, and writes the smallest save of
    /// each state to the folder.
    /// </summary>
    public static int Make(string folder, int seeds)
    {
        var smallest = new ConcurrentDictionary<string, (byte[] Bytes, int Seed, int Age)>();
        var failures = new ConcurrentQueue<string>();
        Parallel.For(0, seeds, seed =>
        {
            try
            {
                foreach (var found in Search(seed))
                {
                    smallest.AddOrUpdate(found.State, found.Save, (_, kept) => found.Save.Bytes.Length < kept.Bytes.Length ? found.Save : kept);
                }
            }
            catch (InvalidOperationException failure)
            {
                failures.Enqueue(failure.Message);
            }
        });

        Directory.CreateDirectory(folder);
        foreach (var state in States.Keys)
        {
            if (smallest.TryGetValue(state, out var save))
            {
                File.WriteAllBytes(Path.Combine(folder, $"{state}.dat"), save.Bytes);
                Console.WriteLine($"{state}: {save.Bytes.Length:N0} bytes, seed {save.Seed}, age {save.Age}");
            }
            else
            {
                Console.WriteLine($"{state}: no life reached it in {seeds} seeds");
            }
        }

        failures.ToList().ForEach(failure => Console.WriteLine($"\n{failure}"));
        return smallest.Count == States.Count && failures.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// Loads a kept save through the game's own load, saves and loads it again, and plays the loaded life to its end and obituary.
    /// </summary>
    /// <returns>The age at which the life was loaded, and the life as it ended.</returns>
    /// <exception cref="InvalidOperationException">The save was refused or is not in its state, or the game broke on the way.</exception>
    public static (int LoadedAge, LifeStory Story) PlayOn(byte[] save, string state, int seed)
    {
        using var bot = new Bot(seed);
        var game = bot.Game;
        var fresh = game.Scene;
        File.WriteAllBytes(game.SavePath, save);
        game.Do(game.Scene.Saves.Load);
        if (game.Scene == fresh)
        {
            throw new InvalidOperationException($"The {state} save was refused: {game.Dialog?.Message}");
        }

        if (!States[state](game.Player))
        {
            throw new InvalidOperationException($"The life loaded from the {state} save is not in that state.");
        }

        var age = game.Player.age;
        game.SaveAndLoad();
        return (age, bot.Play(lives: 1)[0]);
    }

    private static IEnumerable<(string State, (byte[] Bytes, int Seed, int Age) Save)> Search(int seed)
    {
        using var bot = new Bot(seed);
        var game = bot.Game;
        var missing = States.Keys.ToHashSet();
        for (var turn = 0; turn < TurnsPerSeed && missing.Count > 0; turn++)
        {
            bot.TakeTurns(1);
            if (game.Dialog is not null || !game.Player.alive)
            {
                continue;
            }

            foreach (var state in missing.Where(state => States[state](game.Player)).ToList())
            {
                game.Do(() => game.Scene.Saves.Save());
                missing.Remove(state);
                yield return (state, (File.ReadAllBytes(game.SavePath), seed, game.Player.age));
            }
        }
    }
}
