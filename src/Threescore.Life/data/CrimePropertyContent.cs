namespace Threescore.Life.Data;

public sealed class CrimePropertyContent(ContentReader reader)
{
    public ContentReader Reader { get; } = reader;
}
