namespace Threescore.Life.Shell;

/// <summary>The milestones of the life, for its biography.</summary>
public sealed class ObituaryEventsHandler(GameScene scene) : Handler(scene)
{
    public List<ObituaryEvent> obituaryEvents { get; private set; } = [];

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
