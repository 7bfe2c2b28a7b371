/*
 * Lays out the Settings tab: the saved game, a new life, the colour scheme, the log's options and
 * the way out. Switches and the slider take their starting values from SettingsHandler when the
 * page is built and write back through Changed, whose setters store the value at once. MenuHandler
 * keeps the page once made, so text that must stay current is given as a callback.
 */
namespace Threescore.Life.Shell;

public sealed class SettingsPage : LifePage
{
    /// <summary>
    /// Must be an absolute http or https address, as LoadURL returns silently for any other.
    /// </summary>
    private const string CreditsAddress = "https://monogame.net";

    public SettingsPage(GameScene scene)
        : base(scene, "Settings")
    {
        var settings = scene.Settings;
        var saves = scene.Saves;
        Add(
            new Card(
                "Saved Game",
                new Note(() => saves.HasSave ? "There is one save, and saving replaces it." : "Nothing is saved until you save it."),
                new Row(
                    new Button("Save", saves.SaveViaButton) { Icon = Icon.FloppyDisk },
                    new Button("Save and Exit", saves.SaveAndExit) { Icon = Icon.SignOut },
                    new Button("Load", saves.OfferToLoad) { Icon = Icon.FolderOpen },
                    new Button("Delete Save", saves.OfferToDeleteSave) { Icon = Icon.Trash, EnabledWhen = () => saves.HasSave })
                { MaxColumns = 2 }),
            new Link(Icon.Sparkle, "New Life", () => "Born at random, or to your own design", scene.Options.NewLife),
            new Link(Icon.Palette, "Colour Scheme", SchemeName, () => scene.Menu.Open(new ColourSchemePage(scene))),
            new Card(
                "Events Log",
                new Slider(SpeedCaption, SettingsHandler.SlowestLog, SettingsHandler.FastestLog)
                {
                    Value = (long)settings.eventsLogSpeed,
                    Step = 5,
                    Changed = speed => settings.eventsLogSpeed = speed,
                },
                new Toggle("Show the year beside the age") { IsOn = settings.ageInHeader, Changed = on => settings.ageInHeader = on },
                new Toggle("Notch buffer") { IsOn = settings.notchBuffer, Changed = on => settings.notchBuffer = on },
                new Row(
                    new Button("Clear Log", scene.Events.OfferToClearEventsLog) { Icon = Icon.Trash },
                    new Button("Screenshot", scene.Options.TakeScreenshot) { Icon = Icon.Camera })),
            new Link(Icon.Scroll, "Changelog", () => "What is new in this version", () => scene.Menu.Open(new Changelog(scene))),
            new Link(Icon.Link, "Credits", () => "Made with MonoGame", () => scene.Options.LoadURL(CreditsAddress)),
            new Button("Exit", scene.App.Ads.showExitPopUp) { Icon = Icon.SignOut });
    }

    private string SpeedCaption() => $"Events Log Scroll Speed: {Scene.Settings.eventsLogSpeed}";

    /// <summary>
    /// The scheme in use is fixed for this life, while StoredScheme reads the preference again, so
    /// the two differ once another has been applied. A waiting scheme loses its bracketed note:
    /// "Ocean (blue)" would read "Ocean, from your next life".
    /// </summary>
    private string SchemeName()
    {
        var (inUse, chosen) = (Scene.ColourSchemes.selectedScheme, ColourSchemeManager.StoredScheme(Scene.App));
        return chosen == inUse ? inUse.schemeName : $"{chosen.ShortName}, from your next life";
    }
}
