namespace Threescore.Engine;

/// <summary>What only the program around the game can do.</summary>
public interface IPlatform
{
    /// <summary>Writes a PNG picture of the window as it looks now.</summary>
    void CaptureScreen(Stream png);

    void OpenInBrowser(Uri address);

    /// <summary>Closes the window, which then calls <see cref="Stage.OnQuit"/>.</summary>
    void Quit();
}
