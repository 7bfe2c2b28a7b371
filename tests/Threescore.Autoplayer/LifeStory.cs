namespace Threescore.Autoplayer;

/// <summary>
/// A life that the autoplayer saw to its end, with its log, the dialogs it met and, once it has been shown, its obituary.
/// </summary>
public sealed record LifeStory(int Seed, string Temperament, int Age, string CauseOfDeath, string Log, string Obituary)
{
    /// <summary>Held a job, the military included, at any time.</summary>
    public bool HadJob { get; init; }

    public bool HadDegree { get; init; }

    /// <summary>Came to own a house, or had one at the end.</summary>
    public bool HadHouse { get; init; }

    /// <summary>Each dialog once, in the order in which it came on top, until the obituary shows.</summary>
    public IReadOnlyList<MetDialog> Dialogs { get; init; } = [];

    /// <summary>What the autoplayer saw as the life went, which the obituary must agree with.</summary>
    public Sightings Seen { get; init; } = new();
}
