using System.Xml;
using System.Xml.Linq;
using Threescore.Engine.Storage;
using Threescore.Engine.Text;

namespace Threescore.Life.Core;

/// <summary>The short XML summary of the player that is left beside the save file when the program quits.</summary>
public sealed class SaveManager(GameScene scene) : Handler(scene)
{
    public void Save()
    {
        var summary = new XElement(
            "player",
            new XElement("firstName", AsXmlText(Player.firstName)),
            new XElement("surname", AsXmlText(Player.surname)),
            new XElement("fullName", AsXmlText(Player.fullName)),
            new XElement("gender", Player.gender),
            new XElement("age", Player.age),
            new XElement("health", Player.health),
            new XElement("nationality", AsXmlText(Player.nationality)),
            new XElement("happiness", Player.happiness));
        try
        {
            App.Services.Data.Write($"{Markup.ToPlain(Player.fullName)}.xml", summary.Save);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            App.Services.Errors.WriteLine($"The player's summary could not be written: {error.Message}");
        }
    }

    // XML has no way at all to write a few characters, not even escaped.
    private static string AsXmlText(string typed) =>
        string.Concat(Markup.ToPlain(typed).EnumerateRunes().Where(rune => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value)));
}
