namespace Threescore.Life.Core;

/// <summary>All that a save file holds.</summary>
internal sealed class SaveFormat
{
    public required YouData youData { get; init; }

    /// <summary>Everyone who can be reached from the player, in order of <see cref="PersonId"/>.</summary>
    public required List<PersonData> others { get; init; }

    public required List<string> eventList { get; init; }

    public required List<ObituaryEventsHandler.ObituaryEvent> obituaryEventList { get; init; }

    public required HandlerState handlers { get; init; }
}
