/*
 * Drives the game's window by key presses and checks what Enter, Esc, Tab and Space do to dialogs,
 * forms, pages and the log. A test opens a window on the display, has Player load a prepared life,
 * sends keys, and compares the text, accent, focus and age that window.Now reports. What is to be
 * compared is kept in a local before the key, as window.Now tells only how things stand when it is
 * read. The window closes at the end of the test method and the display after it, in Dispose,
 * since the window runs on it.
 */
using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

public sealed class KeysInTheWindowTests : IDisposable
{
    private const string Diary = "I kept a diary.";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test meets a display, or a
    /// save on it, that another has used.
    /// </summary>
    private readonly Display display = new();

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void Enter_never_ends_or_replaces_the_life_but_Tab_and_Enter_may()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = Player.ByKeys(
            window,
            () =>
            {
                var game = PreparedLives.Beggar();
                // The diary goes into the log as an event, so that clearing the log has a known
                // line to remove.
                game.Do(() => game.Scene.Events.GenericEvent($"\n{Diary}", birth: false));
                return game;
            },
            display);
        player.Press("Settings");
        // Saved before the year passes, so a load that went through would bring back a lower age
        // than the one kept below.
        player.Press("Save");
        window.Keys("Return");
        player.AgeAYear();
        var age = window.Now.Age;

        foreach (var (tab, button) in new[] { ("Settings", "New Life"), ("Personal", "End Game"), ("Settings", "Load"), ("Settings", "Clear Log") })
        {
            player.Press(tab);
            var page = window.Now.Page;
            player.Press(button);
            Assert.True(window.Now.Shows("Are you sure"), $"{window.Now}");
            // The first Return answers the question. The second goes to whatever has the focus by
            // then, which may be the button that asked.
            window.Keys("Return", "Return");
            Assert.Equal((age, true, page), (window.Now.Age, window.Now.IsAlive, window.Now.Page));
            // The second Return may have opened the question again, and it has to be gone before
            // the next tab is pressed.
            if (window.Now.Dialog is not null)
            {
                window.TabTo("No");
                window.Keys("Return");
            }
        }

        player.Press("Events");
        // Clear Log was among the four questions, so the line must have outlived them before the
        // deliberate Yes below takes it away.
        Assert.True(window.Now.Shows(Diary), $"{window.Now}");
        player.Press("Settings");
        player.Press("Clear Log");
        window.TabTo("Yes");
        window.Keys("Return");
        player.Press("Events");
        Assert.False(window.Now.Shows(Diary), $"{window.Now}");

        player.Press("Settings");
        player.Press("New Life");
        // The beggar has aged a year, so age 0 can only come from a new life. The Tab is what
        // tells this from the bare Returns above, which began none.
        window.Keys("Tab", "Return");
        window.WaitUntil(now => now.Age == 0);
    }

    [WindowFact]
    public void A_question_accents_the_answer_that_Enter_gives_and_Esc_gives_its_no()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = Player.ByKeys(window, PreparedLives.Beggar, display);
        var age = window.Now.Age;

        foreach (var (tab, button, key) in new[]
        {
            ("Personal", "End Game", "Return"), ("Personal", "End Game", "Escape"), ("Settings", "New Life", "Return"),
            ("Settings", "New Life", "Escape"), ("Settings", "Load", "Escape"), ("Settings", "Exit", "Escape"),
        })
        {
            player.Press(tab);
            player.Press(button);
            // Equal compares whole sequences, so a second accented answer fails as surely as a
            // missing one.
            Assert.Equal(["No"], window.Now.Controls.Where(item => item.IsAccented).Select(item => item.Text));
            window.Keys(key);
            // The null stands for the dialog: the key must close the question and leave the age
            // and the life as they were.
            Assert.Equal((null, age, true), (window.Now.Dialog, window.Now.Age, window.Now.IsAlive));
        }
    }

    [WindowFact]
    public void A_forms_accent_and_Enter_follow_what_it_holds_and_Enter_never_throws_it_away()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        player.Load(
            () =>
            {
                // At home, which has a coast, so that a cruise is on offer.
                var game = PreparedLives.Magnate();
                game.Player.CountryLivingIn = game.Country("United Kingdom") with { allowCitizenLeave = false };
                return game;
            },
            display);
        player.Press("Personal");
        player.Press("Holiday");
        Assert.Equal(["Book Holiday"], Accented(window));

        window.Click("Class of travel");
        window.Click("Cruise");
        Assert.Empty(Accented(window));
        window.Keys("Return");
        // With nothing accented, Return must neither book nor close the form, so the form's own
        // text is looked for as well as the absence of a booking.
        Assert.True(window.Now.Shows("Getaway") && !window.Now.Shows("I booked"), $"{window.Now}");

        window.Click("Class of travel");
        window.Click("Business");
        Assert.Equal(["Book Holiday"], Accented(window));
        window.Keys("Return");
        Assert.True(window.Now.Shows("I booked a holiday to the United Kingdom."), $"{window.Now}");
    }

    [WindowFact]
    public void Enter_on_a_closed_list_gives_the_forms_answer_while_Space_and_Alt_Down_open_it_and_Esc_closes_it()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = Player.ByKeys(window, PreparedLives.Magnate, display);

        player.Press("Personal");
        player.Press("Holiday");
        window.TabTo("Class of travel");
        window.Keys("space");
        Assert.True(IsListOpen(window), $"{window.Now}");
        window.Keys("Escape");
        // Esc may close only the list. The form stays, with the focus back on the field that
        // opened the list, which makes the next Return one pressed on a closed list.
        Assert.True(window.Now is { Focused.Text: "Class of travel" } && window.Now.Shows("Book Holiday"), $"{window.Now}");
        window.Keys("Return");
        Assert.True(window.Now.Shows("I booked a holiday"), $"{window.Now}");
        player.AnswerDialogs();

        player.Press("Romance");
        player.Press("Partner");
        player.Press("Go For A Date");
        window.TabTo("Activity");
        window.Keys("alt+Down");
        Assert.True(IsListOpen(window), $"{window.Now}");
        // Inside the open list, Return picks the row that Up reached and leaves the form open. The
        // next Return falls on the closed list and gives the form's answer.
        window.Keys("Up", "Return");
        Assert.True(window.Now is { Focused: { Text: "Activity", Value: "Clubbing" } } && window.Now.Shows("Date Creator"), $"{window.Now}");
        window.Keys("Return");
        Assert.True(window.Now.Page == "EventsPage" && !window.Now.Shows("Date Creator"), $"{window.Now}");
    }

    /// <summary>
    /// A list is told from a form by having nothing but rows for controls: one button among them
    /// gives false. All is true of an empty sequence, so a dialog without controls would count as a
    /// list too.
    /// </summary>
    private static bool IsListOpen(WindowDriver window) =>
        window.Now.Dialog is not null && window.Now.Controls.All(item => item.Kind == ItemKind.Row);

    private static IEnumerable<string> Accented(WindowDriver window) =>
        window.Now.Controls.Where(item => item.IsAccented).Select(item => item.Text);

    [WindowFact]
    public void The_next_generation_is_not_begun_by_Enter_before_its_switches_are_set()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = Player.ByKeys(window, PreparedLives.DeadParent, display);
        player.Press("Open Obituary");
        player.Press("Continue as Child");
        var generation = window.Now.Page;

        window.Keys("Return");
        // The same page and a life not yet begun show that Return left the choice open.
        Assert.Equal((generation, false), (window.Now.Page, window.Now.IsAlive));

        // Only the start of the switch's text is relied on. The full text is read from the window
        // and then finds the same switch again.
        var money = window.Now.Controls.First(item => item.Text.StartsWith("Money", StringComparison.Ordinal)).Text;
        player.Press(money);
        Assert.Equal("on", window.Get(money).Value);
        player.Press("Play as Child");
        window.WaitUntil(now => now is { IsAlive: true, Age: 27 or 15 });
    }

    [WindowFact]
    public void The_log_that_an_action_opens_takes_the_focus_from_the_tab_that_left_it()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = Player.ByKeys(window, PreparedLives.Prisoner, display);
        player.Press("Events");
        var log = window.Now.Page;

        // The log remembers the tab that it was left by.
        player.Press("Settings");
        player.Press("Work");
        player.Press("Start a Riot");
        player.AnswerDialogs();

        Assert.Equal((log, "Events"), (window.Now.Page, window.Now.Focused?.Text));
        // Had the focus stayed on the tab that was left, this Return would press it and leave the
        // log.
        window.Keys("Return");
        Assert.Equal(log, window.Now.Page);
    }

    [WindowFact]
    public void Enter_answers_a_dialog_with_one_button()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = Player.ByKeys(window, PreparedLives.Prisoner, display);

        player.Press("Prisoner");
        player.Press("Convictions");
        Assert.True(window.Now.Shows("Convictions"), $"{window.Now}");
        window.Keys("Return");
        Assert.Null(window.Now.Dialog);

        player.Press("Convictions");
        window.Keys("Escape");
        Assert.Null(window.Now.Dialog);
    }

    [WindowFact]
    public void The_log_comes_to_rest_on_the_line_that_an_answer_by_Enter_writes()
    {
        // A birthday party's lines ask the log for no push of their own. A party that ends in another question proves nothing, as
        // that question hides the log and its answer may push it, so lives are played until a party leaves none open.
        for (var seed = 5; seed < 15; seed++)
        {
            using var window = WindowDriver.OpenGame(display, seed);
            // A small window lets a short life's log outgrow its view, so that there is something
            // to scroll.
            window.Resize(420, 640);
            if (HasAPartyThatLeavesNoQuestion(window))
            {
                window.WaitUntil(now => now.ScrollPosition == now.ScrollEnd);
                // An end above 0 rules out a log that fits its view, where position and end would
                // be equal at 0 without any scrolling.
                Assert.True(window.Now is { ScrollEnd: > 0 } && window.Now.Shows("I had a birthday party."), $"{window.Now}");
                return;
            }
        }

        // Reached when none of the ten seeds, 5 to 14, gave such a party, so the test cannot pass
        // without having checked one.
        Assert.Fail("No life had a birthday party that left no question open.");
    }

    // Plays by keys alone, with the log at rest after each key, until the parents offer a party and Enter accepts it.
    private static bool HasAPartyThatLeavesNoQuestion(WindowDriver window)
    {
        // A life that dies or turns ten before a party gives false, and the caller goes on to the
        // next seed.
        while (window.Now is { Age: < 10, IsAlive: true })
        {
            // Read before the key is sent, as Return closes the question that it looks for.
            var isParty = window.Now.Dialog is not null && window.Now.Shows("birthday party, do you want one?");
            if (window.Now.Dialog is null)
            {
                window.Keys("space");
            }
            else
            {
                // A player reads the question, and by then the log has come to rest under it.
                Thread.Sleep(TimeSpan.FromSeconds(2));
                window.Keys("Return");
            }

            if (isParty)
            {
                return window.Now.Dialog is null;
            }

            if (window.Now.Dialog is null)
            {
                // Left out while a question is open, and after the party, where the caller does
                // the waiting because that is what it tests.
                window.WaitUntil(now => now.ScrollPosition == now.ScrollEnd);
            }
        }

        return false;
    }
}
