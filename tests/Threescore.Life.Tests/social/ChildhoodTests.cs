/*
 * Checks the yearly events that befall a child: birthday presents, bullying and abduction. A test
 * prepares the player and the family, fixes the dice, brings the event about with Happen, answers
 * its dialog with Press, and then reads the log, the player or the obituary. The dice must be
 * fixed before Happen, since the event draws from them as it runs.
 */
namespace Threescore.Life.Tests;

public sealed class ChildhoodTests : IDisposable
{
    /// <summary>
    /// These are the picker's draws that lead to each event, as Happen takes them.
    /// </summary>
    private const int Birthday = 11;
    private const int Bullying = 16;
    private const int Abduction = 21;

    private readonly TestGame game = new(age: 10);

    /// <summary>
    /// Ample health lets a child come through blows alive; the tests that want a death lower it
    /// again.
    /// </summary>
    public ChildhoodTests() => (game.Player.inEducation, game.Player.health) = (true, 500);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Presents_leave_the_market_and_none_is_for_adults_only()
    {
        var (android, hamster, car) = (new Pet { petName = "Sex Android" }, new Pet { petName = "Hamster" }, new Car { name = "Estate" });
        game.Scene.Pets.petsAvailable.AddRange(android, hamster);
        game.Scene.Cars.cars.Add(car);
        game.Player.wealthyFamily = true;
        // Draws are fixed by their bounds, so the same values serve both parties.
        game.Dice.Fix(0, 3, 3).Fix(0, 1, 0).FixChance(1, 4, true);

        // The second party finds nothing left to give.
        for (var party = 0; party < 2; party++)
        {
            game.Happen(Birthday);
            game.Press("Yes");
        }

        // A present moves from the market to the player instead of being copied. The android stays
        // for sale even when the second party has nothing else to offer.
        Assert.Equal([hamster], game.Player.ownedPets);
        Assert.Equal([android], game.Scene.Pets.petsAvailable);
        Assert.True(Assert.Single(game.Player.cars).owned);
        Assert.Empty(game.Scene.Cars.cars);
        Assert.Contains("My family bought me an Estate for my birthday.", game.Log);
    }

    [Theory]
    [InlineData(true, true, "Your parents want to throw you a birthday party")]
    [InlineData(false, true, "Your Mother wants to throw you a birthday party")]
    [InlineData(true, false, "Your Father wants to throw you a birthday party")]
    public void A_birthday_party_is_offered_by_the_parents_who_live(bool fatherLives, bool motherLives, string asked)
    {
        (game.Player.father!.alive, game.Player.mother!.alive) = (fatherLives, motherLives);

        game.Happen(Birthday);

        Assert.StartsWith(asked, game.Dialog!.Message);
    }

    /// <summary>
    /// The player is 10, so the twin fails on age and the fifteen-year-old on being dead. Only when
    /// the living sibling of 11 joins them does the extra choice appear, and Enter then gives it.
    /// </summary>
    [Fact]
    public void Only_an_older_sibling_who_lives_can_be_told_of_a_bully()
    {
        var (twin, dead, older) = (game.AddPerson(10), game.AddPerson(15), game.AddPerson(11));
        game.Do(() => dead.death("a fall"));
        game.Player.siblings.AddRange(twin, dead);
        game.Dice.FixChance(1, 2, true);

        game.Happen(Bullying);
        Assert.Equal("Report Them|Assault|Nothing", game.Choices);

        game.Player.siblings.Add(older);
        game.Happen(Bullying);
        Assert.Equal("Tell Sibling", game.Dialog!.EnterButton!.Text);
        game.Press("Tell Sibling");
        Assert.Contains($"My older sibling, {older.firstName} (age 11), defended me and ", game.Log);
    }

    /// <summary>
    /// The same event is worded twice, in the first person for the log and in the second for the
    /// dialog.
    /// </summary>
    [Fact]
    public void A_bully_is_told_of_as_mine_and_asked_about_as_yours()
    {
        game.Dice.FixChance(1, 2, true);

        game.Happen(Bullying);

        Assert.Contains("I am being bullied by someone in my place of education.", game.Log);
        Assert.StartsWith("You are being bullied by someone in your place of education.", game.Dialog!.Message);
    }

    /// <summary>
    /// Fitness of 75 is just enough to get away and 74 is not, but a draw of 2 trips the runner
    /// even at 75.
    /// </summary>
    [Theory]
    [InlineData(75, 0, "I managed to outrun the abductor.")]
    [InlineData(74, 0, "I couldn't outrun the abductor.")]
    [InlineData(75, 2, "I tripped over ")]
    public void Running_from_an_abductor_takes_fitness_and_luck(int fitness, int draw, string told)
    {
        game.Player.fitness = fitness;
        game.Dice.FixChance(1, 4, true).Fix(0, 3, draw);

        game.Happen(Abduction);
        game.Press("Try to Run");

        Assert.Contains(told, game.Log);
    }

    [Fact]
    public void A_fatal_fall_while_fleeing_is_named_as_a_trip()
    {
        // Together these draws bring about the trip over a wallet, and with health at 1 the hit on
        // the knee is fatal.
        game.Dice.FixChance(1, 4, true).Fix(0, 3, 2).Fix(0, 14, 3);
        game.FixHitOn("left knee");
        game.Player.health = 1;

        game.Happen(Abduction);
        game.Press("Try to Run");

        Assert.Equal("injuries from a trip over a wallet", game.Player.causeOfDeath);
    }

    /// <summary>
    /// Assault is offered from the age of 8. Dropout is set only for a child who was at school, so
    /// the two-year-old is taken abroad without becoming one.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Shout|Try to Run")]
    [InlineData(7, true, "Shout|Try to Run")]
    [InlineData(8, true, "Shout|Try to Run|Assault")]
    public void An_abducted_child_is_taken_abroad_and_out_of_any_school(int age, bool atSchool, string choices)
    {
        (game.Player.age, game.Player.inEducation, game.Player.secondarySchool) = (age, atSchool, atSchool);
        game.Dice.FixChance(1, 4, true).Fix(0, 2, 2);

        game.Happen(Abduction);
        Assert.Equal(choices, game.Choices);
        game.Press("Shout");

        Assert.Equal((0, false, atSchool), (game.Player.happiness, game.Player.inEducation, game.Player.dropout));
        // The obituary speaks of the player by name, and the country is read after the event, when
        // the player already lives there.
        Assert.Equal(
            $"Tom was abducted and taken to {game.Player.CountryLivingIn.countryName}",
            game.Scene.Obituary.obituaryEvents[^1].EventDescription);
    }

    /// <summary>
    /// Shouting with a draw of 1 leads to an attack here, where a draw of 2 leads abroad. The log
    /// must end with the death, so no abduction may be told after it.
    /// </summary>
    [Fact]
    public void A_child_killed_by_the_abductor_is_not_taken_abroad()
    {
        game.Player.health = 0;
        game.Dice.FixChance(1, 4, true).FixChance(73, 99, true).Fix(0, 2, 1).Fix(0, 19, 5);

        game.Happen(Abduction);
        game.Press("Shout");

        Assert.True(game.Player.IsDead);
        Assert.EndsWith("\nI died.", game.Log);
    }
}
