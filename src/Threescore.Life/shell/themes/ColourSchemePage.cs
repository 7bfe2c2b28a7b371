/*
 * Lists the colour schemes and lets the player store one for the next life; the scheme in use does
 * not change.
 */
namespace Threescore.Life.Shell;

public sealed class ColourSchemePage : LifePage
{
    public ColourSchemePage(GameScene scene)
        : base(scene, "Colour Scheme")
    {
        var schemes = scene.App.Content.Shell.colourSchemes;
        var schemeList = new ListView<ColourSchemeManager.ColourScheme>(() => schemes, scheme => scheme.schemeName)
        {
            Detail = scheme => scheme == scene.ColourSchemes.selectedScheme ? "In use"
                : scheme == ColourSchemeManager.StoredScheme(scene.App) ? "From your next life"
                : Shade(scheme.Colours),
        };
        Add(schemeList, new Note("A new scheme takes effect with your next life."));
        Pinned = new Row(new Button("Apply", () => scene.ColourSchemes.ApplyColourScheme(schemeList.Selected))
        {
            Icon = Icon.Check,
            Accented = true,
            EnabledWhen = () => schemeList.HasSelection,
        });
    }

    /// <summary>
    /// Compares the green channel alone: background 30 under text 220 is "Dark"; equal values give
    /// "Light".
    /// </summary>
    private static string Shade(Palette colours) => colours.PageBackground.Green < colours._text.Green ? "Dark" : "Light";
}
