using Threescore.Engine.Storage;
using Threescore.Engine.Text;

namespace Threescore.Life.Shell;

/// <summary>What the player can do with the program rather than within the life.</summary>
public sealed class OptionsHandler(GameScene scene) : Handler(scene)
{
    private static readonly TimeSpan TimeToRedraw = TimeSpan.FromSeconds(0.25);

    // Not through Ask: a dead player may start a new life too.
    public void NewLife() => Scene.Dialogs.Show(new Dialog(
        "New Life",
        "Are you sure you want to start a new life?",
        defaultButton: "Random",
        new Choice("Random", App.LoadGameScene).Fateful(),
        new("Custom", ObituaryNewLifeCustom),
        Choice.Close("No")));

    public void ObituaryNewLifeRandom() => App.LoadGameScene();

    public void ObituaryNewLifeCustom() => Scene.Menu.Cover(new CustomCharacterDashboard(Scene));

    public void OpenGenerationModeDashboard() => Scene.Menu.Cover(new GenerationModeHandler(Scene));

    /// <summary>Takes a picture of the life's log, which is what a player wants to keep, rather than of the settings.</summary>
    public void TakeScreenshot()
    {
        Scene.Menu.OpenEventsPage();
        App.Frames.After(TimeToRedraw, Capture);
    }

    /// <summary>Opens a web address, and nothing else.</summary>
    public void LoadURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return;
        }

        try
        {
            App.Services.Platform.OpenInBrowser(address);
        }
        catch (Exception failure)
        {
            // Whatever the system lacks, the player can still open the address by hand.
            App.Services.Errors.WriteLine(failure);
            Alert("Oh!", $"The link could not be opened in a browser. Its address is:\n\n{Markup.Escape(address.AbsoluteUri)}");
        }
    }

    public void ExitGame() => App.Services.Platform.Quit();

    private void Capture()
    {
        var fileName = Markup.ToPlain($"{Player.fullName} - {Player.CountryLivingIn.countryName}.png");
        try
        {
            App.Services.Data.Write(fileName, App.Services.Platform.CaptureScreen);
            Alert("Screenshot", $"Saved as {Markup.Escape(App.Services.Data.PathOf(fileName))}");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            App.Services.Errors.WriteLine(error);
            Alert("Oh!", $"The screenshot could not be saved as {Markup.Escape(App.Services.Data.PathOf(fileName))}");
        }
    }
}
