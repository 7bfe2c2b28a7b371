using Microsoft.Xna.Framework;
using Threescore.Desktop.Styling;
using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

/// <summary>What Enter gives and where the focus is, each told at a glance and never taken for the other.</summary>
public sealed class MarksInTheWindowTests : IDisposable
{
    // Far enough above a button to be clear of its focus ring at any size.
    private const int Above = 10;

    private readonly Display display = new();

    /// <summary>Every scheme in the narrowest window, and a light and a dark one in the widest.</summary>
    public static TheoryData<string, int, int> SchemesAndSizes()
    {
        var data = new TheoryData<string, int, int> { { "Default", 1920, 1080 }, { "Midnight", 1920, 1080 } };
        foreach (var scheme in Schemes.Names)
        {
            data.Add(scheme, 420, 640);
        }

        return data;
    }

    public void Dispose() => display.Dispose();

    [WindowTheory]
    [MemberData(nameof(SchemesAndSizes))]
    public void The_accent_fills_the_button_and_the_focus_rings_it_a_gap_away_also_on_one_button(string scheme, int width, int height)
    {
        display.ChooseScheme(scheme);
        using var window = WindowDriver.OpenGame(display);
        window.Resize(width, height);
        new Player(window).AskForANewLife();

        // The pointer is drawn on the screen, and would hover.
        window.Do("mousemove", "1", "1");
        var accent = Schemes.Parse(Schemes.ColourOf(scheme, "barMain"));

        // Enter presses the ringed button, so the fill moves onto it.
        window.TabTo("Custom");
        Assert.Equal(["Custom"], window.Now.Controls.Where(item => item.IsAccented).Select(item => item.Text));
        Expect("No", isFilled: false, isRinged: false);
        Expect("Custom", isFilled: true, isRinged: true);

        window.TabTo("No");
        Expect("No", isFilled: true, isRinged: true);
        Expect("Custom", isFilled: false, isRinged: false);

        var ink = window.Now.Inks.Single(ink => ink.Text == "No");
        Assert.True(Contrast.Between(Schemes.Parse(ink.Colour), Schemes.Parse(ink.Ground)) >= Contrast.Readable, $"{ink}");

        void Expect(string text, bool isFilled, bool isRinged)
        {
            var button = window.Get(text);
            var wanted = (isFilled, isRinged ? "ring" : "none");
            Patience.Until(() => Marks(button), seen => (seen.IsFilled, seen.Mark) == wanted, $"\"{text}\" to be {wanted} in {scheme} at {width} px");
        }

        // Down the middle of the button, from clear above it to just inside its top edge: the face's colour, and what lies between.
        (bool IsFilled, string Mark, string Column) Marks(Item button)
        {
            var column = Enumerable.Range(button.Top - Above, Above + 4).Select(y => Colour(display.Pixels(button.X, y, count: 1)[0])).ToList();
            var (ground, face) = (column[0], column[^1]);
            var outside = string.Concat(column[..Above].Select(pixel => Contrast.Between(pixel, ground) switch
            {
                < 1.15 => 'g',
                >= 3 => 'r',
                _ => 'a',
            }));
            var mark = outside.Trim('g') switch
            {
                "" => "none",

                // A line that stands clear of the edge, which the ground shows between.
                var line when line.Trim('a').All(pixel => pixel == 'r') && outside.EndsWith('g') => "ring",
                var other => other,
            };
            return (Contrast.Between(face, accent) < 1.1, mark, string.Join(' ', column.Select(pixel => $"{pixel.R:X2}{pixel.G:X2}{pixel.B:X2}")));
        }
    }

    [WindowFact]
    public void After_one_Tab_in_a_question_the_ringed_answer_is_the_filled_one_and_Enter_gives_it()
    {
        display.ChooseScheme("Default");
        using var window = WindowDriver.OpenGame(display);
        var player = Player.ByKeys(window, PreparedLives.Beggar, display);
        player.Press("Settings");
        player.Press("Delete Save");
        Assert.Equal(["No"], Filled(window, "Default"));

        window.Keys("Tab");
        Assert.True(window.Now.Focused is { Text: "Yes" }, $"{window.Now.Focused}");
        Assert.Equal(["Yes"], Filled(window, "Default"));

        window.Keys("Return");
        Assert.False(File.Exists(Path.Combine(display.DataFolder, SaveHandler.FileName)), $"{window.Now}");
    }

    [WindowTheory]
    [InlineData("Default")]
    [InlineData("Midnight")]
    public void A_page_fills_only_its_own_answer_which_Enter_presses_and_the_age_button_is_plain(string scheme)
    {
        display.ChooseScheme(scheme);
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        player.Load(PreparedLives.Magnate, display);
        window.Click("House");
        window.Click("Houses");
        window.Click(window.Now.Items.First(item => item.Kind == ItemKind.Row).Text);
        Assert.Equal(["Buy"], Filled(window, scheme));
        window.Keys("Return");
        Assert.True(window.Now.Shows("You bought the"), $"{window.Now}");
        window.Keys("Return");

        // Social media is left and joined by keys, as the fill marks where the focus lands.
        player = new Player(window, Hand.Keyboard);
        player.Press("Personal");
        player.Press("Social Media");
        player.Press("Leave Social Media");
        Assert.Equal(("Join Social Media", "Join Social Media"), (string.Join(", ", Filled(window, scheme)), window.Now.Focused?.Text));
        window.Keys("Return");
        Assert.True(window.Now.Shows("Leave Social Media"), $"{window.Now}");
        Assert.Equal([window.Now.Focused?.Text ?? "nothing"], Filled(window, scheme));
    }

    /// <summary>The controls whose face is drawn in the accent, with the pointer out of the way.</summary>
    private static List<string> Filled(WindowDriver window, string scheme)
    {
        window.Do("mousemove", "1", "1");
        var accent = Schemes.ColourOf(scheme, "barMain");
        return [.. window.Now.Controls.Where(item => item.Fill == accent).Select(item => item.Text)];
    }

    private static Color Colour(int rgb) => new(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF);
}
