namespace Threescore.Engine.Controls;

/// <summary>A quiet remark on the control above it, such as why that is off.</summary>
public sealed class Note : Label
{
    public Note(Func<string> text)
        : base(text) => Style = TextStyle.Note;

    public Note(string text)
        : this(() => text)
    {
    }

    /// <summary>Keeps its place while it is hidden or empty, for a note that comes and goes while the player acts beside it.</summary>
    public bool KeepsRoom { get; init; }
}
