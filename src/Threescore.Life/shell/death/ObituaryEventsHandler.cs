namespace Threescore.Life.Shell;

/// <summary>The milestones of the life, for its biography.</summary>
public sealed class ObituaryEventsHandler(GameScene scene) : Handler(scene)
{
    public List<ObituaryEvent> obituaryEvents { get; private set; } = [];

    // What the biography draws is drawn once per death and kept, so that it reads the same at every opening and after a load.

    /// <summary>The biography's title, or null until it is first shown.</summary>
    [Saved]
    public string? Heading { get; set; }

    /// <summary>Whether the fans of a band with a modest following held vigils, or null until that was drawn.</summary>
    [Saved]
    public bool? VigilsHeld { get; set; }

    /// <summary>The hashtag that the followers trended, or null until that was drawn.</summary>
    [Saved]
    public string? TrendingHashtag { get; set; }

    /// <summary>Records what the player did this year: "married Ann Lee", without the name before it or a full stop.</summary>
    public void Record(string deed) => obituaryEvents.Add(
        new ObituaryEvent { EventDescription = $"{Player.GetFirstName()} {deed}", yearOccurance = Scene.Year.currentYear });

    /// <summary>Tells the earlier milestones under the new name, so that the biography reads as one person's.</summary>
    public void Renamed(string formerName) => obituaryEvents =
    [
        .. obituaryEvents.Select(deed => deed.EventDescription.StartsWith($"{formerName} ", StringComparison.Ordinal)
            ? deed with { EventDescription = Player.GetFirstName() + deed.EventDescription[formerName.Length..] }
            : deed),
    ];

    public void LoadObituaryEvents(List<ObituaryEvent> saved) => obituaryEvents = saved;

    public sealed record ObituaryEvent
    {
        public string EventDescription { get; init; } = "";

        public int yearOccurance { get; init; }
    }
}
