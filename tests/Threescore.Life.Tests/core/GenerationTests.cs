/*
 * Checks how a life goes on as one of the dead player's children: who can be chosen, what is
 * handed down, and how the family is seen from the heir's side. Most tests set up a family, call
 * ContinueAsChild or ContinueAs, which kill the player and go through the dialogs, and then read
 * game.Player, which is by then the heir. A reference to the old player or to a relative taken
 * beforehand therefore needs care, above all after SaveAndLoad, where people are looked up again
 * by name. Some tests play a second life to its end to see what its obituary says.
 */
namespace Threescore.Life.Tests;

public sealed class GenerationTests : IDisposable
{
    /// <summary>
    /// The player starts at 60, which leaves room for grown children; a test that needs an older
    /// heir raises the age itself.
    /// </summary>
    private readonly TestGame game = new(age: 60);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_child_goes_on_among_a_family_that_is_still_alive()
    {
        game.AddPartner(age: 40);
        var dead = game.AddChild(12, Gender.Male);
        var heir = game.AddChild(10);
        game.Do(() => dead.death("a fall"));
        Die();
        game.Press("Continue as Child");
        // The dead son has no row to choose, though the obituary behind the dialog still reports
        // him, as the Back step shows.
        Assert.Equal([heir.fullName], game.Find<Selector>().Rows.Select(row => row.Text));
        game.Press("Back");
        Assert.Contains("died at age 12", game.Shown);

        game.Press("Continue as Child", "Play as Child");

        // Read only after the change of life, since game.Player now gives the heir.
        var player = game.Player;
        Assert.Equal((heir.fullName, 2), (player.fullName, player.generationNumber));
        // The world's year does not start again: an heir of 10 in 2030 was born in 2020.
        Assert.Equal((2020, 2030), (player.birthYear, game.Scene.Year.currentYear));
        Assert.Equal((true, 16), (player.inEducation, player.schoolLeavingAge));
        Assert.Equal(("Tom Hale", true), (player.father?.fullName, player.father?.IsDead));
        Assert.True(Assert.Single(player.siblings).IsDead);
        Assert.EndsWith("You feel strange, but you think nothing of it.", game.Log);
        // One more simulated year takes the mother from 40 to 41, which shows that she is still
        // among the people the world ages.
        game.Do(game.Scene.World.worldSim);
        Assert.Equal(41, player.mother?.age);
    }

    [Fact]
    public void A_graduate_keeps_the_degree_on_their_CV()
    {
        var heir = game.AddChild(30);
        (heir.university, heir.degree, heir.degreeClassification) = (true, "Chemistry", "2:1");

        ContinueAsChild();

        Assert.Contains("2:1 in Chemistry from university.", game.Scene.Education.CV);
    }

    /// <summary>
    /// Going on as a child keeps the designer's setting, while LoadGameScene, which starts a random
    /// life, clears it.
    /// </summary>
    [Fact]
    public void A_sexuality_left_to_chance_in_the_designer_stays_so_for_the_heirs_until_a_random_life()
    {
        game.App.CustomCharacter.automaticallyAssignSexuality = true;
        game.AddChild(20);

        ContinueAsChild();
        Assert.True(game.App.CustomCharacter.automaticallyAssignSexuality);
        game.Do(game.App.LoadGameScene);

        Assert.False(game.App.CustomCharacter.automaticallyAssignSexuality);
    }

    [Fact]
    public void A_child_outlives_a_parent_who_has_died_and_is_the_heir()
    {
        var child = game.AddChild(30);

        // Both deaths run in one action, the player's first. The child's comes when the life is
        // already over, so it must have no effect, or there would be no heir left to play.
        game.Do(() =>
        {
            game.Player.death("a fall");
            child.death("a fall");
        });

        Assert.False(child.IsDead);
        Assert.Contains("Continue as Child", game.Shown);
    }

    [Fact]
    public void A_child_who_retired_in_the_parents_life_is_told_of_the_job_retired_from()
    {
        // The parent is made 90 so as to stay older than a daughter who is a year short of
        // retirement.
        game.Player.age = 90;
        var heir = game.AddChild(30);
        heir.age = heir.CountryLivingIn.RetirementAge(heir.gender) - 1;
        (heir.unemployed, heir.currentJob) = (false, new Job { jobTitle = "Acting Operator", annualSalary = 30_000 });
        // Chances that have not been fixed now fail, so that no chance event can write a line
        // after the retirement, which has to end the log.
        game.Dice.OtherChances = false;

        game.Do(game.Scene.World.worldSim);
        Assert.EndsWith($"My daughter, {heir.GetFirstName()}, retired.", game.Log);
        ContinueAsChild();
        Die();

        // The job title outlasts the retirement and the change of player, and takes "an" before
        // its vowel.
        Assert.Contains($"{heir.GetFirstName()} was an Acting Operator, before she retired.", game.Shown);
    }

    /// <summary>
    /// A switch starts off and each flip turns it over. Pets are flipped twice and so stay behind,
    /// the rest once and so pass on. The second handover flips nothing, and the heir has just her
    /// own 7 and no house, so the earlier choices are not remembered.
    /// </summary>
    [Fact]
    public void Only_what_is_switched_on_now_is_passed_on()
    {
        game.AddChild(20).bankBalance = 5;
        game.Player.bankBalance = 900;
        game.Player.houses.Add(new House { name = "Cottage", livingIn = true, occupants = [game.Player] });
        game.Player.ownedPets.Add(new Pet { petName = "Cat" });
        game.Player.playerOwnedBusinesses.Add(new Company { name = "Hale's" });
        // Of the three paintings one is finished, so the label counts 1 and a single painting is
        // handed down.
        game.Player.paintings = [new(), new(), new() { paintingName = "Done", finished = true }];

        ContinueAsChild("Money (900)", "Real estate (1)", "Finished paintings (1)", "Businesses (1)", "Pets (1)", "Pets (1)");

        // The inherited 900 takes the place of the heir's own 5 and is not added to it.
        Assert.Equal(900, game.Player.bankBalance);
        // The heir replaces the dead parent as the occupant, so the house does not hold on to the
        // old player.
        Assert.Same(game.Player, Assert.Single(Assert.Single(game.Player.houses).occupants));
        Assert.Equal("Done", Assert.Single(game.Player.paintings).paintingName);
        Assert.Single(game.Player.playerOwnedBusinesses);
        Assert.Empty(game.Player.ownedPets);

        game.AddChild(1).bankBalance = 7;
        ContinueAsChild();

        Assert.Equal((7, 0), (game.Player.bankBalance, game.Player.houses.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_adopted_child_can_be_played_and_is_asked_only_what_is_unsettled(bool hadFirstLove)
    {
        var child = game.AddPerson(14);
        (child.adopted, child.hadFirstLove) = (true, hadFirstLove);
        // AddPerson makes somebody unrelated, so the child joins the player's children here, after
        // being marked as adopted.
        game.Player.children.Add(child);

        ContinueAsChild();
        // A first love that has already happened must not be set to happen again, so the new
        // player's flag is the opposite of the child's.
        Assert.Equal(!hadFirstLove, game.Player.firstLove);
        game.Press("Age");
        Die();

        Assert.Contains("Generation 2", game.Shown);
        Assert.DoesNotContain("Continue as Child", game.Shown);
    }

    /// <summary>
    /// The pregnancy begins as the old player's grandchild and must end as the new player's child.
    /// The closing call of familyEvents would show a second birth or a leftover dialog, and the
    /// last check covers everybody, since a son's baby is carried by his partner.
    /// </summary>
    [Theory]
    [InlineData(Gender.Female)]
    [InlineData(Gender.Male)]
    public void A_child_who_was_expecting_has_the_baby(Gender gender)
    {
        var child = game.AddChildInLove(25, gender);
        game.Dice.FixChance(1, 2, true);
        game.Do(() => game.Scene.Family.ForceGrandchild(child));
        game.Press("Okay");
        ContinueAsChild();
        game.Dice.OtherChances = false;
        // Ages are raised by hand so that the baby falls due without the other events of a
        // simulated year.
        game.Scene.Persons.ToList().ForEach(person => person.age++);
        game.Do(game.Scene.Pregnancies.BabyChanceCheck);
        game.Press("Random Name", "Select Name");
        game.Do(game.Scene.Family.familyEvents);

        Assert.Equal((1, 0, null), (game.Player.children.Count, game.Player.grandchildren.Count, game.Dialog));
        Assert.DoesNotContain(game.Scene.Persons, person => person.pregnant);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_childs_partner_becomes_the_players_if_still_alive(bool died)
    {
        var partner = game.AddChildInLove(25).partner!;
        if (died)
        {
            game.Do(() => partner.death("a fall"));
        }

        ContinueAsChild();

        // Asking for the partner's partner tests the link from both ends: a living partner must
        // point back at the new player, while a dead one leaves null.
        Assert.Equal(died ? null : game.Player, game.Player.partner?.partner);
        Assert.Equal(died ? RelationshipStatus.Single : RelationshipStatus.Taken, game.Player.relationshipStatus);
    }

    /// <summary>
    /// Each round adds a former partner, a partner and two daughters, then kills the partner and
    /// the player's siblings before moving on. People who no longer matter to the new life must
    /// drop out of the save, or the count would climb with the generations.
    /// </summary>
    [Fact]
    public void The_save_does_not_grow_over_ten_generations()
    {
        var sizes = new List<int>();
        for (var generation = 2; generation <= 11; generation++)
        {
            game.Player.previousPartners.Add(game.AddPerson(30));
            var partner = game.AddPartner();
            game.AddChild(20);
            game.AddChild(20);
            // The list is completed by ToList before anybody dies, so the deaths cannot disturb
            // the filtering.
            game.Do(() => game.Scene.Persons.Where(person => person == partner || game.Player.siblings.Contains(person)).ToList()
                .ForEach(person => person.death("a fall")));
            ContinueAsChild();
            game.SaveAndLoad();

            Assert.Equal(generation, game.App.CustomCharacter.generationNumber);
            // Splitting on the key gives one piece more than there are keys, hence the 1 taken
            // off; four saved people give five pieces.
            sizes.Add(File.ReadAllText(game.SavePath).Split("\"fullName\"").Length - 1);
        }

        // The player, a sister and their parents.
        Assert.All(sizes, persons => Assert.Equal(4, persons));
    }

    [Theory]
    [InlineData("an adopted sister")]
    [InlineData("an adopted heir")]
    [InlineData("sisters born as grandchildren")]
    public void Everyone_who_shares_a_parent_is_a_brother_or_sister_in_the_next_life(string family)
    {
        // The pair is heir first, sister second. The second case makes the same two children as
        // the first and swaps them, and the last has already moved on one life, so that its two
        // are children of the current player.
        var (heir, sister) = family switch
        {
            "an adopted sister" => (game.AddChild(20), Adopt()),
            "an adopted heir" => (game.AddChild(20), Adopt()) switch { var (born, adopted) => (adopted, born) },
            _ => GrandchildrenOf(game.AddChildInLove(25)),
        };
        // Names are kept rather than the two objects, because loading builds the people anew and
        // the sister has to be found again among the heir's siblings.
        var (heirsName, sistersName) = (heir.fullName, sister.fullName);

        ContinueAs(heirsName);
        game.SaveAndLoad();

        Assert.Equal(heirsName, game.Player.fullName);
        var relative = Assert.Single(game.Player.siblings, sibling => sibling.fullName == sistersName);
        game.Press("Romance", "Siblings");
        game.Select(sistersName);
        game.Do(game.Scene.Menu.Reset);
        game.Do(() => relative.death("a fall"));
        Assert.Contains($"My {relative.SiblingWord}, {relative.GetFirstName()}, died at the age of", game.Log);
        game.Press("Go");
        Die();
        Assert.Contains($"\n{sistersName}, died at age {relative.age} ({(relative.IsMale ? "Brother" : "Sister")})\n", game.Shown);
    }

    /// <summary>
    /// The bride starts as a Gondal and takes the name Mirza at the wedding. Both her own obituary
    /// and, a life later, her son's must use the married name, with the family name first where the
    /// country writes it so.
    /// </summary>
    [Theory]
    [InlineData("United Kingdom", "Fatima Mirza", "the son of Javed Mirza and Fatima Mirza.")]
    [InlineData("South Korea", "Mirza Fatima", "the son of Mirza Javed and Mirza Fatima.")]
    public void A_parent_who_was_the_player_is_named_in_the_childs_life_as_at_the_end_of_their_own(
        string country, string heading, string parents)
    {
        var player = game.Player;
        (player.gender, player.relationshipStatus, player.bankBalance) = (Gender.Female, RelationshipStatus.Engaged, 1_000);
        var husband = game.AddPartner(status: RelationshipStatus.Engaged);
        player.countryOfBirth = husband.countryOfBirth = game.Country(country);
        player.NameInWrittenOrder("Fatima", "Gondal");
        husband.NameInWrittenOrder("Javed", "Mirza");
        game.Dice.OtherChances = false;
        game.Press("Romance", "Partner", "Plan Wedding", "Get Married!");
        game.Do(game.Scene.Dialogs.CloseAll);
        // The son is added after the wedding, when his mother already has her married name.
        game.AddChild(20, Gender.Male);

        Die();
        Assert.Contains($"\n{heading}\n", game.Shown);
        game.Press("Continue as Child", "Play as Child");
        Die();

        Assert.Contains(parents, game.Shown);
    }

    private Person Adopt()
    {
        // A happy player with a spare bedroom is set up so that the adoption dialog makes an
        // offer.
        game.Player.happiness = 80;
        game.Player.houses.Add(new House { name = "Manor", numberOfBedrooms = 9, livingIn = true, occupants = [game.Player] });
        game.Do(game.Scene.Pregnancies.Adopt);
        // Fixed after the dialog has opened, so the roll is there for the press of Adopt and not
        // for the making of the child on offer.
        game.Dice.Fix(0, 1, 1);
        game.Press("Adopt");
        return game.Player.children[^1];
    }

    // Two babies of a daughter's, born while her parent lives, and the life then goes on as her.
    private (Person Heir, Person Sister) GrandchildrenOf(Person daughter)
    {
        // A chance of 1 in 2 now comes true and the chances not fixed fail, which lets the forced
        // pregnancies go ahead without other events getting in between.
        game.Dice.FixChance(1, 2, true).OtherChances = false;
        foreach (var _ in "twice")
        {
            game.Do(() => game.Scene.Family.ForceGrandchild(daughter));
            game.Press("Okay");
            game.Dice.Fix(0, 6, 4);
            game.Do(game.Scene.Family.familyEvents);
        }

        ContinueAs(daughter.fullName);
        // After ContinueAs the player is the daughter, so these are her own children and no longer
        // grandchildren.
        return (game.Player.children[0], game.Player.children[1]);
    }

    private void Die() => game.Do(() => game.Player.death("a fall"));

    /// <summary>
    /// Picks the heir by full name, for families with several living children; ContinueAsChild
    /// takes the one the dialog has already chosen.
    /// </summary>
    private void ContinueAs(string heir)
    {
        Die();
        game.Press("Continue as Child");
        game.Select(heir);
        game.Press("Play as Child");
    }

    private void ContinueAsChild(params string[] switches)
    {
        Die();
        game.Press("Continue as Child");
        // The switches exist only while the dialog is open, so they are flipped between opening it
        // and playing on. They are found by their whole label, count included, and a label given
        // twice is flipped back.
        foreach (var label in switches)
        {
            game.Do(game.Find<Toggle>(label).Flip);
        }

        game.Press("Play as Child");
    }
}
