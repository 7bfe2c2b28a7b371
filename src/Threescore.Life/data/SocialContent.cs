namespace Threescore.Life.Data;

public sealed class SocialContent(ContentReader reader)
{
    public ContentReader Reader { get; } = reader;
}
