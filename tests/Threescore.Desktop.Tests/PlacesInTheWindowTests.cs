/*
 * Checks that controls keep their places while complaints, notes, longer values or other buttons
 * come and go around them, and that tab highlights and focus rings have room in a narrow window.
 * Most tests bring up a page, keep the result of Places, make one change, assert that the change
 * shows, and compare Places again. The assertion in between matters, since equal places would
 * prove nothing if the change had not happened. The two tests on tabs read pixels from the display
 * instead, using window positions as screen positions.
 */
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
        // Taken while no complaint shows, and compared after both complaints below.
        var before = Places(window);

        player.Press("Create");
        Assert.True(window.Now.Shows("Enter a first name."), $"{window.Now}");
        Assert.Equal(before, Places(window));
        // Single also fails if the complaint is drawn twice.
        var complaint = window.Now.Inks.Single(ink => ink.Text == "Enter a first name.");
        Assert.Equal(Schemes.ColourOf("Default", "bad"), complaint.Colour);

        window.Click("First name");
        window.Type("Sam");
        player.Press("Create");
        Assert.True(window.Now.Shows("Enter a surname.") && !window.Now.Shows("Enter a first name."), $"{window.Now}");
        // Still equal with "Sam" typed in, as Places takes a field's label and position and not
        // what it holds.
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
                // The year is set first, so that the check runs on 2050. The birth year moves with
                // it to keep the age: a player of 40 would be born in 2010.
                game.Do(game.Scene.Year.InitialUnlockCheck);
                return game;
            },
            display);
        player.Press("Personal");
        player.Press("Holiday");
        var before = Places(window);

        window.Click("Class of travel");
        window.Click(TravelClass.SpaceTravel);
        // Space travel has no destination to choose, so the form has really lost a control by now
        // and has to put it back in the same place.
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
        // The last entry is the button that changes its name. Positions are compared in the order
        // of the texts, so "Leave Social Media" has to stand exactly where "Join Social Media"
        // stood.
        var offline = Places(window, [.. actions, "Join Social Media"]);

        player.Press("Join Social Media");
        Assert.Equal(offline, Places(window, [.. actions, "Leave Social Media"]));

        player.Press("Leave Social Media");
        Assert.Equal(offline, Places(window, [.. actions, "Join Social Media"]));
    }

    [WindowTheory]
    [InlineData(420, 640)]
    [InlineData(1920, 1080)]
    public void A_product_that_costs_more_than_the_business_has_moves_no_control_and_takes_the_fill_from_its_button(int width, int height)
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(width, height);
        var player = new Player(window);
        player.Load(PreparedLives.Magnate, display);
        // Each name on the path is pressed in turn, as every page offers the next.
        Array.ForEach("Work > Careers > Business Owner > Launch Product".Split(" > "), player.Press);
        window.Click("Price of each");
        window.Type("1000");
        // Only the start of the label is relied on; the field's full text is then used to click
        // it.
        var quantity = window.Now.Controls.First(item => item.Kind == ItemKind.Field && item.Text.StartsWith("How many", StringComparison.Ordinal));
        var before = Places(window);
        Assert.Equal(["Create Product"], window.Now.Controls.Where(item => item.IsAccented).Select(item => item.Text));

        window.Click(quantity.Text);
        window.Type("7000");
        Assert.True(window.Now.Shows("That is more than the business has."), $"{window.Now}");
        Assert.Equal(before, Places(window));
        Assert.Equal(Schemes.ColourOf("Default", "bad"), window.Now.Inks.Single(ink => ink.Text == "That is more than the business has.").Colour);
        // The button that would launch the product loses its accent along with the complaint's
        // arrival, and no other control may take it over.
        Assert.DoesNotContain(window.Now.Controls, item => item.IsAccented);

        // Two digits fewer turn 7000 into 70, which the business can pay for, so the complaint
        // goes and the layout must hold once more.
        window.Keys("BackSpace", "BackSpace");
        Assert.False(window.Now.Shows("That is more than the business has."), $"{window.Now}");
        Assert.Equal(before, Places(window));
    }

    [WindowFact]
    public void A_long_country_moves_no_control_of_the_designer_in_the_narrowest_window()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(420, 640);
        var player = new Player(window);
        player.AskForANewLife();
        player.Press("Custom");
        var before = Places(window);

        window.Click("Country of birth");
        window.Click("Bosnia and Herzegovina");
        // Makes sure that the long name was taken whole before the places are compared.
        Assert.Equal("Bosnia and Herzegovina", window.Get("Country of birth").Value);
        Assert.Equal(before, Places(window));
    }

    [WindowFact]
    public void In_the_narrowest_window_no_tabs_focus_ring_touches_the_windows_edge()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(420, 640);
        new Player(window).AnswerDialogs();
        var bar = Schemes.ColourOf("Default", "navBar");
        var tabs = window.Now.Controls.Where(item => item.Kind == ItemKind.Tab).ToList();
        // The foot of the lowest tab, so that tabs on more than one row would all be covered.
        var barBottom = tabs.Max(tab => tab.Top + tab.Height);
        foreach (var tab in tabs)
        {
            window.TabTo(tab.Text);
            // The pointer is drawn on the screen, and over the bar it would be read as a colour
            // that is not the bar's.
            window.Do("mousemove", "1", "300");
            // Read again until no spot is left, which gives the ring time to be drawn. The spots
            // are joined into text so that a failure can name them.
            Patience.Until(() => string.Join(", ", RingAtTheEdges()), seen => seen == "", $"the ring on \"{tab.Text}\" clear of the edges");
        }

        // The window's top two rows, and its outermost columns down to the foot of the tabs.
        IEnumerable<string> RingAtTheEdges()
        {
            var width = window.Now.Width;
            var top = Enumerable.Range(0, 2).SelectMany(y => display.Pixels(0, y, width).Select((pixel, x) => (x, y, pixel)));
            var sides = Enumerable.Range(0, barBottom).SelectMany(y => new[] { 0, width - 1 }.Select(x => (x, y, display.Pixels(x, y, 1)[0])));
            // A spot is kept when its colour is not the bar's, as in "FFFFFF at 0, 12". Item3 is
            // the pixel, which only the first of the two joined sequences names.
            return top.Concat(sides).Where(spot => $"{spot.Item3:X6}" != bar).Select(spot => $"{spot.Item3:X6} at {spot.x}, {spot.y}");
        }
    }

    [WindowFact]
    public void The_note_that_waits_for_the_next_video_moves_nothing_in_the_narrowest_window()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(420, 640);
        var player = new Player(window);
        player.Load(PreparedLives.Magnate, display);

        // A video may be posted once a year, and the magnate joined only this year.
        player.AgeAYear();
        player.Press("Personal");
        player.Press("Social Media");
        Assert.False(window.Now.Shows("You can post another video next year."), $"{window.Now}");
        // Places covers controls alone, so the height of the "Followers" text is kept beside it to
        // notice a shift in plain text.
        var before = (Places(window), window.Now.Items.First(item => item.Text == "Followers").Y);

        player.Press("Viral Video");
        player.AnswerDialogs();
        Assert.True(window.Now.Shows("You can post another video next year."), $"{window.Now}");
        Assert.Equal(before, (Places(window), window.Now.Items.First(item => item.Text == "Followers").Y));
    }

    [WindowFact]
    public void In_the_narrowest_window_the_selected_tabs_highlight_stands_clear_of_its_neighbours_labels()
    {
        using var window = WindowDriver.OpenGame(display);
        window.Resize(420, 640);
        new Player(window).AnswerDialogs();
        // The names are listed before the first click, as the clicks change what the window shows.
        foreach (var tab in window.Now.Controls.Where(item => item.Kind == ItemKind.Tab).Select(item => item.Text).ToList())
        {
            window.Click(tab);
            window.Do("mousemove", "1", "300");
            var face = window.Get(tab);
            // The tab's name may also stand elsewhere on its page, so the label must begin no
            // higher than the tab's face and have its middle no lower than the face's foot.
            var label = window.Now.Items.First(item => item.Kind == ItemKind.Text && item.Text == tab && item.Top >= face.Top && item.Y <= face.Top + face.Height);
            // A margin of -1, for a highlight not found, fails the test of Clearance and is read
            // again.
            Patience.Until(() => string.Join(", ", Margins(face.Fill!, label.Y)), margins => margins.Split(", ").All(margin => int.Parse(margin) >= Clearance), $"\"{tab}\" clear of its neighbours");
        }

        // Along the line of the labels, the ground to either side of the highlight, up to the nearest ink.
        int[] Margins(string highlight, int y)
        {
            var line = display.Pixels(0, y, window.Now.Width).Select(pixel => $"{pixel:X6}").ToList();
            // The first and last pixel in the highlight's colour bound it, so the ink of its own
            // label between them does not matter.
            var (left, right) = (line.IndexOf(highlight), line.LastIndexOf(highlight));
            var ground = line[1];
            // The left part is reversed so that both runs count outwards from the highlight. With
            // the highlight from 100 to 180 and a neighbour's ink ending at 87, the left run is
            // 12. A highlight that reaches the window's edge leaves an empty part, where 0 equals
            // 0 and the margin is int.MaxValue.
            return left < 0 ? [-1] : [Run([.. line[..left].AsEnumerable().Reverse()]), Run(line[(right + 1)..])];

            // Up to the window's edge there is no label to meet.
            int Run(IReadOnlyCollection<string> pixels) =>
                pixels.TakeWhile(pixel => pixel == ground).Count() is var run && run == pixels.Count ? int.MaxValue : run;
        }
    }

    /// <summary>
    /// For controls that change their names: the caller gives the texts, and their order decides
    /// which positions are compared.
    /// </summary>
    private static (int X, int Y)[] Places(WindowDriver window, string[] texts) =>
        [.. texts.Select(text => window.Get(text)).Select(item => (item.X, item.Y))];

    /// <summary>
    /// One line for each control, in the window's order, so a control that is added, removed,
    /// renamed or reordered differs as well as one that moves. Sizes and values are left out.
    /// </summary>
    private static string Places(WindowDriver window) =>
        string.Join('\n', window.Now.Controls.Select(item => $"{item.Text} at {item.X}, {item.Y}"));
}
