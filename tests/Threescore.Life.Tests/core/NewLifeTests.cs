namespace Threescore.Life.Tests;

public sealed class NewLifeTests
{
    [Fact]
    public void The_tutorial_comes_with_the_first_life_only()
    {
        using var game = new HeadlessGame(new Dice(new Random(1)));
        Assert.Equal(["New Life", "Tutorial"], game.App.Dialogs.Open.Select(dialog => dialog.Title));

        game.Restart();
        Assert.Equal(["New Life"], game.App.Dialogs.Open.Select(dialog => dialog.Title));
    }

    [Fact]
    public void Every_family_shares_its_name_and_had_its_children_as_adults()
    {
        using var game = new TestGame();
        for (var life = 0; life < 500; life++)
        {
            game.Do(game.App.LoadGameScene);
            var player = game.Player;
            var eldest = player.siblings.Select(sibling => sibling.age).DefaultIfEmpty(0).Max();
            var familyNameOf = (Person person) => player.countryOfBirth.reversedName ? person.firstName : person.surname;

            Assert.True(Math.Min(player.father!.age, player.mother!.age) - eldest > BasePerson.AdultAge);
            Assert.Contains(familyNameOf(player), player.countryOfBirth.surnames);
            Assert.All(player.siblings.Append(player.father), relative => Assert.Equal(familyNameOf(player), familyNameOf(relative)));
        }
    }
}
