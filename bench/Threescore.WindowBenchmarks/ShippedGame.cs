using Threescore.Desktop.Tests;

namespace Threescore.WindowBenchmarks;

/// <summary>The executable that a player runs, seen only through the screen.</summary>
internal static class ShippedGame
{
    public const int Width = 720;
    public const int Height = 900;

    // A window opens in the middle of the screen. This spot is on the age button, and bare on the loading screen.
    private const int SpotX = (Display.Width / 2) - 100;
    private const int SpotY = ((Display.Height + Height) / 2) - 45;
    private const int Black = 0;

    private static readonly int LoadingGround = Convert.ToInt32(Schemes.GroundOf("Default"), 16);

    /// <summary>Starts the game as a player who has seen the tutorial.</summary>
    public static ChildProcess Start(Display display)
    {
        Directory.CreateDirectory(display.DataFolder);
        File.WriteAllText(Path.Combine(display.DataFolder, "preferences.json"), """{ "regularPlayer": "1" }""");
        return new ChildProcess(display.Command(Path.Combine(AppContext.BaseDirectory, "Threescore.Desktop")));
    }

    /// <summary>Whether a window shows anything but the loading screen.</summary>
    public static bool IsShowing(Display display) =>
        display.Pixels(SpotX, SpotY, count: 1) is [not Black and var spot] && spot != LoadingGround;
}
