namespace Threescore.Life.Data;

public sealed class HealthWorldContent(ContentReader reader)
{
    public ContentReader Reader { get; } = reader;
}
