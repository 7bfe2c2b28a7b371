namespace Threescore.Life.CrimeProperty;

/// <summary>The colours in which figures tell good news from bad, taken from the scheme in use.</summary>
internal static class Tint
{
    /// <summary>Bad below zero, otherwise good.</summary>
    public static string Balance(Palette scheme, long balance) => Coloured($"{balance:N0}", balance < 0 ? scheme.Bad : scheme.Good);

    /// <summary>Bad below what was paid, otherwise good.</summary>
    public static string Worth(Palette scheme, string text, long worth, long paid) => Coloured(text, worth < paid ? scheme.Bad : scheme.Good);

    public static string Warning(Palette scheme, string text) => Coloured(text, scheme.Bad);

    private static string Coloured(string text, Colour colour) => $"<color=#{ColourSchemeManager.colorToHex(colour)}>{text}</color>";
}
