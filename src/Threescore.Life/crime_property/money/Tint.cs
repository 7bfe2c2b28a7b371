namespace Threescore.Life.CrimeProperty;

/// <summary>The colours in which figures tell good news from bad.</summary>
internal static class Tint
{
    /// <summary>Red below zero, otherwise green.</summary>
    public static string Balance(long balance) => Coloured($"{balance:N0}", balance < 0 ? "C33C25" : "4BBC7F");

    /// <summary>Red below what was paid, otherwise green.</summary>
    public static string Worth(string text, long worth, long paid) => Coloured(text, worth < paid ? "FF0000" : "00FF00");

    public static string Warning(string text) => Coloured(text, "FFDF64");

    private static string Coloured(string text, string colour) => $"<color=#{colour}>{text}</color>";
}
