/*
 * Fills in the form for a custom life through its controls, presses Create, and compares the life
 * that starts with what the form showed. The constructor opens the form, so each test begins there
 * with the test game's first player still in place. A form that is refused leaves that player as
 * they were.
 */
namespace Threescore.Life.Tests;

public sealed class CustomLifeTests : IDisposable
{
    private readonly TestGame game = new();

    public CustomLifeTests() => OpenDesigner();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_life_is_what_the_form_shows_and_leaves_nothing_to_the_next()
    {
        // A number left over from an earlier family; the new life has to set it back to 1.
        game.App.CustomCharacter.generationNumber = 4;
        game.Select("Peru");
        game.Select("Female");
        // The tag is typed as a name, and the log must show it as written.
        game.Type("<b>Ana", "First name");
        game.Type("Quispe", "Surname");
        game.Type("1,200", "Starting bank balance");
        game.Do(game.Find<Toggle>("Assign my sexuality at random").Flip);
        game.Do(game.Find<Toggle>("Start with gender dysphoria").Flip);
        game.Press("Create");

        Assert.Contains("You were born a female, in Peru.\n\nYour name is <b>Ana Quispe.", game.Log);
        Assert.Equal(("Peruvian", 1_200, 2000), (game.Player.nationality, game.Player.bankBalance, game.Scene.Year.currentYear));
        Assert.Equal("gender dysphoria", Assert.Single(game.Player.illnesses).name);
        Assert.Equal((true, 1), (game.App.CustomCharacter.automaticallyAssignSexuality, game.App.CustomCharacter.generationNumber));
        Assert.Empty(game.Player.siblings);

        // The birth's dialog has to be answered before the menus can be used again.
        game.Press("Okay");
        OpenDesigner();
        game.Press("Randomise", "Create");

        // The second life goes through the same form, so a balance or an illness kept from the
        // first would show up here.
        Assert.Equal((0, 0), (game.Player.bankBalance, game.Player.illnesses.Count));
        Assert.False(game.App.CustomCharacter.automaticallyAssignSexuality);
    }

    [Theory]
    [InlineData("First name", "")]
    [InlineData("Surname", "   ")]
    [InlineData("Starting bank balance", "lots")]
    public void A_field_that_will_not_do_takes_the_keyboard(string field, string text)
    {
        // Fills in both names first, so that the field under test is the only one at fault.
        game.Press("Random Name");
        game.Type(text, field);

        game.Press("Create");

        Assert.True(game.Find<TextField>(field).TakeFocusRequest());
        // The first player is still there, so no life was begun.
        Assert.Equal("Tom Hale", game.Player.fullName);
    }

    [Theory]
    [InlineData(2, 28)]
    [InlineData(4, 30)]
    [InlineData(12, 31)]
    public void The_birthday_stays_inside_its_month(int month, int day)
    {
        // The day is chosen while 31 is still allowed, and the month after it, so the form has to
        // bring the day down: 31 becomes 28 in February and 30 in April.
        game.Find<Spinner>("Day").Choose(31);
        game.Find<Spinner>("Month").Choose(month);

        game.Press("Random Name", "Create");

        Assert.Equal((month, day), (game.Player.birthMonth, game.Player.birthDay));
    }

    [Fact]
    public void A_random_name_follows_the_countrys_order()
    {
        // The country must be chosen before the name is drawn, since it decides the order.
        game.Select("South Korea");

        game.Press("Random Name", "Create");

        // In this order firstName holds the family name, which is why it comes from the list of
        // surnames and is the same as the father's.
        Assert.Contains(game.Player.firstName, game.Country("South Korea").surnames);
        Assert.Equal(game.Player.firstName, game.Player.father?.firstName);
    }

    // A balance that a life cannot start with is taken as the nearest one it can, and the field says so before the life begins.
    [Theory]
    [InlineData("-5,000,000,000,000", "A life cannot start in debt, so this one starts with 0.", 0)]
    [InlineData("9,223,372,036,854,775,807", "A life starts with at most 1,000,000,000,000,000,000, so this one starts with that.", PersonState.MostMoney)]
    [InlineData("99999999999999999999999", "A life starts with at most 1,000,000,000,000,000,000, so this one starts with that.", PersonState.MostMoney)]
    [InlineData("-99999999999999999999999", "A life cannot start in debt, so this one starts with 0.", 0)]
    [InlineData("1,000,000,000,000,000,000", "", PersonState.MostMoney)]
    [InlineData("0", "", 0)]
    public void The_designer_says_what_it_does_to_a_balance_it_cannot_take(string written, string note, long balance)
    {
        game.Press("Random Name");
        // The two longest numbers do not fit in a long, yet they must be brought to the nearest
        // limit by their sign and not refused like a word. The limit itself is accepted without a
        // note.
        game.Type(written, "Starting bank balance");
        Assert.Equal(note, game.Find<TextField>("Starting bank balance").Complaint);

        game.Press("Create");

        Assert.Equal(balance, game.Player.bankBalance);
    }

    // The field shows what a person is called, and the life holds the nationality that the country's sentences use.
    [Theory]
    [InlineData("New Zealand", "", "New Zealander", "New Zealand", "You are a New Zealander.")]
    [InlineData("Solomon Islands", "", "Solomon Islander", "Solomon Islands", "You are a Solomon Islander.")]
    [InlineData("United Kingdom", "", "British", "British", "You are British.")]
    [InlineData("New Zealand", "british ", "New Zealander", "British", "You are British.")]
    [InlineData("United Kingdom", "new zealander", "British", "New Zealand", "You are a New Zealander.")]
    [InlineData("Peru", "Martian", "Peruvian", "Martian", "You are Martian.")]
    public void The_nationality_field_shows_a_nationality(string country, string typed, string shown, string nationality, string told)
    {
        game.Select(country);
        Assert.Equal(shown, game.Find<TextField>("Nationality").PlainText);
        // An empty entry means that the field is left alone, so the nationality filled in by the
        // country's choice is used; typing it would blank the field.
        if (typed.Length > 0)
        {
            game.Type(typed, "Nationality");
        }

        game.Press("Random Name", "Create");

        // Case and outer spaces do not matter, so "british " becomes British, and a word for a
        // person is turned back into the nationality, as "new zealander" into New Zealand. A word
        // that matches no country is kept as typed.
        Assert.Equal(nationality, game.Player.nationality);
        Assert.EndsWith(told, game.Dialog?.Message);
    }

    [Fact]
    public void A_name_cut_at_the_fields_length_keeps_no_space_at_its_end()
    {
        // The first three names take 29 characters and the space after them is the 30th, so the
        // cut leaves a space at the end that has to go, or the full name would have two in a row.
        game.Type("Bartholomew Augustine Fitzroy Hale", "First name");
        game.Type(" Quispe ", "Surname");

        game.Press("Create");

        Assert.Equal(("Bartholomew Augustine Fitzroy", "Quispe", "Bartholomew Augustine Fitzroy Quispe"), (game.Player.firstName, game.Player.surname, game.Player.fullName));
    }

    /// <summary>
    /// Starts from the main screen, so any open dialog must be closed first.
    /// </summary>
    private void OpenDesigner() => game.Press("Settings", "New Life", "Custom");
}
