/*
 * Drives the game window as a player would and checks its wording, both what must appear and what
 * must not. Each test opens a window on the display the class holds, follows buttons by their
 * labels, then reads the current snapshot through window.Now. A step relies on the page left by
 * the one before it, so the order of presses matters. xUnit makes a new instance for each test, so
 * no two tests share a display.
 */
using Threescore.Desktop.Tests.Driving;

namespace Threescore.Desktop.Tests;

/// <summary>What the window tells a player, in words a player uses.</summary>
public sealed class PlainWordsInTheWindowTests : IDisposable
{
    private readonly Display display = new(hasBrowser: false);

    public void Dispose() => display.Dispose();

    [WindowFact]
    public void A_link_with_no_browser_to_open_it_is_told_plainly_with_its_address()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        player.AnswerDialogs();
        player.Press("Settings");

        // With no browser the press ends in a Win32Exception, which has to be named as expected
        // here; the checks below cover what the player sees of it.
        window.Failing(() => player.Press("Credits"), expected: "Win32Exception");

        Assert.Equal("Oh!", window.Now.Items[0].Text);
        Assert.True(window.Now.Shows("The link could not be opened in a browser. Its address is:"), $"{window.Now}");
        Assert.True(window.Now.Shows("https://monogame.net/"), $"{window.Now}");
        Assert.False(window.Now.Shows("process"), $"{window.Now}");
    }

    [WindowFact]
    public void A_relatives_profile_says_yes_or_no_and_leaves_out_what_does_not_apply()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        player.Load(PreparedLives.Magnate, display);
        player.Press("Romance");
        player.Press("Children");
        // The child's name is not known here, so the row is found by its age: the magnate has
        // children of 27 and 15.
        window.Click(window.Now.Controls.Last(item => item.Kind == ItemKind.Row && item.Text.EndsWith("(Age 15)", StringComparison.Ordinal)).Text);
        player.Press("Profile");

        Assert.True(window.Now.Shows("Adopted: No"), $"{window.Now}");
        Assert.True(window.Now.Shows("Alive: Yes"), $"{window.Now}");
        // .NET prints a bool as "True" or "False", so either word would mean that a raw value had
        // reached the page.
        Assert.False(window.Now.Shows("True") || window.Now.Shows("False") || window.Now.Shows("Job Title"), $"{window.Now}");
    }

    [WindowFact]
    public void A_form_says_in_words_what_it_wants_and_a_blank_name_is_asked_for_again()
    {
        using var window = WindowDriver.OpenGame(display);
        var player = new Player(window);
        player.Load(PreparedLives.Magnate, display);
        player.Press("Work");
        player.Press("Careers");
        player.Press("Business Owner");
        player.Press("New Business");
        window.Click("Starting investment");
        window.Type("lots");
        // The advice appears as soon as "lots" is typed, before any answer is pressed.
        Assert.True(window.Now.Shows("Enter an amount in figures, such as 5,000."), $"{window.Now}");
        Assert.False(window.Now.Shows("whole number"), $"{window.Now}");
        player.Press("Back Out");
        player.Press("Back");

        player.Press("Music");
        player.Press("Create Band");
        player.Press("Create");
        // Pressing Create with a blank name moves the focus to the field as well as complaining,
        // so the typing below needs no click first.
        Assert.Equal(("Band name", true), (window.Now.Focused?.Text, window.Now.Shows("The band needs a name.")));
        window.Type("The Moths");
        Assert.False(window.Now.Shows("The band needs a name."), $"{window.Now}");
        player.Press("Back Out");
        player.Press("Back");

        player.Press("House");
        player.Press("Pets");
        player.Press("Your Pets");
        window.Click(window.Now.Controls.First(item => item.Kind == ItemKind.Row).Text);
        player.Press("Name");
        player.Press("Select Name");
        Assert.Equal(("Name", true), (window.Now.Focused?.Text, window.Now.Shows("Enter a name.")));
    }
}
