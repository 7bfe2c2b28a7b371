namespace Threescore.Autoplayer;

/// <summary>A platform with no window, which notes what it was asked to do.</summary>
public sealed class RecordingPlatform : IPlatform
{
    public List<Uri> Opened { get; } = [];

    public bool HasQuit { get; private set; }

    /// <summary>Fails to open any address, as a system with no browser does.</summary>
    public bool Refuses { get; set; }

    public void CaptureScreen(Stream png) => png.Write("picture"u8);

    public void OpenInBrowser(Uri address)
    {
        if (Refuses)
        {
            throw new InvalidOperationException("No browser");
        }

        Opened.Add(address);
    }

    public void Quit() => HasQuit = true;
}
