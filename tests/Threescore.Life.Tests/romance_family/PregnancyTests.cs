/*
 * Follows a pregnancy from conception to naming, and adoption beside it, under changes that can
 * come between, such as separation, death, transition or loading a save. Conceive starts one
 * without a roll and keeps it, NextYear ages people and runs BabyChanceCheck, which brings the
 * birth, and Name answers the naming dialog that opens, so the helpers are called in that order.
 * BabyChanceCheck can also start a pregnancy by chance, which the constructor rules out by turning
 * unfixed chances off.
 */
namespace Threescore.Life.Tests;

public sealed class PregnancyTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Held apart from Player.partner, which changes when the couple part, so that tests can still
    /// check who the other parent is.
    /// </summary>
    private readonly Person partner;

    public PregnancyTests()
    {
        partner = game.AddPartner();
        partner.NameInWrittenOrder("Ann", "Lee");
        game.Dice.OtherChances = false;
    }

    /// <summary>
    /// Read from the game each time, as playing on as a child puts another person in this place.
    /// </summary>
    private You Player => game.Player;

    private PregnancyHandler Pregnancies => game.Scene.Pregnancies;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Twins_are_tried_for_named_and_linked_into_the_family()
    {
        var elder = game.AddChild(3);
        (Player.socialMediaFollowers, Player.netWorth) = (1_010, 1_000_000);
        game.Dice.Fix(0, 99, 50).FixChance(14, 59, true).FixChance(4, 99, true).Fix(1, 99, 70);
        game.Press("Romance", "Partner", "Have Sex", "Try for Baby", "Keep");
        Assert.EndsWith("We are having twins.", game.Log);

        NextYear();
        // The dialog for baby #2 lies on top, so Bill is named as the second baby and yet comes
        // before Ben among the children.
        Assert.Equal("Name baby #2, it's a boy!", game.Dialog!.Message);
        Name("Bill");
        Name("Ben");
        NextYear();

        var (bill, ben) = (Player.children[1], Player.children[2]);
        Assert.Equal(("Ben Hale", partner, Player), (ben.fullName, ben.mother, ben.father));
        // 151 is 15% of the player's 1,010 followers, 151.5, with the fraction dropped.
        Assert.Equal((151, true), (ben.socialMediaFollowers, ben.wealthyFamily));
        Assert.Equal([elder, ben], bill.siblings);
        Assert.EndsWith("Ann gave birth to Ben.", game.Log);
        Assert.Equal((false, null), (partner.pregnant, game.Dialog));
    }

    /// <summary>
    /// The fourth name in the list is drawn. It is refused if a living brother bears it or if it is
    /// the family name, and accepted if the brother who bore it is dead. A grandchild gets its name
    /// from NewBaby, the player's own baby from the Random Name button.
    /// </summary>
    [Theory]
    [InlineData(false, "brother", true, false)]
    [InlineData(false, "brother", false, true)]
    [InlineData(false, "family", true, false)]
    [InlineData(true, "brother", true, false)]
    [InlineData(true, "brother", false, true)]
    [InlineData(true, "family", true, false)]
    public void A_newborns_drawn_name_is_neither_a_living_brothers_nor_the_family_name(
        bool grandchild, string drawn, bool brotherLives, bool drawnAsIs)
    {
        var names = game.Country("United Kingdom").GivenNames(Gender.Male);
        var (brothersName, familyName) = (names[3].Trim(), drawn == "family" ? names[3].Trim() : "Hale");
        var parent = grandchild ? game.AddChild(30, Gender.Male) : Player;
        var mother = grandchild ? game.AddPerson(30) : partner;
        parent.NameInWrittenOrder(parent.GivenName, familyName);
        var brother = game.AddPerson(3, Gender.Male);
        brother.NameInWrittenOrder(drawn == "brother" ? brothersName : names[4].Trim(), familyName);
        parent.children.Add(brother);
        if (!brotherLives)
        {
            game.Do(() => brother.death("a fall"));
        }

        game.Dice.Fix(0, names.Count - 1, 3);
        var baby = grandchild ? Pregnancies.NewBaby(mother, parent, Gender.Male) : BornAndNamedAtRandom();

        Assert.Equal((drawnAsIs, familyName), (baby.GivenName == names[3].Trim(), baby.FamilyName));
    }

    /// <summary>
    /// The country lived in decides the order and not the player's birthplace: born in South Korea
    /// but living in the United Kingdom gives Min Hale.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, "South Korea", "South Korea", "Hale Min")]
    [InlineData(Gender.Male, "United Kingdom", "South Korea", "Hale Min")]
    [InlineData(Gender.Male, "South Korea", "United Kingdom", "Min Hale")]
    [InlineData(Gender.Female, "South Korea", "South Korea", "Hale Min")]
    public void A_baby_gets_the_family_name_in_its_own_countrys_order(Gender gender, string bornIn, string livingIn, string fullName)
    {
        (Player.gender, Player.countryOfBirth) = (gender, game.Country(bornIn));
        partner.gender = gender == Gender.Male ? Gender.Female : Gender.Male;
        Player.CountryLivingIn = partner.CountryLivingIn = game.Country(livingIn);
        Player.NameInWrittenOrder("Sam", "Hale");
        Conceive();
        // Being single at the birth gives the baby the player's name even if the player is the
        // mother; with the couple together it would take the father's.
        Player.MakeSingle();

        NextYear();
        Name("Min");

        Assert.Equal(fullName, Player.children[0].fullName);
    }

    [Theory]
    [InlineData("Adopt", false)]
    [InlineData("Abort", false)]
    [InlineData("Adopt", true)]
    [InlineData("Abort", true)]
    public void A_pregnancy_is_given_up_unless_the_partner_insists(string choice, bool insists)
    {
        // The first chance comes true in the first year and false in the second, so a naming
        // dialog in the second year can only come from the first pregnancy. 3 in 10 is the
        // partner's refusal to give it up.
        game.Dice.FixChance(7, 99, true, false).FixChance(3, 10, insists);
        NextYear();

        game.Press(choice, "Okay");
        Assert.Equal(insists, partner.pregnant);
        NextYear();

        Assert.Equal(insists, game.Dialog is NamingDialog);
    }

    [Fact]
    public void A_pregnancy_comes_to_term_after_a_third_rejected_proposal()
    {
        Conceive();
        game.Scene.Romance.marriageRejections = 2;
        game.Press("Romance", "Partner", "Propose", "Okay");

        NextYear();
        Name("Ben");

        Assert.EndsWith("Ben was born.", game.Log);
        Assert.Equal(partner, Player.children[0].mother);
    }

    [Fact]
    public void A_mother_who_has_transitioned_meanwhile_is_still_the_one_who_gives_birth()
    {
        (Player.gender, partner.gender) = (Gender.Female, Gender.Male);
        Conceive();
        // The role of mother is settled at conception, so changing gender afterwards must not move
        // it to the partner.
        Player.gender = Gender.Male;

        NextYear();
        Name("Ben");

        Assert.EndsWith("I gave birth to Ben.", game.Log);
        Assert.Equal((Player, partner, "Ben Lee"), (Player.children[0].mother, Player.children[0].father, Player.children[0].fullName));
    }

    /// <summary>
    /// The father is the one from the conception in both cases. Only the family name depends on the
    /// parting: his, Lee, if they are still together, and hers, Hale, if not; the new partner's
    /// Moss plays no part.
    /// </summary>
    [Theory]
    [InlineData(false, "Ben Lee")]
    [InlineData(true, "Ben Hale")]
    public void A_mother_who_has_moved_on_still_names_the_one_she_conceived_with_as_the_father(bool movedOn, string fullName)
    {
        (Player.gender, partner.gender) = (Gender.Female, Gender.Male);
        Conceive();
        if (movedOn)
        {
            Player.MakeSingle();
            game.AddPartner().NameInWrittenOrder("Carl", "Moss");
        }

        NextYear();
        Name("Ben");

        Assert.Equal((partner, fullName), (Player.children[0].father, Player.children[0].fullName));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Twins_outlive_a_parent_who_dies_before_naming_them_both(int named)
    {
        game.Dice.FixChance(4, 99, true).Fix(1, 99, 70);
        Conceive();
        NextYear();
        if (named == 1)
        {
            Name("Bill");
        }

        game.Do(() => Player.death("a fall"));
        // Both twins count as children even if their names were still to be given when the parent
        // died.
        Assert.Equal(2, Player.children.Count);
        game.Press("Continue as Child", "Play as Child");

        Assert.Equal((0, "Hale", partner.fullName, 1), (Player.age, Player.surname, Player.mother!.fullName, Player.siblings.Count));
    }

    [Fact]
    public void Nobody_is_pregnant_twice_over_or_for_ever_and_the_dead_give_no_birth()
    {
        Conceive();
        Assert.False(Pregnancies.GetPregnant(partner));
        // Set by hand on a man, with no conception behind it: the next check has to clear it and
        // bring no birth.
        Player.pregnant = true;
        game.Do(() => partner.death("a fall"));
        game.Scene.Dialogs.CloseAll();

        NextYear();

        Assert.Equal((false, false, null), (Player.pregnant, partner.pregnant, game.Dialog));
    }

    [Fact]
    public void Two_men_do_not_conceive_whatever_the_players_sexuality_says()
    {
        partner.gender = Gender.Male;
        game.Dice.OtherChances = true;

        NextYear();
        game.Press("Romance", "Partner", "Have Sex");

        Assert.Equal("\n\nI had a romantic evening with Ann.", game.Log);
    }

    /// <summary>
    /// The age that counts is the woman's: a man of 40 can have a child with a partner of 55 but
    /// not of 56, while a woman of 54 can with a partner of 70.
    /// </summary>
    [Theory]
    [InlineData(Gender.Female, 70, 50, false, false)]
    [InlineData(Gender.Female, 55, 50, false, true)]
    [InlineData(Gender.Male, 40, 56, true, false)]
    [InlineData(Gender.Male, 40, 55, true, true)]
    [InlineData(Gender.Male, 59, 58, true, false)]
    [InlineData(Gender.Female, 54, 70, true, true)]
    public void Only_a_carrier_of_55_or_under_conceives_by_chance(Gender gender, int age, int partnersAge, bool safeSex, bool conceives)
    {
        (Player.gender, partner.gender) = (gender, gender == Gender.Male ? Gender.Female : Gender.Male);
        (Player.age, partner.age) = (age, partnersAge);
        // The chances on the way to a pregnancy are forced, so age alone decides.
        game.Dice.FixChance(7, 99, true).FixChance(1, 6, true);

        if (safeSex)
        {
            game.Press("Romance", "Partner", "Have Sex", "Safe Sex");
        }
        else
        {
            game.Do(Pregnancies.BabyChanceCheck);
        }

        Assert.Equal(conceives, game.Log.Contains("pregnant", StringComparison.Ordinal));

        // The birth control fails, line and alert, only where a pregnancy follows.
        var failed = safeSex && conceives;
        Assert.Equal((failed, failed), (game.Log.Contains("The birth control failed."), game.DialogTitles.Contains("Uh Oh!")));
    }

    /// <summary>
    /// 75 is the least happiness accepted, and fame makes up for a lack of it, but not for a lack
    /// of rooms.
    /// </summary>
    [Theory]
    [InlineData(2, 75, false, true)]
    [InlineData(2, 74, false, false)]
    [InlineData(2, 0, true, true)]
    [InlineData(1, 100, true, false)]
    public void Adoption_needs_a_spare_bedroom_and_happiness_or_fame(int bedrooms, int happiness, bool famous, bool accepted)
    {
        game.AddChild(5);
        // A child who has moved out needs no bedroom. The one at home takes one, so of two
        // bedrooms one is spare and of one none.
        game.AddChild(25).movedOutOfParents = true;
        Player.houses.Add(new House { numberOfBedrooms = bedrooms });
        (Player.happiness, Player.famous) = (happiness, famous);

        game.Press("Romance", "Partner", "Adopt a Child", accepted ? "Adopt" : "Okay");

        Assert.Equal(accepted, Player.children[^1] is { adopted: true, surname: "Hale", alive: true });
    }

    [Fact]
    public void A_married_life_with_children_pets_and_a_pregnancy_goes_on_after_a_load_and_then_as_the_baby()
    {
        (Player.relationshipStatus, Player.bankBalance) = (RelationshipStatus.Engaged, 10_000);
        game.Press("Romance", "Partner", "Plan Wedding", "Get Married!", "Okay");
        game.AddChild(3);
        Player.ownedPets.Add(new Pet { petName = "Beagle", lifespan = 12 });
        (game.Scene.Leisure.studying, game.Scene.Lottery.totalWinnings) = (true, 300_000);
        Conceive();

        game.Do(() => game.Scene.Saves.Save());
        game.Restart();
        game.Do(game.Scene.Saves.Load);
        NextYear();
        Name("Ben");

        // The partner field still points at the person from before the restart, so the links are
        // checked against Player.partner, who must be the same person in the wedding and as the
        // mother.
        Assert.Equal((Player.partner, Player.partner), (Player.weddings[0].marriedTo, Player.children[1].mother));
        Assert.Equal(("Ann Hale", "Beagle", true), (Player.partner!.fullName, Player.ownedPets[0].petName, Player.holidays[0].been));
        Assert.Equal((true, 300_000), (game.Scene.Leisure.studying, game.Scene.Lottery.totalWinnings));

        game.Do(() => Player.death("a fall"));
        game.Press("Continue as Child");
        game.Select("Ben");
        game.Press("Play as Child");

        Assert.Equal(("Ben Hale", "Ann Hale", 1), (Player.fullName, Player.mother!.fullName, Player.siblings.Count));
    }

    private Person BornAndNamedAtRandom()
    {
        Conceive();
        NextYear();
        game.Press("Random Name", "Select Name");
        return Player.children[^1];
    }

    private void Conceive()
    {
        // GetPregnant is called directly, so no roll for conception is needed; Keep then answers
        // the question it raises.
        game.Do(() => Pregnancies.GetPregnant(partner));
        game.Press("Keep");
    }

    private void NextYear()
    {
        // Ageing ends before the check runs, so babies born in it start at age 0 and aren't added
        // while the list is being walked.
        foreach (var person in game.Scene.Persons)
        {
            person.age++;
        }

        game.Do(Pregnancies.BabyChanceCheck);
    }

    private void Name(string name)
    {
        game.Type(name);
        game.Press("Select Name");
    }
}
