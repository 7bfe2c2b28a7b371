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
    public void The_new_life_dialog_names_the_sex_in_lower_case()
    {
        using var game = new TestGame();

        game.Do(game.App.LoadGameScene);

        var told = game.App.Dialogs.Open.Single(dialog => dialog.Title == "New Life").Message;
        Assert.StartsWith($"You were born a {(game.Player.IsMale ? "male" : "female")}, in ", told);
    }

    [Fact]
    public void A_lucky_birth_is_told_in_one_sentence_with_the_gifts_it_brings()
    {
        using var game = new TestGame();
        game.Dice.FixChance(6, 100, true).Fix(19, 51, 20).Fix(0, 3, 0).Fix(25_000, 4_999_999, 25_000).Fix(0, 99, 80);

        game.Do(game.App.LoadGameScene);

        Assert.Equal((25_000, true, "SS"), (game.Player.bankBalance, game.Player.wealthyFamily, game.Player.traitType));
        Assert.Contains("\n\nYou were an unintended pregnancy, born into wealth, and born to young parents.\n", game.Log);
        Assert.Contains(
            "\nYou have the potential to be:\n-\tAn academic\n-\tA CEO\n-\tIn the military\n-\tA best-selling musician\n"
            + "-\tA best-selling painter\n-\tA social media influencer",
            game.Log);
    }

    [Fact]
    public void Every_family_shares_its_name_had_its_children_as_adults_gave_each_its_own_and_is_named_in_one_sentence()
    {
        using var game = new TestGame();
        for (var life = 0; life < 500; life++)
        {
            game.Do(game.App.LoadGameScene);
            var player = game.Player;
            var eldest = player.siblings.Select(sibling => sibling.age).DefaultIfEmpty(0).Max();
            var familyNameOf = (Person person) => player.countryOfBirth.reversedName ? person.firstName : person.surname;
            var givenNameOf = (Person person) => player.countryOfBirth.reversedName ? person.surname : person.firstName;

            Assert.True(Math.Min(player.father!.age, player.mother!.age) - eldest > BasePerson.AdultAge);
            Assert.Contains(familyNameOf(player), player.countryOfBirth.surnames);
            Assert.All(player.siblings.Append(player.father), relative => Assert.Equal(familyNameOf(player), familyNameOf(relative)));
            Assert.All(
                player.siblings.Append(player).Append(player.father).Append(player.mother),
                person => Assert.NotEqual(familyNameOf(person), givenNameOf(person)));
            var children = player.siblings.Append(player).Select(givenNameOf).ToList();
            Assert.Equal(children.Count, children.Distinct().Count());
            if (player.siblings.Count > 1)
            {
                Assert.Matches(@"siblings: [^.,]+ \(age \d+\)( and|(, [^.,]+ \(age \d+\))+, and) [^.,]+ \(age \d+\)\.", game.Log);
            }
        }
    }

    [Fact]
    public void A_family_that_runs_out_of_given_names_still_gives_nobody_the_family_name()
    {
        using var game = new TestGame();
        game.App.Countries.ChangeEach(country => country with { maleNames = ["Hale", "Tom"], femaleNames = ["Hale", "Ann"], surnames = ["Hale"] });
        var ranOut = 0;
        for (var life = 0; life < 100; life++)
        {
            game.Do(game.App.LoadGameScene);
            var player = game.Player;
            var names = player.siblings.Append(player)
                .Select(child => player.countryOfBirth.reversedName
                    ? (Family: child.firstName, Given: child.surname) : (Family: child.surname, Given: child.firstName))
                .ToList();

            Assert.All(names, name => Assert.Equal(("Hale", false), (name.Family, name.Given == "Hale")));
            ranOut += names.Count > names.Distinct().Count() ? 1 : 0;
        }

        Assert.True(ranOut > 0);
    }
}
