namespace Threescore.Life.Data;

public sealed class RomanceFamilyContent(ContentReader reader)
{
    public ContentReader Reader { get; } = reader;
}
