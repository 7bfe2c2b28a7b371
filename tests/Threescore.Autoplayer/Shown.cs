namespace Threescore.Autoplayer;

/// <summary>What the dialogs tell, read against the life as it stood when they were shown (<see cref="Sightings"/>).</summary>
public static class Shown
{
    public static IReadOnlyList<IScanRow> Rows { get; } =
    [
        new Row(
            "a portrait shown as one of the partner, of someone who is not the partner then, or the other way round",
            story => (story.Seen.Portraits.Count, [.. story.Seen.Portraits
                .Where(portrait => portrait.Told.StartsWith("You painted your partner, ", StringComparison.Ordinal)
                    != (portrait.Partner is { } partner && portrait.Told.EndsWith($" partner, {partner},", StringComparison.Ordinal)))
                .Select(portrait => $"{portrait.Told} while the partner is {portrait.Partner ?? "nobody"}")])),
        new Row(
            "a quarrel read before the refused proposal that set it off",
            story => (story.Seen.RefusalsAndQuarrels.Count, [.. story.Seen.RefusalsAndQuarrels
                .Where(order => !order.StartsWith("Maybe Some Other Time", StringComparison.Ordinal))]))
        {
            Rare = true,
        },
    ];

    /// <param name="Fault">Why the dialog is wrong.</param>
    /// <param name="Reader">The dialogs of the row's kind in the story, and those of them that are wrong.</param>
    private sealed record Row(string Fault, Func<LifeStory, (int Met, List<string> Faults)> Reader) : IScanRow
    {
        public bool Rare { get; init; }

        public (int Met, List<string> Faults) Read(LifeStory story) => Reader(story);
    }
}
