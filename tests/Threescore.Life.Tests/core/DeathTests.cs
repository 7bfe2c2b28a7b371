/*
 * Checks what a person's death does to the log, the dialogs, the obituary, the family's links and
 * the recorded cause. The tests share one pattern: relatives are made through TestGame, the death
 * or the year is run inside game.Do, and the outcome is read from game.Log, game.Shown,
 * game.Dialog or the person's own fields. xUnit makes a new instance of the class for each test
 * case and disposes it afterwards, so no life carries over into the next case. Where chance
 * decides, the roll is fixed on game.Dice before the action that spends it.
 */
namespace Threescore.Life.Tests;

public sealed class DeathTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The log is compared whole and the happiness exactly, so a second death that wrote another
    /// line or took another 38 would show: one loss takes 50 to 12.
    /// </summary>
    [Fact]
    public void A_parent_is_mourned_once()
    {
        var mother = game.Player.mother!;
        mother.age = 77;

        game.Do(() => mother.death(Person.NaturalCauses));
        game.Do(() => mother.death("a fall"));

        Assert.Equal("\n\nMy Mother died at the age of 77 from natural causes.", game.Log);
        Assert.Equal(50 - 38, game.Player.happiness);
    }

    // However the name was put together, the death, the funeral and every other line call the relative by the one name.
    [Theory]
    [InlineData("son", "South Korea", false, "Kim Min")]
    [InlineData("brother", "South Korea", false, "Kim Min")]
    [InlineData("Mother", "South Korea", false, "Kim Min")]
    [InlineData("son", "South Korea", true, "Min")]
    [InlineData("son", "United Kingdom", false, "Min")]
    [InlineData("brother", "United Kingdom", false, "Min")]
    public void A_relative_is_called_by_one_name_with_the_family_name_first_where_it_comes_first(
        string relation, string country, bool adopted, string shown)
    {
        var relative = relation switch
        {
            "son" => game.AddChild(8, Gender.Male),
            "brother" => game.AddPerson(8, Gender.Male),
            _ => game.Player.mother!,
        };
        // AddPerson is told no relation, so the brother has to be put among the player's siblings
        // by hand to be mourned as one.
        if (relation == "brother")
        {
            game.Player.siblings.Add(relative);
        }

        (relative.countryOfBirth, relative.adopted, relative.age) = (game.Country(country), adopted, 8);
        // The country and the adoption are set first, so that the name is put together with both
        // already known.
        relative.NameInWrittenOrder("Min", "Kim");

        game.Do(() => relative.death("a fall"));

        // The log calls the mother by her relation alone and gives the others a name between
        // commas, as in "My son, Kim Min, died". The dialog checked below names her as well.
        var mourned = relation == "Mother" ? "My Mother" : $"My {relation}, {shown},";
        Assert.Equal($"{mourned} died at the age of 8 from a fall.", game.Log.Trim());
        Assert.StartsWith($"Your {relation}, {shown}, has died.", game.Dialog!.Message);
        Assert.Equal(shown, relative.GetFirstName());
    }

    /// <summary>
    /// Wife and player both start the year at health 0. The player dies in it, while she is still
    /// alive at 75 and the others have turned 41 and 13. Played on as the son, the next year takes
    /// her at 76, now as "My Mother".
    /// </summary>
    [Fact]
    public void The_year_of_the_players_death_passes_for_everyone_else_and_a_death_due_in_it_is_told_in_the_next_life()
    {
        var wife = game.AddPartner(age: 74, RelationshipStatus.Married);
        var son = game.AddChild(40, Gender.Male);
        // The grandson is linked from three sides by hand: to his father, to the player's
        // grandchildren and to the son's children. The last link is what makes him the new
        // player's child once the life goes on as the son.
        var grandson = game.AddPerson(12, Gender.Male);
        (grandson.father, game.Player.grandchildren, son.children) = (son, [grandson], [grandson]);
        wife.health = game.Player.health = 0;

        game.Do(game.Scene.Age.Age);

        Assert.EndsWith("\n\nI died.", game.Log);
        Assert.Equal((true, 75, 41, 13), (wife.alive, wife.age, son.age, grandson.age));
        Assert.Contains($"{son.GetObituaryName()}, 41, alive (Son)\n", game.Shown);
        Assert.Contains($"{grandson.GetObituaryName()}, 13, alive (Grandson)", game.Shown);
        game.Press("Continue as Child", "Play as Child");
        // The son is 41 in 2031, so his birth year must come out as 1990.
        Assert.Equal((2031 - 41, 2031), (game.Player.birthYear, game.Scene.Year.currentYear));
        Assert.Equal(13, Assert.Single(game.Player.children).age);

        game.Press("Age");

        Assert.Contains("\nMy Mother died at the age of 76 from natural causes.", game.Log);
    }

    /// <summary>
    /// Both deaths come within the year that Age runs, and the obituary must count that year once:
    /// 5 years in the role become 6.
    /// </summary>
    [Theory]
    [InlineData(false, "from sudden death syndrome")]
    [InlineData(true, "from injuries from a prison fight")]
    public void The_year_of_a_death_before_the_worlds_year_is_over_counts_in_the_role(bool captive, string cause)
    {
        game.Player.unemployed = false;
        game.Player.currentJob = new Job { jobTitle = "Clerk", annualSalary = 20_000, timeInRole = 5 };
        game.Dice.FixChance(1, 4, false).Fix(0, 10, 10).Fix(0, 34, 2);
        if (captive)
        {
            game.Do(() => game.Scene.Prison.ArrestedFull(game.Player, PrisonHandler.PrisonerOfWar, POW: true));
        }

        // A captive keeps 1 point of health, so that the prison fight is what kills; at 0 the
        // death is put down to sudden death syndrome instead.
        game.Player.health = captive ? 1 : 0;
        game.Do(game.Scene.Age.Age);

        Assert.Contains(cause, game.Shown);
        Assert.Contains("Tom was a Clerk and had worked in this role for 6 years.", game.Shown);
    }

    /// <summary>
    /// A crash is blamed at 79 for a death at 80, but not one at 78. An illness is blamed if it is
    /// fatal, even with a risk bound of 0, or if its bound is high enough: 3 is, 1 is not.
    /// </summary>
    [Theory]
    [InlineData(1, null, 0, false, "complications from their injuries after a car accident")]
    [InlineData(2, null, 0, false, "natural causes")]
    [InlineData(2, "gout", 3, false, "prolonged suffering of gout")]
    [InlineData(2, "rabies", 0, true, "prolonged suffering of rabies")]
    [InlineData(2, "depression", 0, false, "natural causes")]
    [InlineData(2, "foreign accent syndrome", 1, false, "natural causes")]
    public void Natural_causes_give_way_to_a_recent_crash_or_an_illness_that_harms(
        int yearsSinceCrash, string? illness, int riskBound, bool fatal, string cause)
    {
        var person = game.AddPerson(80);
        person.injuries.Add(new Injuries { name = "car accident", ageInjured = 80 - yearsSinceCrash });
        person.illnesses = illness is null ? [] : [new Illness { name = illness, maxHealthRisk = riskBound, fatal = fatal }];

        game.Do(() => person.death(Person.NaturalCauses));

        Assert.Equal(cause, person.causeOfDeath);
    }

    [Fact]
    public void Of_a_harmless_and_a_harmful_illness_the_harmful_one_is_named()
    {
        var person = game.AddPerson(80);
        person.illnesses = [new Illness { name = "depression" }, new Illness { name = "gout", maxHealthRisk = 3 }];
        // A draw of 0 between the two illnesses would land on the depression, which is listed
        // first, so gout can be named only if the harmless one is left out beforehand.
        game.Dice.Fix(0, 1, 0);

        game.Do(() => person.death(Person.NaturalCauses));

        Assert.Equal("prolonged suffering of gout", person.causeOfDeath);
    }

    /// <summary>
    /// The link is cut on both sides, and the player's status depends on the one before: a marriage
    /// leaves a widower, an engagement a single man.
    /// </summary>
    [Theory]
    [InlineData(RelationshipStatus.Married, RelationshipStatus.Widowed)]
    [InlineData(RelationshipStatus.Engaged, RelationshipStatus.Single)]
    public void A_partners_death_ends_the_relationship(RelationshipStatus before, RelationshipStatus after)
    {
        var partner = game.AddPartner(status: before);

        game.Do(() => partner.death("a fall"));

        Assert.Equal((null, null, after), (game.Player.partner, partner.partner, game.Player.relationshipStatus));
    }

    [Fact]
    public void Someone_killed_in_the_action_that_made_them_stays_dead()
    {
        game.Do(() => game.Scene.NewPerson(40).death("a fall"));

        Assert.False(game.Scene.Persons[^1].alive);
    }

    [Fact]
    public void The_health_step_ends_with_the_illness_that_kills()
    {
        var person = game.AddPerson(40);
        person.health = 20;
        // Rabies comes first and its risk can only be 50, more than the 20 points of health left.
        // The gout is due to end at 40, the person's age, so finding both illnesses still listed
        // shows that the step stopped at the death.
        person.illnesses =
        [
            new Illness { name = "rabies", fatal = true, minHealthRisk = 50, maxHealthRisk = 50 },
            new Illness { name = "gout", endAge = 40 },
        ];

        game.Do(() => game.Scene.World.updateHealth(person));

        Assert.Equal(("rabies", 2), (person.causeOfDeath, person.illnesses.Count));
    }
}
