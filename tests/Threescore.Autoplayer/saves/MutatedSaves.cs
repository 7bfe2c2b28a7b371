/*
 * Plays a seeded life until no dialog is open, saves it, and loads damaged copies of that save
 * into the same game. An accepted save is known by the new scene that it puts in place; a refused
 * one leaves the current scene standing. All mutants of a seed share one bot and one save file, so
 * each trial begins by loading the original again.
 */
namespace Threescore.Autoplayer;

/// <summary>Damages the save of a life that was really played, loads it, and plays on if the game accepts it.</summary>
public static class MutatedSaves
{
    public const int PerSeed = 20;

    private const int TurnsAfterLoading = 120;

    public enum Outcome
    {
        Refused,
        Played,
    }

    /// <exception cref="InvalidOperationException">A refused save changed something, or an accepted one broke the game.</exception>
    public static IReadOnlyList<Outcome> Try(int seed)
    {
        var dice = new Dice(new Random(seed));
        using var bot = new Bot(seed);
        var game = bot.Game;
        bot.TakeTurns(dice.Between(100, 900));
        while (game.Dialog is not null)
        {
            bot.TakeTurns(1);
        }

        game.SaveAndLoad();
        var original = File.ReadAllBytes(game.SavePath);
        var mutator = new SaveMutator(dice);
        // A damaged save may be accepted with numbers that no played life reaches, so the bot's
        // own checks go off before the first mutant.
        bot.ChecksInvariants = false;
        return [.. Enumerable.Range(0, PerSeed).Select(_ => mutator.Mutate(original)).Select(mutant => Try(bot, original, mutant))];
    }

    private static Outcome Try(Bot bot, byte[] original, (byte[] Bytes, string Change) mutant)
    {
        var game = bot.Game;
        try
        {
            // The same bytes are loaded twice to get two like scenes. The first is set aside, and
            // the second is current when the mutant arrives, so anything that a refused load
            // altered shows as a difference between them.
            Load(original);
            var untouched = game.Scene;
            Load(original);
            var current = game.Scene;
            Load(mutant.Bytes);
            if (game.Scene != current)
            {
                bot.TakeTurns(TurnsAfterLoading);
                return Outcome.Played;
            }

            var harm = game.Dialog?.Title != "Oh!" ? "Nothing said that the load failed."
                : !File.ReadAllBytes(game.SavePath).SequenceEqual(mutant.Bytes) ? "The file changed."
                : LifeComparison.Difference(untouched, current);
            return harm is null ? Outcome.Refused : throw new InvalidOperationException(harm);
        }
        catch (InvalidOperationException failure)
        {
            throw new InvalidOperationException($"With {mutant.Change}: {failure.Message}", failure);
        }

        void Load(byte[] bytes)
        {
            File.WriteAllBytes(game.SavePath, bytes);
            game.Do(game.Scene.Saves.Load);
        }
    }
}
