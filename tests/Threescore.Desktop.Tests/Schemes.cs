using System.Xml.Linq;

namespace Threescore.Desktop.Tests;

/// <summary>The colour schemes that the game ships with.</summary>
internal static class Schemes
{
    private static readonly XElement File = XElement.Load(Path.Combine(AppContext.BaseDirectory, "content", "shell", "colour-schemes.xml"));

    /// <summary>A scheme's page colour, as RRGGBB.</summary>
    public static string GroundOf(string name) =>
        File.Elements().Single(scheme => scheme.Element("schemeName")!.Value == name).Element("pageBackground")!.Value[..6];
}
