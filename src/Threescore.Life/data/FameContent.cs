namespace Threescore.Life.Data;

public sealed class FameContent(ContentReader reader)
{
    public ContentReader Reader { get; } = reader;
}
