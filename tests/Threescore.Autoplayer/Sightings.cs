namespace Threescore.Autoplayer;

/// <summary>
/// What the autoplayer saw while a life was played, against which its obituary is read: figures that the obituary works out, taken
/// here from the life as it went, not from the game's own counts.
/// </summary>
public sealed record Sightings
{
    public const string Desertion = "desertion";

    public const string DeathInService = "a death in service";

    public const string Escape = "an escape";

    /// <summary>The living children and grandchildren at the death, by the name that the obituary gives, each with the age that the
    /// years since they were seen born make.</summary>
    public IReadOnlyList<(string Name, int Age)> Kin { get; init; } = [];

    /// <summary>For a life continued as a child, the year in which the parent's life saw them born.</summary>
    public int? BornIn { get; init; }

    /// <summary>For a life continued as a child, the parent's other children, by the names that the parent's obituary gave them.</summary>
    public IReadOnlyList<string> Siblings { get; init; } = [];

    /// <summary>For a life continued as a child, the name that headed the obituary of the parent whose life it was.</summary>
    public string? ParentWhoWasThePlayer { get; init; }

    /// <summary>The family names of the player's country of birth where it writes them first; none elsewhere.</summary>
    public IReadOnlySet<string> FamilyNamesWrittenFirst { get; init; } = new HashSet<string>();

    /// <summary>The years that the player began in prison for a crime. One that the player died in before it was served counts too.</summary>
    public int YearsInPrisonForCrimes { get; init; }

    /// <summary>The convictions on the player's criminal record at the death, a capture in war not among them.</summary>
    public int Convictions { get; init; }

    /// <summary>The log of each year in which a drug test found drugs in an enlisted player.</summary>
    public IReadOnlyList<string> SoldiersDrugTests { get; init; } = [];

    /// <summary>The opening of each portrait of a partner as it came on top, and the shown first name of the partner then.</summary>
    public IReadOnlyList<(string Told, string? Partner)> Portraits { get; init; } = [];

    /// <summary>For each action that opened both a refused proposal and a quarrel, the titles of the two in the order read.</summary>
    public IReadOnlyList<string> RefusalsAndQuarrels { get; init; } = [];

    /// <summary>The age at which the player began the job held at the death, or null with none.</summary>
    public int? InRoleSince { get; init; }

    /// <summary>Each rank that the log told the player took in an army, oldest first, with the year it was told and how it was left.</summary>
    public IReadOnlyList<Posting> Service { get; init; } = [];

    /// <summary>The year of the death.</summary>
    public int DiedIn { get; init; }

    /// <summary>Whether the log told a capture in war while the player served.</summary>
    public bool CapturedInService { get; init; }

    /// <param name="Until">The year the log told the rank was left, or null while it was held.</param>
    /// <param name="Ending">How it was left: "promotion", the reason that a discharge gave, "desertion", "a death in service", or
    /// the reason given for leaving the job.</param>
    public sealed record Posting(string Army, string Rank, int From, int? Until = null, string? Ending = null);
}
