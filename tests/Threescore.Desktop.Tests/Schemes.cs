using System.Globalization;
using System.Xml.Linq;
using Microsoft.Xna.Framework;

namespace Threescore.Desktop.Tests;

/// <summary>The colour schemes that the game ships with.</summary>
internal static class Schemes
{
    private static readonly XElement File = XElement.Load(Path.Combine(AppContext.BaseDirectory, "content", "shell", "colour-schemes.xml"));

    public static IEnumerable<string> Names => File.Elements().Select(scheme => scheme.Element("schemeName")!.Value);

    /// <summary>A scheme's page colour, as RRGGBB.</summary>
    public static string GroundOf(string name) => ColourOf(name, "pageBackground");

    /// <summary>One of a scheme's colours, by its element's name, as RRGGBB.</summary>
    public static string ColourOf(string name, string part) => Scheme(name).Element(part)!.Value[..6];

    /// <summary>True for one of the scheme's colours, or a blend of two of them.</summary>
    public static bool IsMadeFrom(string name, string colour)
    {
        var ours = Scheme(name).Elements().Skip(1).Select(element => Parse(element.Value[..6])).ToList();
        var wanted = Parse(colour).ToVector3();
        return ours.Any(one => ours.Any(other => Distance(wanted, one.ToVector3(), other.ToVector3()) <= 1.5f / 255));
    }

    public static Color Parse(string rrggbb) =>
        new(int.Parse(rrggbb[..2], NumberStyles.HexNumber), int.Parse(rrggbb[2..4], NumberStyles.HexNumber), int.Parse(rrggbb[4..], NumberStyles.HexNumber));

    private static XElement Scheme(string name) => File.Elements().Single(scheme => scheme.Element("schemeName")!.Value == name);

    // From a point to the nearest point of the line between two others.
    private static float Distance(Vector3 point, Vector3 start, Vector3 end)
    {
        var way = end - start;
        var along = way == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(point - start, way) / way.LengthSquared(), 0, 1);
        return Vector3.Distance(point, start + (along * way));
    }
}
