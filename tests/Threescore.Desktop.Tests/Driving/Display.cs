using System.Buffers.Binary;
using System.Diagnostics;

namespace Threescore.Desktop.Tests.Driving;

/// <summary>An X server and an application-data folder for one test alone.</summary>
internal sealed class Display : IDisposable
{
    private const int Width = 1920;
    private const int Height = 1080;
    private static readonly string[] Tools = ["Xvfb", "xdotool"];

    private readonly ChildProcess server;
    private readonly string name;

    public Display(bool hasOpenGL = true)
    {
        var options = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -noreset -nolisten tcp -fbdir \"{Home}\"";
        server = new ChildProcess(new ProcessStartInfo("Xvfb", hasOpenGL ? options : $"{options} -extension GLX"));
        name = $":{server.ReadLine()}";
    }

    /// <summary>Null where the window tests must run: wherever they can, and in CI even where they cannot.</summary>
    public static string? ReasonToSkip => Environment.GetEnvironmentVariable("CI") is null or "" && !Tools.All(IsInstalled)
        ? "The window tests need Xvfb and xdotool."
        : null;

    /// <summary>The xdotool command that waits for the game's window, and hands it to the commands that follow.</summary>
    public static IEnumerable<string> FindWindow => ["search", "--sync", "--onlyvisible", "--name", "^Threescore$"];

    public string Home { get; } = Directory.CreateTempSubdirectory("threescore-").FullName;

    /// <summary>Where the game keeps its files.</summary>
    public string DataFolder => Path.Combine(Home, "Threescore");

    /// <summary>How to start a program on this display, from a working directory that holds nothing of the game.</summary>
    public ProcessStartInfo Command(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = Home };
        start.Environment["DISPLAY"] = name;
        start.Environment["XDG_DATA_HOME"] = Home;
        start.Environment["XDG_RUNTIME_DIR"] = Home;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        return start;
    }

    public void Xdotool(params IEnumerable<string> arguments)
    {
        using var xdotool = new ChildProcess(Command("xdotool", arguments));
        Assert.True(xdotool.WaitForExit() == 0, $"xdotool {string.Join(' ', arguments)}: {string.Join('\n', xdotool.Errors)}");
    }

    /// <summary>The colour in the middle of the screen's height, so far left of the middle of its width, as RRGGBB.</summary>
    public string ColourLeftOfMiddle(int distance)
    {
        // The screen is an X window dump: a header and a table of colours, then four bytes to a pixel.
        var dump = File.ReadAllBytes(Path.Combine(Home, "Xvfb_screen0"));
        var pixels = BinaryPrimitives.ReadInt32BigEndian(dump) + (12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76)));
        var pixel = BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(pixels + (4 * ((Height / 2 * Width) + (Width / 2) - distance))));
        return $"{pixel & 0xFFFFFF:X6}";
    }

    public void Dispose()
    {
        // Asked, not killed, so that it clears its socket away.
        server.Terminate();
        server.Dispose();
        Directory.Delete(Home, recursive: true);
    }

    private static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));
}
