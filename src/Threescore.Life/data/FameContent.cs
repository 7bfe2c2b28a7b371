/*
 * Gathers the word lists for viral videos and passes the same reader on to the music and painting
 * content, so constructing it loads their files too.
 */
namespace Threescore.Life.Data;

public sealed class FameContent(ContentReader reader)
{
    public MusicContent Music { get; } = new(reader);

    public PaintingContent Painting { get; } = new(reader);

    public IReadOnlyList<string> viralVideoSubject { get; } = reader.Lines("fame/social-media/video-subjects.txt");

    public IReadOnlyList<string> viralVideoAction { get; } = reader.Lines("fame/social-media/video-actions.txt");

    public IReadOnlyList<string> viralVideoMiscDetail { get; } = reader.Lines("fame/social-media/video-details.txt");
}
