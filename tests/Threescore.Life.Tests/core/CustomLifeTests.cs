namespace Threescore.Life.Tests;

public sealed class CustomLifeTests : IDisposable
{
    private readonly TestGame game = new();

    public CustomLifeTests() => OpenDesigner();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_life_is_what_the_form_shows_and_leaves_nothing_to_the_next()
    {
        game.App.CustomCharacter.generationNumber = 4;
        game.Select("Peru");
        game.Select("Female");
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

        game.Press("Okay");
        OpenDesigner();
        game.Press("Randomise", "Create");

        Assert.Equal((0, 0), (game.Player.bankBalance, game.Player.illnesses.Count));
        Assert.False(game.App.CustomCharacter.automaticallyAssignSexuality);
    }

    [Theory]
    [InlineData("First name", "")]
    [InlineData("Surname", "   ")]
    [InlineData("Starting bank balance", "lots")]
    public void A_field_that_will_not_do_takes_the_keyboard(string field, string text)
    {
        game.Press("Random Name");
        game.Type(text, field);

        game.Press("Create");

        Assert.True(game.Find<TextField>(field).TakeFocusRequest());
        Assert.Equal("Tom Hale", game.Player.fullName);
    }

    [Theory]
    [InlineData(2, 28)]
    [InlineData(4, 30)]
    [InlineData(12, 31)]
    public void The_birthday_stays_inside_its_month(int month, int day)
    {
        game.Find<Spinner>("Day").Choose(31);
        game.Find<Spinner>("Month").Choose(month);

        game.Press("Random Name", "Create");

        Assert.Equal((month, day), (game.Player.birthMonth, game.Player.birthDay));
    }

    [Fact]
    public void A_random_name_follows_the_countrys_order()
    {
        game.Select("South Korea");

        game.Press("Random Name", "Create");

        Assert.Contains(game.Player.firstName, game.Country("South Korea").surnames);
        Assert.Equal(game.Player.firstName, game.Player.father?.firstName);
    }

    private void OpenDesigner() => game.Press("Settings", "New Life", "Custom");
}
