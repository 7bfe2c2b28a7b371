/*
 * Checks the yearly event, reached by draw 31, in which a pet falls ill or misbehaves. The
 * one-in-four chance is asked more than once along the way, so the order of its fixed results
 * decides which incident comes up.
 */
namespace Threescore.Life.Tests;

public sealed class PetIncidentTests : IDisposable
{
    private readonly TestGame game = new();

    public PetIncidentTests() => game.GiveAFullLife();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Yes", true, 9_000)]
    [InlineData("Yes", false, 9_000)]
    [InlineData("No", false, 10_000)]
    public void The_vet_is_paid_whether_or_not_the_pet_lives(string answer, bool cured, long balance)
    {
        // The bill is 1,000, taken from 10,000. Both chances of survival get the same result, so
        // the row's outcome holds whichever is rolled.
        game.Dice.FixChance(1, 4, true).FixChance(95, 100, cured).FixChance(25, 100, cured).Fix(250, 5_999, 1_000);

        game.Happen(31);
        game.Press(answer);

        Assert.Equal((cured ? 1 : 0, balance), (game.Player.ownedPets.Count, game.Player.bankBalance));
    }

    [Fact]
    public void An_adults_only_pet_has_nothing_to_do_with_a_partner_under_eighteen()
    {
        (game.Player.age, game.Player.partner!.age, game.Player.ownedPets) = (18, 17, [new Pet { petName = "Sex Android" }]);
        // The first result passes over the vet, and the second lets the next incident through, so
        // only the ages can keep it from being told.
        game.Dice.FixChance(1, 4, false, true);

        game.Happen(31);

        Assert.Equal("", game.Told);
    }

    [Theory]
    [InlineData("Put Down", "I put down my Beagle (Rex) for biting my partner's ")]
    [InlineData("Abandon", "I abandoned my Beagle (Rex) for biting my partner's ")]
    public void A_pet_that_has_gone_needs_no_vet(string answer, string told)
    {
        // The first run takes true and opens the vet's dialog; the second takes false, then true,
        // and opens the one about biting.
        game.Dice.FixChance(1, 4, true, false, true);
        game.Happen(31);
        game.Happen(31);
        Assert.Equal(["Vet Time", "Bad B O Y E"], game.DialogTitles);

        game.Press(answer);

        Assert.Contains(told, game.Log);
        Assert.Empty(game.Player.ownedPets);
        Assert.DoesNotContain("Vet Time", game.DialogTitles);
    }
}
