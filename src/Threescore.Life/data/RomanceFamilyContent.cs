namespace Threescore.Life.Data;

public sealed class RomanceFamilyContent(ContentReader reader)
{
    public IReadOnlyList<string> breakupReasons { get; } = reader.Lines("romance_family/break-up-reasons.txt");

    public IReadOnlyList<string> oneNightStandCaptureReasons { get; } = reader.Lines("romance_family/capture-reasons.txt");
}
