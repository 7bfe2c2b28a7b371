using Threescore.Engine.Storage;
using Threescore.Engine.Text;

namespace Threescore.Life.Core;

/// <summary>The one saved game. Whatever goes wrong with it, the life being played and the earlier file stay as they were.</summary>
public sealed class SaveHandler(GameScene scene) : Handler(scene)
{
    public const string FileName = "Save.dat";

    public bool HasSave => Folder.Exists(FileName);

    private static string AppVersion => typeof(App).Assembly.GetName().Version?.ToString(3) ?? "";

    private DataFolder Folder => App.Services.Data;

    /// <summary>Saves without a word. False, with an alert, if that fails.</summary>
    public bool Save() => Attempt("save", "written", () =>
    {
        Player.savedGameVersion = AppVersion;
        using var bytes = Loadable(Capture());
        Folder.Write(FileName, bytes.WriteTo);
    });

    public void SaveViaButton()
    {
        if (Save())
        {
            Alert("Game Saved!", "Your game has been saved.");
        }
    }

    public void SaveAndExit()
    {
        if (Save())
        {
            Scene.Options.ExitGame();
        }
    }

    public void OfferToLoad()
    {
        if (!HasSave)
        {
            Alert("Oh!", "No saved game found!");
            return;
        }

        Confirm("Load", "Are you sure you want to load your saved game? It replaces the life you are playing now.", Load);
    }

    /// <summary>Builds the saved life in a scene of its own, which replaces this one only once it is complete.</summary>
    public void Load()
    {
        if (!HasSave)
        {
            Alert("Oh!", "No saved game found!");
            return;
        }

        Attempt("load", "read", () =>
        {
            using var stream = Folder.OpenRead(FileName);
            var save = SaveFile.Read(stream);
            var loaded = Rebuild(save);
            loaded.Events.LoadEventLog(save.eventList);
            loaded.Obituary.LoadObituaryEvents(save.obituaryEventList);
            loaded.Player.JoinWorldUnderWay();
            App.Resume(loaded);
            App.CustomCharacter.generationNumber = loaded.Player.generationNumber;
            save.handlers.ApplyTo(App);
        });
    }

    public void OfferToDeleteSave() => Confirm("Delete Save", "Are you sure you want to delete your saved game?", DeleteSave);

    private void DeleteSave() => Attempt("delete the save", "deleted", () => Folder.Delete(FileName));

    private SaveFormat Capture()
    {
        var people = new ProcessedPeople(Player);
        return new SaveFormat
        {
            youData = Player.ToData(people),
            others = people.OthersToData(),
            eventList = Scene.Events.SaveEventLog(),
            obituaryEventList = Scene.Obituary.obituaryEvents,
            handlers = HandlerState.Of(Scene),
        };
    }

    /// <summary>
    /// The bytes of the save, once the life has been rebuilt from them as a load rebuilds it and found playable, so that a file which
    /// would not load never replaces the last good one.
    /// </summary>
    private MemoryStream Loadable(SaveFormat save)
    {
        var buffer = new MemoryStream();
        SaveFile.Write(buffer, save);
        buffer.Position = 0;
        try
        {
            Rebuild(SaveFile.Read(buffer));
        }
        catch (InvalidDataException refused)
        {
            buffer.Dispose();
            throw new InvalidDataException($"{refused.Message} A load would refuse it, so nothing was written.", refused);
        }

        return buffer;
    }

    /// <summary>
    /// The saved life in a scene of its own, checked. Its log, which no check reads, and the world around it, which is drawn anew
    /// rather than read, are left to <see cref="Load"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">A load would refuse the life.</exception>
    private GameScene Rebuild(SaveFormat save)
    {
        var loaded = new GameScene(App);
        loaded.Player.FromData(save.youData, ProcessedPeople.Rebuild(loaded, save.others));
        save.handlers.ApplyTo(loaded);
        LifeCheck.Require(loaded);
        return loaded;
    }

    private bool Attempt(string deed, string fileVerb, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
        {
            // A refused file is told in full in the game's own words; anything else in a plain one, and in full on standard error.
            if (failure is not InvalidDataException)
            {
                App.Services.Errors.WriteLine(failure);
            }

            var reason = failure switch
            {
                InvalidDataException => failure.Message,
                _ when DataFolder.IsFileError(failure) => $"The file {Folder.PathOf(FileName)} could not be {fileVerb}.",
                _ => "Something went wrong in the game.",
            };
            Alert("Oh!", $"Game failed to {deed} due to: {Markup.Escape(reason)}");
            return false;
        }
    }
}
