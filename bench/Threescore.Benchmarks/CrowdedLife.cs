using Threescore.Autoplayer;

namespace Threescore.Benchmarks;

internal static class CrowdedLife
{
    /// <summary>A life some years under way, in a scene of that many living persons who can all be reached from the player.</summary>
    public static HeadlessGame Of(int persons)
    {
        var game = new HeadlessGame(new Dice(new Random(1)));
        while (game.Player.age < 10)
        {
            game.Do(game.Scene.Age.Age);
        }

        game.Do(() =>
        {
            // One long line of ancestors: the deepest family that there can be.
            game.Player.siblings = [.. game.Scene.Persons.Skip(1)];
            var last = game.Scene.Persons[^1];
            while (game.Scene.Persons.Count < persons)
            {
                last.father = game.Scene.NewStranger(minAge: 18, maxAge: 60);
                last.father.children.Add(last);
                last = last.father;
            }
        });

        // So that those of working age have had the chance to find a job.
        game.Do(game.Scene.Age.Age);
        game.Do(game.Scene.Dialogs.CloseAll);
        game.SaveAndLoad();
        return game.Player.alive ? game : throw new InvalidOperationException("The player died young; choose another seed.");
    }
}
