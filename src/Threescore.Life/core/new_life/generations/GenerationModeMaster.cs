namespace Threescore.Life.Core;

/// <summary>What one life hands to the next: the child to go on as, and which possessions go along.</summary>
/// <param name="Parent">The player whose life has ended.</param>
/// <param name="data">The chosen child.</param>
/// <param name="yearPlayerDied">Where the calendar runs on from.</param>
public sealed record GenerationModeMaster(You Parent, Person data, int yearPlayerDied)
{
    public bool transferInheritance { get; init; }

    public bool transferRealEstate { get; init; }

    public bool transferPaintings { get; init; }

    public bool transferPets { get; init; }

    public bool transferBusinesses { get; init; }
}
