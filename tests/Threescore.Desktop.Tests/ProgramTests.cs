/*
 * Runs the program with dotnet as a separate process and judges it by its exit code, its error
 * lines, the files in its data folder and a colour on the display. Command builds the start
 * details from the test's output folder, except where a damaged copy is run instead. The process
 * is declared after its display and so is disposed before it. An orderly end gives 0 and a failure
 * gives 1.
 */
using System.Diagnostics;
using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

/// <summary>The program as it is shipped, seen only from outside.</summary>
public sealed class ProgramTests
{
    private const string Program = "Threescore.Desktop.dll";

    // Inside the window, but in the margin beside its column.
    private const int Margin = 355;

    /// <summary>
    /// The second row is cut off in the middle of a key, so it is not valid JSON. The default is
    /// expected even though the scheme's name comes before the cut.
    /// </summary>
    [WindowTheory]
    [InlineData("""{ "Colour Scheme": "Midnight", "regularPlayer": "1" }""", "Midnight")]
    [InlineData("""{ "Colour Scheme": "Midnight", "regul""", "Default")]
    public void The_program_starts_in_its_stored_scheme_or_else_the_default(string preferences, string scheme)
    {
        using var display = new Display();
        var file = Path.Combine(Directory.CreateDirectory(display.DataFolder).FullName, "preferences.json");
        File.WriteAllText(file, preferences);
        using var game = new ChildProcess(Command(display));

        // A life stores the preferences as it begins; Enter then takes any dialog's backdrop away.
        Patience.Until(() => File.ReadAllText(file), text => text.Contains("EventsLogSpeed", StringComparison.Ordinal), "a life");
        // Enter is pressed again at each look, so several dialogs in a row are cleared before the
        // page's colour is seen.
        Patience.Until(PressEnterAndLook, colour => colour == Schemes.GroundOf(scheme), $"the page of {scheme}");

        // The summary of the life is written only on the way out.
        Assert.Empty(Directory.GetFiles(display.DataFolder, "*.xml"));
        Assert.Equal(0, game.Terminate());
        Assert.NotEmpty(Directory.GetFiles(display.DataFolder, "*.xml"));

        string PressEnterAndLook()
        {
            // Window 0 means the current window to xdotool, so the key goes to the one just
            // focused as if typed on a keyboard.
            display.Xdotool([.. Display.FindWindow, "windowfocus", "key", "--window", "0", "Return"]);
            return display.ColourLeftOfMiddle(Margin);
        }
    }

    [WindowTheory]
    [InlineData(false, "no display")]
    [InlineData(true, "OpenGL")]
    public void Without_a_display_or_OpenGL_the_program_says_so_in_one_line(bool hasDisplay, string reason)
    {
        using var display = new Display(hasOpenGL: false);
        var command = Command(display);
        if (!hasDisplay)
        {
            command.Environment.Remove("DISPLAY");
        }

        using var game = new ChildProcess(command);

        Assert.Equal(1, game.WaitForExit());
        // Single requires exactly one error line and returns it, so a stack trace would fail the
        // test.
        Assert.Contains(reason, Assert.Single(game.Errors), StringComparison.Ordinal);
    }

    [WindowFact]
    public void Damaged_content_is_named_and_the_program_ends_in_failure()
    {
        using var display = new Display();
        var copy = Path.Combine(display.Home, "game");
        // The damage is done to a copy, so other tests still find whole content. The copying must
        // have finished before the file is overwritten.
        using (var cp = new ChildProcess(new ProcessStartInfo("cp", ["-r", AppContext.BaseDirectory, copy])))
        {
            Assert.Equal(0, cp.WaitForExit());
        }

        // The root element is never closed, so the file is not well-formed XML.
        File.WriteAllText(Path.Combine(copy, "content", "shell", "colour-schemes.xml"), "<colourSchemes>");
        using var game = new ChildProcess(display.Command("dotnet", Path.Combine(copy, Program)));
        display.Xdotool(Display.FindWindow);

        // The program is ended from outside, as in the first test, but must report 1 instead of 0.
        Assert.Equal(1, game.Terminate());
        Assert.Contains(game.Errors, line => line.Contains("colour-schemes.xml", StringComparison.Ordinal));
    }

    private static ProcessStartInfo Command(Display display) => display.Command("dotnet", Path.Combine(AppContext.BaseDirectory, Program));
}
