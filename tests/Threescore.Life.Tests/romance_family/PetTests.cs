/*
 * Follows pets from the shop's stock to their death, with the player's money, age and partner
 * bearing on what is bought and what comes of it. Pets.petsAvailable is the stock and
 * Player.ownedPets holds what the player has; tests fill either directly to skip the steps before
 * the one they check. PetsAging adds a year to the owned pets and lets those that reach their
 * lifespan die. Pets are compared by value, which matters where two are alike.
 */
namespace Threescore.Life.Tests;

public sealed class PetTests : IDisposable
{
    /// <summary>
    /// One instance serves the whole class, so vary it using with and don't set its properties. At
    /// 8 of 9 years, a single PetsAging brings its death.
    /// </summary>
    private static readonly Pet Beagle =
        new() { petName = "Beagle", deathWord = "died", age = 8, lifespan = 9, cost = 1_200, walkable = true };

    private readonly TestGame game = new();

    public PetTests() => game.Dice.OtherChances = false;

    private You Player => game.Player;

    private PetsManager Pets => game.Scene.Pets;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_catalogue_holds_the_kinds_that_rules_name_and_announces_every_newcomer()
    {
        var kinds = HeadlessGame.Content.RomanceFamily.pets;

        Assert.Contains(kinds, kind => kind is { petName: "Pet Rock", displayVariationOnly: false });
        Assert.Contains(kinds, kind => kind is { petName: "Sex Android", variations: [""] });
        // Kinds with a positive start year must not share it; the rest are left out of the check.
        Assert.Distinct(kinds.Select(kind => kind.yearAvailableFrom).Where(year => year > 0));
    }

    [Theory]
    [InlineData(18, 0, true)]
    [InlineData(18, -1, false)]
    [InlineData(17, 0, false)]
    public void The_android_is_announced_and_stocked_from_its_year_and_never_for_a_minor(int age, int yearsSinceItCame, bool shown)
    {
        var kinds = HeadlessGame.Content.RomanceFamily.pets;
        var (index, android) = kinds.Index().Single(entry => entry.Item.petName == "Sex Android");
        (Player.age, game.Scene.Year.currentYear) = (age, android.yearAvailableFrom + yearsSinceItCame);
        // Makes the draw of a kind land on the android, so whether it is stocked depends on age
        // and year and not on luck.
        game.Dice.Fix(0, kinds.Count - 1, index);

        game.Do(Pets.GeneratePets);
        game.Do(Pets.PetsUnlocked);

        Assert.Equal(shown ? 15 : 0, Pets.petsAvailable.Count(pet => pet.petName == "Sex Android"));
        Assert.Equal(shown ? "\n\nSex Androids are now available to buy as pets." : "", game.Log);
    }

    [Fact]
    public void The_android_is_never_given_an_age()
    {
        // Age 7 is a digit to look for on the page, and one year more reaches the lifespan of 8.
        Player.ownedPets.Add(new Pet { petName = "Sex Android", deathWord = "broke down", age = 7, lifespan = 8 });

        game.Press("House", "Pets", "Your Pets");
        game.Select("Android");
        Assert.DoesNotContain("7", game.Shown);
        game.Press("Details");
        Assert.DoesNotContain("Age", game.Shown);
        Assert.Contains("Nickname: none\n", game.Shown);
        game.Do(Pets.PetsAging);

        Assert.Equal("\n\nMy Sex Android broke down.", game.Log);
    }

    [Fact]
    public void A_pet_goes_from_the_shop_to_its_funeral()
    {
        Pets.petsAvailable.Add(Beagle);
        Player.bankBalance = 1_200;
        // A walk roll of 0 brings no find, and the 1 in 4 chance blocks the toilet.
        game.Dice.Fix(0, 2, 0).FixChance(1, 4, true);

        game.Press("House", "Pets");
        game.Select("Beagle");
        game.Press("Buy", "Okay", "Your Pets");
        game.Select("Beagle");
        game.Press("Name", "Select Name");
        Assert.Equal("Enter a name.", game.Find<TextField>("Name").Complaint);
        game.Type("Rex");
        game.Press("Select Name", "Walk", "Okay");
        game.Do(Pets.PetsAging);
        game.Press("Flush");

        Assert.Equal(
            [
                "I bought a Beagle for 1,200.",
                "I took my Beagle (Rex) for a walk.",
                "My Beagle (Rex) died at the age of 9.",
                "I flushed my Beagle (Rex) down the toilet.",
                "My dead Beagle (Rex) is stuck in the toilet!",
            ],
            game.Log.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal((0, 0, 0), (Player.bankBalance, Player.ownedPets.Count, Pets.petsAvailable.Count));
    }

    /// <summary>
    /// The first name is cut to 29 characters, just before a space; a cut one character later would
    /// leave that space at the end unless it is trimmed.
    /// </summary>
    [Theory]
    [InlineData("Sir Barksalot the Magnificent the Third", "Sir Barksalot the Magnificent")]
    [InlineData("  Rex  ", "Rex")]
    public void A_pets_name_keeps_no_space_at_either_end(string typed, string name)
    {
        Player.ownedPets.Add(Beagle);
        game.Do(() => Pets.NamePet(Player.ownedPets[0]));

        game.Type(typed);
        game.Press("Select Name");

        Assert.Equal(name, Player.ownedPets[0].nickname);
    }

    /// <summary>
    /// A pet that dies before it is 1 has no age to tell, so age 0 drops the phrase. The log says
    /// My and the dialog Your.
    /// </summary>
    [Theory]
    [InlineData(0, "Beagle died.")]
    [InlineData(1, "Beagle died at the age of 1.")]
    [InlineData(2, "Beagle died at the age of 2.")]
    public void A_dead_pets_age_is_told_as_a_number_once_it_has_one(int age, string news)
    {
        Player.ownedPets.Add(Beagle with { age = age });

        game.Do(() => Pets.PetDies(Player.ownedPets[0]));

        Assert.EndsWith($"My {news}", game.Log);
        Assert.StartsWith($"Your {news}\n\n", game.Dialog!.Message);
    }

    // A partner may quarrel over an android and, near the end of their patience, lash out: Enter must not buy one while they may.
    [Theory]
    [InlineData("Beagle", true, "Buy")]
    [InlineData("Sex Android", false, "Buy")]
    [InlineData("Sex Android", true, null)]
    public void Enter_buys_a_pet_only_while_buying_it_cannot_bring_blows(string kind, bool partnered, string? enter)
    {
        if (partnered)
        {
            game.AddPartner();
            Player.relationshipStability = 15;
        }

        (Player.age, Player.bankBalance) = (30, 1_200);
        Pets.petsAvailable.Add(Beagle with { petName = kind });
        game.Press("House", "Pets");
        game.Select(kind);
        Assert.Equal(enter, game.Page.EnterButton?.Text);

        // Quarrel and blow come true wherever they can happen, so an injury must appear in the one
        // case where Enter gave nothing. Press uses the button itself and works without Enter.
        game.Dice.FixChance(26, 100, true).FixChance(46, 100, true);
        game.Press("Buy");

        Assert.Equal(enter is null, Player.injuries.Count > 0);
    }

    /// <summary>
    /// Each case fails on one point: nothing selected, a year too young, or 1 short of the price.
    /// </summary>
    [Theory]
    [InlineData(30, 1_200, false, "You haven't selected a pet to buy...")]
    [InlineData(17, 1_200, true, "You're too young to buy a pet!")]
    [InlineData(30, 1_199, true, "You can't afford the Beagle.\n\nThe price is 1,200, and your bank balance is 1,199.")]
    public void The_shop_refuses(int age, long balance, bool selects, string refusal)
    {
        (Player.age, Player.bankBalance) = (age, balance);
        Pets.petsAvailable.Add(Beagle);
        game.Press("House", "Pets");
        if (selects)
        {
            game.Select("Beagle");
        }

        game.Press("Buy");

        Assert.Equal(refusal, game.Dialog!.Message);
        Assert.Empty(Player.ownedPets);
    }

    [Fact]
    public void Each_pet_dies_once_even_when_two_are_alike()
    {
        Player.ownedPets = [Beagle, Beagle, Beagle with { age = 1 }];

        game.Do(Pets.PetsAging);
        // Both dead beagles had reached 9, and this one equals them by value. As no such pet is
        // owned any more, it must not bring a third cemetery dialog.
        game.Do(() => Pets.PetDies(Beagle with { age = 9 }));
        game.Do(Pets.PetsAging);

        Assert.Equal(["Pet Cemetery", "Pet Cemetery"], game.DialogTitles);
        Assert.Equal([Beagle with { age = 3 }], Player.ownedPets);
    }

    [Fact]
    public void A_walk_can_turn_up_a_pet_rock_which_cannot_be_walked_but_can_be_abandoned()
    {
        Player.ownedPets.Add(Beagle);
        Pets.petsAvailable.Add(new Pet { petName = "Igneous Pet Rock" });
        // A roll of 2 makes the walk find a pet rock, which pressing Yes keeps.
        game.Dice.Fix(0, 2, 2);
        game.Press("House", "Pets", "Your Pets");

        game.Select("Beagle");
        game.Press("Walk", "Yes", "Okay");
        Assert.Contains("I tripped over an Igneous Pet Rock on my walk.", game.Log);

        game.Select("Rock");
        game.Press("Walk");
        Assert.Equal("This pet can't be walked!", game.Dialog!.Message);

        game.Press("Okay", "Abandon");
        Assert.Equal([Beagle], Player.ownedPets);
    }
}
