/*
 * Checks how a new life begins: its dialogs, the opening log, the family's ages and names, and the
 * drawing of given names. There is no shared game; each test makes its own and disposes it,
 * because some need special dice or altered country lists before the life starts. LoadGameScene
 * then begins a random life, and the tests read the player and the log it leaves. Name tests must
 * mind the order of names: in a country with reversedName, firstName holds the family name and
 * surname the given one.
 */
namespace Threescore.Life.Tests;

public sealed class NewLifeTests
{
    [Fact]
    public void The_tutorial_comes_with_the_first_life_only()
    {
        // Seeded dice make the life the same on each run, and Restart follows within the same
        // game, so the second life is not the first any more.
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
        // The rolls are fixed before LoadGameScene because the birth spends them. Fix takes the
        // lowest and highest result of a roll and then the result to give: the bank balance, drawn
        // from 25,000 to 4,999,999, comes out at its lowest.
        game.Dice.FixChance(6, 100, true).Fix(19, 51, 20).Fix(0, 3, 0).Fix(25_000, 4_999_999, 25_000).Fix(0, 99, 80);

        game.Do(game.App.LoadGameScene);

        Assert.Equal((25_000, true, "SS"), (game.Player.bankBalance, game.Player.wealthyFamily, game.Player.traitType));
        Assert.Contains("\n\nYou were an unintended pregnancy, born into wealth, and born to young parents.\n", game.Log);
        Assert.Contains(
            "\nYou have the potential to be:\n-\tAn academic\n-\tA CEO\n-\tIn the military\n-\tA best-selling musician\n"
            + "-\tA best-selling painter\n-\tA social media influencer",
            game.Log);
    }

    /// <summary>
    /// Runs 500 random lives so that families of different sizes and countries with either name
    /// order come up.
    /// </summary>
    [Fact]
    public void Every_family_shares_its_name_had_its_children_as_adults_gave_each_its_own_and_is_named_in_one_sentence()
    {
        using var game = new TestGame();
        for (var life = 0; life < 500; life++)
        {
            game.Do(game.App.LoadGameScene);
            var player = game.Player;
            // Max throws on an empty sequence of numbers, so an only child counts as 0.
            var eldest = player.siblings.Select(sibling => sibling.age).DefaultIfEmpty(0).Max();
            // The family's order is taken from the player's country and used for every relative,
            // since a brother or sister may have been born where names are written the other way
            // round.
            var familyNameOf = (Person person) => player.countryOfBirth.reversedName ? person.firstName : person.surname;
            var givenNameOf = (Person person) => player.countryOfBirth.reversedName ? person.surname : person.firstName;

            // The younger parent's age less the eldest sibling's is the age at that birth: 40 and
            // 15 would give 25.
            Assert.True(Math.Min(player.father!.age, player.mother!.age) - eldest > BasePerson.AdultAge);
            Assert.Contains(familyNameOf(player), player.countryOfBirth.surnames);
            // The mother is left out here, as no shared family name is asked of her; the next
            // check still covers her.
            Assert.All(player.siblings.Append(player.father), relative => Assert.Equal(familyNameOf(player), familyNameOf(relative)));
            Assert.All(
                player.siblings.Append(player).Append(player.father).Append(player.mother),
                person => Assert.NotEqual(familyNameOf(person), givenNameOf(person)));
            var children = player.siblings.Append(player).Select(givenNameOf).ToList();
            Assert.Equal(children.Count, children.Distinct().Count());
            if (player.siblings.Count > 1)
            {
                // Two siblings are joined by "and" alone, three or more by commas with one before
                // the "and". The pattern allows these two forms and nothing else, each name with
                // its age.
                Assert.Matches(@"siblings: [^.,]+ \(age \d+\)( and|(, [^.,]+ \(age \d+\))+, and) [^.,]+ \(age \d+\)\.", game.Log);
            }
        }
    }

    // Each brother or sister is drawn born abroad, in a country that writes names the other way round.
    [Theory]
    [InlineData("China", "United Kingdom")]
    [InlineData("United Kingdom", "South Korea")]
    public void Brothers_and_sisters_are_named_from_the_familys_country_and_in_its_order(string home, string abroad)
    {
        using var game = new TestGame();
        var countries = game.App.Countries.country.Select(country => country.countryName).ToList();
        // The country roll has two results, used in turn: home for the player, then abroad for the
        // siblings.
        game.Dice.Fix(0, countries.Count - 1, countries.IndexOf(home), countries.IndexOf(abroad)).FixChance(1, 10, true)
            .FixChance(2, 5, false).Fix(0, 9, 1).Fix(2, 4, 4).Fix(19, 51, 45);

        game.Do(game.App.LoadGameScene);

        var player = game.Player;
        Assert.Equal((home, 4), (player.countryOfBirth.countryName, player.siblings.Count));
        var reversed = player.countryOfBirth.reversedName;
        foreach (var sibling in player.siblings)
        {
            var (family, given) = reversed ? (sibling.firstName, sibling.surname) : (sibling.surname, sibling.firstName);
            Assert.Equal(reversed ? player.firstName : player.surname, family);
            // Trimmed because a country's list may hold names with stray spaces.
            Assert.Contains(given, player.countryOfBirth.GivenNames(sibling.gender).Select(name => name.Trim()));
            // The log gives the full name where the family name comes first, and otherwise the
            // given name alone.
            Assert.Contains($" {(reversed ? $"{family} {given}" : given)} (age {sibling.age})", game.Log);
        }
    }

    // Every country's lists offer the family name as a given name too, and one other.
    [Theory]
    [InlineData("a stranger")]
    [InlineData("someone to date")]
    [InlineData("a child to adopt")]
    [InlineData("a chief executive")]
    [InlineData("the designer's random name")]
    [InlineData("a random new name")]
    public void A_given_name_is_never_drawn_equal_to_the_family_name(string drawn)
    {
        using var game = new TestGame();
        // One male name carries a trailing space, so a comparison that does not trim would let it
        // through. With one surname and no double barrels, the family name can be nothing but
        // Kollie.
        game.App.Countries.ChangeEach(country =>
            country with { maleNames = ["Kollie ", "Idris"], femaleNames = ["Kollie", "Ann"], surnames = ["Kollie"], doubleBarrel = false });
        // The altered countries are copies made by "with", so the player is given the new one; the
        // old reference would still hold the old lists.
        game.Player.countryOfBirth = game.Player.CountryLivingIn = game.Country("United Kingdom");
        game.Player.NameInWrittenOrder("Tom", "Kollie");
        (game.Player.happiness, game.Player.houses) = (80, [new House { name = "Manor", numberOfBedrooms = 9, livingIn = true }]);
        if (drawn == "the designer's random name")
        {
            game.Press("Settings", "New Life", "Custom");
        }

        // If the two names were equally likely, twenty draws would miss a forbidden one by luck
        // about once in a million.
        for (var draw = 0; draw < 20; draw++)
        {
            var (given, family) = drawn switch
            {
                "a stranger" => Names(game.Scene.NewPerson(30)),
                "someone to date" => Names(game.Scene.Romance.generatePartner(game.Player)),
                "a child to adopt" => Offered(game, game.Scene.Pregnancies.Adopt, "called ", ", age", "Leave"),
                "a chief executive" => Names(game.Scene.Jobs.CEOGenerate(new Company { name = "Kollie's" })),
                "the designer's random name" => Designed(game),
                _ => Offered(game, () => game.Player.ChangeName(NameChangeType.Leisure), "", "", "Cancel"),
            };

            Assert.NotEqual("Kollie", given.Trim());
            Assert.Equal("Kollie", family.Trim());
        }

        static (string, string) Names(Person person) => (person.GivenName, person.FamilyName);

        static (string, string) Designed(TestGame game)
        {
            game.Press("Random Name");
            var (first, second) = (game.Find<TextField>("First name").Text, game.Find<TextField>("Surname").Text);
            // A country may put the family name in the first field, so the two are swapped when
            // just the first is Kollie. If both are, they stay as they are and the check on the
            // given name fails, as it must.
            return first.Trim() == "Kollie" && second.Trim() != "Kollie" ? (second, first) : (first, second);
        }

        // The name that a dialog offers, between the two texts, or typed into its field by its "Random Name".
        static (string, string) Offered(TestGame game, Action open, string before, string after, string close)
        {
            // With a text to look for, the name is cut out of the message, and the end is searched
            // for from the name onwards. Without one, it is read from the field. The dialog is
            // closed so that the next draw opens a new one, and the family name is returned as a
            // constant, since only the given name is in question.
            game.Do(open);
            var message = game.Dialog!.Message;
            string given;
            if (before.Length > 0)
            {
                var start = message.IndexOf(before, StringComparison.Ordinal) + before.Length;
                given = message[start..message.IndexOf(after, start, StringComparison.Ordinal)];
            }
            else
            {
                game.Press("Random Name");
                given = game.Find<TextField>().Text;
            }

            game.Press(close);
            return (given, "Kollie");
        }
    }

    /// <summary>
    /// Each sex has one usable name besides the family's, so two brothers must both be Tom.
    /// Repeating a name is allowed then; falling back on Hale is not.
    /// </summary>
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
            // Counts a life in which a name was used twice: Ann, Tom and Tom are three children
            // with two distinct names.
            ranOut += names.Count > names.Distinct().Count() ? 1 : 0;
        }

        // Without a life that ran out of names, the checks above would not have tested the case.
        Assert.True(ranOut > 0);
    }
}
