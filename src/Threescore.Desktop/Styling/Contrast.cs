namespace Threescore.Desktop.Styling;

/// <summary>Contrast between colours, as the Web Content Accessibility Guidelines reckon it.</summary>
internal static class Contrast
{
    public const double Readable = 4.5;

    /// <summary>What a part of a control needs against what lies around it to be told apart, text aside.</summary>
    public const double Discernible = 3;

    private const int Steps = 50;

    public static double Between(Color one, Color other)
    {
        var (a, b) = (Luminance(one) + 0.05, Luminance(other) + 0.05);
        return Math.Max(a, b) / Math.Min(a, b);
    }

    /// <summary>
    /// The colour nearest to <paramref name="ink"/>, on the way to <paramref name="towards"/> where that can be read on the
    /// ground, or else to black or white, that can be read on the ground.
    /// </summary>
    public static Color MakeReadable(Color ink, Color ground, Color? towards = null, double ratio = Readable)
    {
        var extreme = Between(Color.Black, ground) > Between(Color.White, ground) ? Color.Black : Color.White;
        var goal = towards is { } wanted && Between(wanted, ground) >= ratio ? wanted : extreme;
        return Enumerable.Range(0, Steps + 1)
            .Select(step => Color.Lerp(ink, goal, (float)step / Steps))
            .FirstOrDefault(candidate => Between(candidate, ground) >= ratio, extreme);
    }

    private static double Luminance(Color colour) =>
        (0.2126 * Linear(colour.R)) + (0.7152 * Linear(colour.G)) + (0.0722 * Linear(colour.B));

    private static double Linear(byte channel) =>
        channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow(((channel / 255.0) + 0.055) / 1.055, 2.4);
}
