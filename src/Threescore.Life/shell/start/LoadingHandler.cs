namespace Threescore.Life.Shell;

/// <summary>What the window shows until the first life is ready.</summary>
public sealed class LoadingHandler : Page
{
    public LoadingHandler()
        : base("")
    {
        Centred = true;
        Add(
            new Picture(Icon.HourglassMedium),
            new Label("Threescore") { Style = TextStyle.Title, Centred = true },
            new Label("Loading...") { Style = TextStyle.Note, Centred = true });
    }
}
