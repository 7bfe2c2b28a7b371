using System.Text.RegularExpressions;

namespace Threescore.Life.Core;

/// <summary>The life's log, kept in pages so that no one text grows without bound, and its alerts.</summary>
public sealed partial class EventHandler(GameScene scene) : Handler(scene)
{
    private const int PageLength = 2_900;

    private readonly string eventsTextColour = ColourSchemeManager.colorToHex(scene.ColourSchemes.selectedScheme.Colours._text);
    private readonly string headerColour = ColourSchemeManager.colorToHex(scene.ColourSchemes.selectedScheme.Colours.eventLogHeader);
    private List<string> pages = [];
    private float storedEventVelocity;

    public IReadOnlyList<string> Pages => pages;

    /// <summary>Writes a line, and nudges the log's scroll unless <paramref name="birth"/> is set. After "I died." nothing more is told.</summary>
    public void GenericEvent(string eventMessage, bool birth)
    {
        if (Scene.Player.IsDead)
        {
            return;
        }

        Append($"\n<color=#{eventsTextColour}>{eventMessage}</color>");
        if (!birth)
        {
            Nudge(Scene.Settings.eventsLogSpeed);
        }
    }

    public void AgeHeader(string header)
    {
        Append($"\n\n<b><color=#{headerColour}>{header}</color></b>");
        Nudge(Scene.Settings.eventsLogSpeed);
    }

    public void GeneralAlert(string title, string msg) => Scene.Dialogs.Show(Dialog.Alert(title, msg));

    public void Nudge(float velocity) => storedEventVelocity += velocity;

    /// <summary>The scroll velocity that has built up, which is then gone.</summary>
    public float SpendVelocity()
    {
        var velocity = storedEventVelocity;
        storedEventVelocity = 0;
        return velocity;
    }

    public List<string> SaveEventLog() => [.. pages];

    /// <summary>Replaces the log, in this scheme's colours: those it was written in may be unreadable now.</summary>
    public void LoadEventLog(IEnumerable<string> eventList) =>
        pages = [.. eventList.Select(page => ColourTag().Replace(page, Recolour))];

    public void OfferToClearEventsLog() =>
        Confirm("Clear Log", "Are you sure you want to clear the events log? What it holds cannot be brought back.", ClearEventsLog);

    public void ClearEventsLog()
    {
        pages.Clear();
        Scene.Menu.OpenEventsPage();
    }

    [GeneratedRegex("(?<header><b>)?<color=#[0-9A-F]{6}>")]
    private static partial Regex ColourTag();

    private string Recolour(Match tag) => tag.Groups["header"].Success ? $"<b><color=#{headerColour}>" : $"<color=#{eventsTextColour}>";

    private void Append(string text)
    {
        if (pages is [.., { Length: < PageLength }])
        {
            pages[^1] += text;
        }
        else
        {
            pages.Add(text);
        }
    }
}
