/*
 * Changes settings by mouse or keyboard and checks that they last through a restart, then checks a
 * saved screenshot and the alert when saving fails. OpenSettings leads to the Settings page in
 * both tests. The restart test opens two windows in turn on the same display, and the first has to
 * exit before the second opens. Slider takes its item from the current snapshot, so it must be
 * called again after a change.
 */
using System.Buffers.Binary;
using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

public sealed class SettingsInTheWindowTests : IDisposable
{
    private readonly Display display = new();

    public void Dispose() => display.Dispose();

    [WindowTheory]
    [InlineData(Hand.Mouse)]
    [InlineData(Hand.Keyboard)]
    public void A_scheme_and_the_settings_survive_a_restart(Hand hand)
    {
        // Declared outside the block because the value is compared again once the first window has
        // gone.
        Item speed;
        using (var window = OpenSettings(hand, out var player))
        {
            var speedBefore = Slider(window);
            player.Press("Notch buffer");
            if (hand == Hand.Mouse)
            {
                window.Click(speedBefore.Text);
            }
            else
            {
                window.TabTo(speedBefore.Text);
                window.Keys("Right");
            }

            speed = Slider(window);
            // The new value itself does not matter, but it must differ, or a setting that was lost
            // on restart would look the same as one that was kept.
            Assert.NotEqual(speedBefore.Value, speed.Value);

            player.Press("Colour Scheme");
            if (hand == Hand.Mouse)
            {
                window.Click("Midnight");
            }
            else
            {
                // The page opens on its list.
                window.Keys("Down", "Down");
            }

            player.Press("Apply");
            player.AnswerDialogs();
            player.Press("Back");
            Assert.True(window.Now.Shows("Midnight, from your next life"), $"{window.Now}");
            player.Press("Events");
            // Applying a scheme only stores it for the next life: the page stays in Default here
            // and turns to Midnight once a new life starts.
            Assert.Equal(Schemes.GroundOf("Default"), window.Now.Ground);
            player.StartNewLife();
            Assert.Equal(Schemes.GroundOf("Midnight"), window.Now.Ground);
            player.Press("Settings");
            player.Press("Exit");
            Assert.Equal(0, window.ClickToExit("Yes"));
        }

        using var restarted = OpenSettings(hand, out _);
        Assert.Equal(Schemes.GroundOf("Midnight"), restarted.Now.Ground);
        Assert.Equal("on", restarted.Get("Notch buffer").Value);
        Assert.Equal(speed.Value, Slider(restarted).Value);
    }

    [WindowFact]
    public void A_screenshot_is_a_picture_of_the_window_and_one_that_cannot_be_written_gives_an_alert()
    {
        using var window = OpenSettings(Hand.Mouse, out var player);
        // Width and height differ, so a picture with the two swapped would be noticed.
        window.Resize(500, 700);
        player.Press("Screenshot");
        window.WaitUntil(now => now.Dialog is not null);

        var path = Assert.Single(Directory.GetFiles(display.DataFolder, "*.png"));
        var png = File.ReadAllBytes(path);
        // A PNG opens with an 8-byte signature, then a 4-byte length and a 4-byte chunk type, so
        // the width is at byte 16 and the height at byte 20, both big-endian.
        Assert.Equal(500, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(700, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
        // A picture of one flat colour at this size packs into far fewer bytes than this.
        Assert.True(png.Length > 10_000, "The picture is blank.");

        // A folder in the file's place stops even root.
        File.Delete(path);
        Directory.CreateDirectory(path);
        // The dialog from the first screenshot is still open and has to be answered before
        // Settings can be pressed.
        player.AnswerDialogs();
        player.Press("Settings");
        window.Failing(
            () =>
            {
                player.Press("Screenshot");
                // This relies on the second picture being given the first one's name, which the
                // folder now occupies.
                window.WaitUntil(now => now.Shows($"The screenshot could not be saved as {path}"));
            },
            expected: "IOException");
    }

    private static Item Slider(WindowDriver window) => window.Now.Controls.First(item => item.Kind == ItemKind.Slider);

    private WindowDriver OpenSettings(Hand hand, out Player player)
    {
        var window = WindowDriver.OpenGame(display);
        player = new Player(window, hand);
        player.AnswerDialogs();
        player.Press("Settings");
        return window;
    }
}
