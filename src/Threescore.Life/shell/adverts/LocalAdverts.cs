namespace Threescore.Life.Shell;

/// <summary>The desktop's stand-in for an advertising plug-in. It advertises nothing and needs no network.</summary>
public sealed class LocalAdverts(App app) : IAdvertPlugIn
{
    public void ShowAdInt()
    {
        // A pause between lives with nothing to show in it would only be a nuisance.
    }

    public void ShowAdVideo(Action videoCallBack) => app.Dialogs.Show(new CountdownDialog(app, videoCallBack));

    public void showExitPopUp() => app.Dialogs.Show(new Dialog(
        "Exit",
        "Are you sure you want to exit? Anything you have not saved will be lost.",
        defaultButton: "Yes",
        new Choice("Yes", app.Scene.Options.ExitGame).Fateful(),
        Choice.Close("No")));
}
