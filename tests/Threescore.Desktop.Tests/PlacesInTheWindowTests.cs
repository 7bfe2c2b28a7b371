using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

/// <summary>Controls that stay where the player found them while what is around them changes.</summary>
public sealed class PlacesInTheWindowTests : IDisposable
{
    // Pixels of ground between a highlight and the text beside it: as far apart as two buttons stand.
    private const int Clearance = 8;

    private readonly Display display = new();

    public void Dispose() => display.Dispose();

    [WindowTheory]
    [InlineData(420, 640)]
    [InlineData(720, 900)]
    public void A_complaint_under_a_field_moves_no_control_of_the_designer(int width, int height)
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(width, height);
        var player = new Player(window);
        player.AskForANewLife();
        player.Press("Custom");
        var before = Places(window);

        player.Press("Create");
        Assert.True(window.Now.Shows("Enter a first name."), $"{window.Now}");
        Assert.Equal(before, Places(window));
        var complaint = window.Now.Inks.Single(ink => ink.Text == "Enter a first name.");
        Assert.Equal(Schemes.ColourOf("Default", "bad"), complaint.Colour);

        window.Click("First name");
        window.Type("Sam");
        player.Press("Create");
        Assert.True(window.Now.Shows("Enter a surname.") && !window.Now.Shows("Enter a first name."), $"{window.Now}");
        Assert.Equal(before, Places(window));
    }

    [WindowFact]
    public void A_complaint_in_a_naming_dialog_moves_none_of_its_controls()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        player.Load(PreparedLives.Magnate, display);
        player.Press("Personal");
        player.Press("Name Change");
        var before = Places(window);

        player.Press("Rename");
        Assert.True(window.Now.Shows("Enter a name."), $"{window.Now}");
        Assert.Equal(before, Places(window));
    }

    [WindowTheory]
    [InlineData(420, 640)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void The_getaway_form_is_where_it_was_after_a_trip_to_space_is_chosen_and_given_up(int width, int height)
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(width, height);
        var player = new Player(window);
        player.Load(
            () =>
            {
                // Late enough for space travel, whenever it comes.
                var game = PreparedLives.Magnate();
                (game.Scene.Year.currentYear, game.Player.birthYear) = (2050, 2050 - game.Player.age);
                game.Do(game.Scene.Year.InitialUnlockCheck);
                return game;
            },
            display);
        player.Press("Personal");
        player.Press("Holiday");
        var before = Places(window);

        window.Click("Class of travel");
        window.Click(TravelClass.SpaceTravel);
        Assert.Null(window.Now.Find("Destination"));
        window.Click("Class of travel");
        window.Click(TravelClass.Economy);

        Assert.Equal(before, Places(window));
    }

    [WindowFact]
    public void Joining_or_leaving_social_media_moves_no_control()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        player.Load(PreparedLives.Beggar, display);
        player.Press("Personal");
        player.Press("Social Media");
        string[] actions = ["Post Status", "Invent Hashtag", "Viral Video", "Online Dating"];
        var offline = Places(window, [.. actions, "Join Social Media"]);

        player.Press("Join Social Media");
        Assert.Equal(offline, Places(window, [.. actions, "Leave Social Media"]));

        player.Press("Leave Social Media");
        Assert.Equal(offline, Places(window, [.. actions, "Join Social Media"]));
    }

    [WindowFact]
    public void In_the_narrowest_window_the_selected_tabs_highlight_stands_clear_of_its_neighbours_labels()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(420, 640);
        new Player(window).AnswerDialogs();
        foreach (var tab in window.Now.Controls.Where(item => item.Kind == ItemKind.Tab).Select(item => item.Text).ToList())
        {
            window.Click(tab);
            window.Do("mousemove", "1", "300");
            var face = window.Get(tab);
            var label = window.Now.Items.First(item => item.Kind == ItemKind.Text && item.Text == tab && item.Top >= face.Top && item.Y <= face.Top + face.Height);
            Patience.Until(() => string.Join(", ", Margins(face.Fill!, label.Y)), margins => margins.Split(", ").All(margin => int.Parse(margin) >= Clearance), $"\"{tab}\" clear of its neighbours");
        }

        // Along the line of the labels, the ground to either side of the highlight, up to the nearest ink.
        int[] Margins(string highlight, int y)
        {
            var line = display.Pixels(0, y, window.Now.Width).Select(pixel => $"{pixel:X6}").ToList();
            var (left, right) = (line.IndexOf(highlight), line.LastIndexOf(highlight));
            var ground = line[1];
            return left < 0 ? [-1] : [Run([.. line[..left].AsEnumerable().Reverse()]), Run(line[(right + 1)..])];

            // Up to the window's edge there is no label to meet.
            int Run(IReadOnlyCollection<string> pixels) =>
                pixels.TakeWhile(pixel => pixel == ground).Count() is var run && run == pixels.Count ? int.MaxValue : run;
        }
    }

    private static (int X, int Y)[] Places(WindowDriver window, string[] texts) =>
        [.. texts.Select(text => window.Get(text)).Select(item => (item.X, item.Y))];

    private static string Places(WindowDriver window) =>
        string.Join('\n', window.Now.Controls.Select(item => $"{item.Text} at {item.X}, {item.Y}"));
}
