namespace Threescore.Life.Shell;

/// <summary>The colour scheme of this life. Choosing another stores its name for the next.</summary>
public sealed class ColourSchemeManager : Handler
{
    private const string PreferenceKey = "Colour Scheme";
    private const string DefaultName = "Default";

    public ColourSchemeManager(GameScene scene)
        : base(scene)
    {
        App.Preferences.Set(PreferenceKey, StoredName(App));
        selectedScheme = StoredScheme(App);
    }

    public ColourScheme selectedScheme { get; }

    public Palette Colours => selectedScheme.Colours;

    public static ColourScheme StoredScheme(App app) => Named(StoredName(app), app.Content.Shell.colourSchemes);

    /// <summary>The scheme of exactly that name, or else the first whose name contains it, or else the default one.</summary>
    public static ColourScheme Named(string name, IReadOnlyList<ColourScheme> schemes)
    {
        return Find(name) ?? Find(DefaultName) ?? schemes[0];

        ColourScheme? Find(string wanted) =>
            schemes.FirstOrDefault(scheme => scheme.ShortName == wanted)
            ?? schemes.FirstOrDefault(scheme => scheme.schemeName.Contains(wanted));
    }

    public static string colorToHex(Colour color) => $"{color.Red:X2}{color.Green:X2}{color.Blue:X2}";

    /// <summary>Reads eight digits, of which the last two are ignored; null for any other text.</summary>
    public static Colour? HexToColor(string hex) => hex.Length == 8 && Colour.TryParse(hex.AsSpan(0, 6), out var colour) ? colour : null;

    public void ApplyColourScheme(ColourScheme? scheme)
    {
        if (scheme is not null)
        {
            App.Preferences.Set(PreferenceKey, scheme.ShortName);
            Alert("Colour Scheme", $"The theme '{scheme.ShortName}' will be applied on your next life.");
        }
    }

    private static string StoredName(App app) => app.Preferences.Get(PreferenceKey, "") is { Length: > 0 } name ? name : DefaultName;

    public sealed record ColourScheme(string schemeName, Palette Colours)
    {
        /// <summary>The name without a note in brackets after it.</summary>
        public string ShortName => schemeName.IndexOf('(') is > 0 and var note ? schemeName[..note].Trim() : schemeName;
    }
}
