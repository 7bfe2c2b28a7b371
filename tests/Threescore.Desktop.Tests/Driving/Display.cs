using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Threescore.Desktop.Tests.Driving;

/// <summary>An X server and an application-data folder for one test alone.</summary>
internal sealed class Display : IDisposable
{
    public const int Width = 1920;
    public const int Height = 1080;
    private static readonly string[] Tools = ["Xvfb", "xdotool"];

    private readonly ChildProcess server;
    private readonly string name;
    private readonly bool hasBrowser;

    /// <param name="hasBrowser">False hides every program that would open a web address from the programs started here.</param>
    public Display(bool hasOpenGL = true, bool hasBrowser = true)
    {
        this.hasBrowser = hasBrowser;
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

    /// <summary>Has the game that starts here show the colour scheme, as to a player who has played before.</summary>
    public void ChooseScheme(string scheme)
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), $$"""{ "Colour Scheme": "{{scheme}}", "regularPlayer": "1" }""");
    }

    /// <summary>How to start a program on this display, from a working directory that holds nothing of the game.</summary>
    public ProcessStartInfo Command(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { WorkingDirectory = Home };
        start.Environment["DISPLAY"] = name;
        start.Environment["XDG_DATA_HOME"] = Home;
        start.Environment["XDG_RUNTIME_DIR"] = Home;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        if (!hasBrowser)
        {
            start.Environment["PATH"] = Home;
        }

        return start;
    }

    public void Xdotool(params IEnumerable<string> arguments)
    {
        using var xdotool = new ChildProcess(Command("xdotool", arguments));
        Assert.True(xdotool.WaitForExit() == 0, $"xdotool {string.Join(' ', arguments)}: {string.Join('\n', xdotool.Errors)}");
    }

    /// <summary>The colour in the middle of the screen's height, so far left of the middle of its width, as RRGGBB.</summary>
    public string ColourLeftOfMiddle(int distance) => $"{Pixels((Width / 2) - distance, Height / 2, count: 1)[0]:X6}";

    /// <summary>The colours, as 0xRRGGBB, from that point of the screen rightwards.</summary>
    public int[] Pixels(int x, int y, int count)
    {
        // The screen is an X window dump: a header and a table of colours, then four bytes to a pixel.
        using var dump = File.OpenHandle(Path.Combine(Home, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (header, pixels) = (new byte[80], new int[count]);
        RandomAccess.Read(dump, header, 0);
        var start = BinaryPrimitives.ReadInt32BigEndian(header) + (12 * BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(76)));
        RandomAccess.Read(dump, MemoryMarshal.AsBytes(pixels.AsSpan()), start + (4 * ((y * Width) + x)));
        return Array.ConvertAll(pixels, pixel => pixel & 0xFFFFFF);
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
