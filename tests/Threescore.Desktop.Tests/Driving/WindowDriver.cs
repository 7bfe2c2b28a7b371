using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Threescore.Desktop.Tests.Driving;

/// <summary>Works the real window with real clicks and keys. Each action returns once the window has dealt with it.</summary>
internal sealed class WindowDriver : IDisposable
{
    private const int LeftButton = 1;
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private readonly Display display;
    private readonly ChildProcess host;
    private bool isToFail;

    private WindowDriver(Display display, Func<Snapshot, bool> isReady, params string[] arguments)
    {
        this.display = display;
        host = new ChildProcess(display.Command("dotnet", [typeof(Snapshot).Assembly.Location, .. arguments]));
        try
        {
            Now = Opening = ReadSnapshot();

            // In the corner, the window's coordinates are the screen's.
            Do([.. Display.FindWindow, "windowmove", "0", "0", "windowfocus", "--sync", "mousemove", "1", "1"]);
            WaitUntil(isReady);
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public int ProcessId => host.Id;

    /// <summary>What the window showed first.</summary>
    public Snapshot Opening { get; }

    /// <summary>What the window showed after the last action.</summary>
    public Snapshot Now { get; private set; }

    /// <summary>Starts the game, and waits until the life has begun.</summary>
    public static WindowDriver OpenGame(Display display, int seed = 1) => new(display, now => now.Age is not null, $"{seed}");

    public static WindowDriver OpenSampler(Display display) => new(display, _ => true);

    /// <summary>Runs a chain of xdotool commands, once the page takes input.</summary>
    public void Do(params IEnumerable<string> commands)
    {
        // A page drops the input of its first moment, which a player would not have sent so soon.
        if (Now.IsSettling)
        {
            Patience.Until(() => Report([]), now => !now.IsSettling, "the page to take input");
        }

        Report(commands);
    }

    /// <summary>Runs a chain of xdotool commands at once, also while the page drops them.</summary>
    public void DoAtOnce(params IEnumerable<string> commands) => Report(commands);

    /// <summary>
    /// Runs actions that are to write <paramref name="expected"/> to standard error, and gives all that they wrote. Standard error is
    /// read apart from the window's reports, so its lines may come a moment after what the window shows.
    /// </summary>
    public string Failing(Action actions, string expected)
    {
        isToFail = true;
        try
        {
            actions();
            var written = "";
            return Patience.Until(() => written += host.TakeErrors(), errors => errors.Contains(expected, StringComparison.Ordinal), expected);
        }
        finally
        {
            isToFail = false;
        }
    }

    public void WaitUntil(Func<Snapshot, bool> holds, [CallerArgumentExpression(nameof(holds))] string wanted = "") =>
        Patience.Until(Look, holds, wanted);

    public Item Get(string text) => Now.Find(text) ?? throw new KeyNotFoundException($"There is no \"{text}\" in {Now}");

    /// <summary>Turns the wheel until the control with that text is in sight.</summary>
    public Item ScrollTo(string text)
    {
        for (var turns = 0; Get(text).Scroll is { } turn; turns++)
        {
            Assert.True(turns < 10, $"The wheel does not reach \"{text}\" in {Now}");
            Wheel(turn);
        }

        return Get(text);
    }

    public void Click(string text, int times = 1)
    {
        var item = ScrollTo(text);
        Do(Clicks(item.X, item.Y, LeftButton, times));
    }

    public void Wheel(WheelTurn turn) => Do(Clicks(turn.X, turn.Y, turn.Notches < 0 ? WheelUp : WheelDown, Math.Abs(turn.Notches)));

    /// <summary>Presses Tab until the control with that text has the focus, which must then be in sight.</summary>
    public void TabTo(string text)
    {
        var stops = Now.Controls.Count();
        for (var presses = 0; presses == 0 || Now.Focused?.Text != text; presses++)
        {
            Assert.True(presses <= 2 * stops, $"Tab does not reach \"{text}\" in {Now}");
            Keys("Tab");
        }

        Assert.Null(Now.Focused.Scroll);
    }

    public void Keys(params IEnumerable<string> keys) => Do(["key", .. keys]);

    public void Type(string text)
    {
        display.Xdotool("type", "--", text);
        Look();
    }

    public void Resize(int width, int height)
    {
        Do([.. Display.FindWindow, "windowsize", $"{width}", $"{height}"]);
        WaitUntil(now => (now.Width, now.Height) == (width, height));
    }

    /// <summary>Clicks a control that closes the window, and gives the exit code.</summary>
    public int ClickToExit(string text)
    {
        var item = ScrollTo(text);
        display.Xdotool(Clicks(item.X, item.Y, LeftButton, times: 1));
        return host.WaitForExit();
    }

    public void Dispose() => host.Dispose();

    private static string[] Clicks(int x, int y, int button, int times) =>
        ["mousemove", $"{x}", $"{y}", "click", "--repeat", $"{times}", "--delay", "1", $"{button}"];

    private Snapshot Look() => Report([]);

    private Snapshot Report(IEnumerable<string> commands)
    {
        display.Xdotool([.. commands, "key", "F12"]);
        Now = ReadSnapshot();
        Assert.True(isToFail || host.Errors.Count == 0, string.Join('\n', host.Errors));
        return Now;
    }

    private Snapshot ReadSnapshot() => JsonSerializer.Deserialize<Snapshot>(host.ReadLine())!;
}
