namespace Threescore.Life.Data;

/// <summary>All the content, read once at the start and never changed.</summary>
public sealed class GameContent
{
    /// <exception cref="ContentException">A file is missing, empty or malformed.</exception>
    public GameContent(string root)
    {
        var reader = new ContentReader(root);
        Core = new(reader);
        Shell = new(reader);
        Work = new(reader);
        CrimeProperty = new(reader);
        HealthWorld = new(reader);
        RomanceFamily = new(reader);
        Social = new(reader);
        Fame = new(reader);
    }

    public CoreContent Core { get; }

    public ShellContent Shell { get; }

    public WorkContent Work { get; }

    public CrimePropertyContent CrimeProperty { get; }

    public HealthWorldContent HealthWorld { get; }

    public RomanceFamilyContent RomanceFamily { get; }

    public SocialContent Social { get; }

    public FameContent Fame { get; }
}
