/*
 * Checks the offers of tobacco, drugs and alcohol and what follows from accepting them: cost,
 * illness, a partner's objections and lost fame. Most tests fix the dice and then use Accept,
 * which calls BeOffered to open the chosen offer and presses the button that takes it. Drugs can
 * also be sought through the Personal menu, which the drug tests use to read the question and the
 * price. The player starts at 30 with a balance of 0, so a negative balance is the sum spent.
 */
namespace Threescore.Life.Tests;

public sealed class VicesTests : IDisposable
{
    /// <summary>
    /// Results of the 0 to 2 draw that BeOffered fixes to choose the vice.
    /// </summary>
    private const int Smoke = 0;
    private const int Drugs = 1;
    private const int Drink = 2;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 14 the chance offer and the certain one each open a dialog, which makes two; at 13
    /// neither does, and the menu entry cannot be pressed either.
    /// </summary>
    [Theory]
    [InlineData(13, 0)]
    [InlineData(14, 2)]
    public void Offers_begin_at_fourteen(int age, int offers)
    {
        game.Player.age = age;
        game.Dice.OtherChances = true;
        game.Press("Personal");
        Assert.Equal(offers > 0, game.CanPress("Look for Drugs"));

        game.Do(game.Scene.Vices.ViceChance);
        game.Do(game.Scene.Vices.AlwaysVice);

        Assert.Equal(offers, game.DialogTitles.Count());
    }

    [Fact]
    public void A_cigar_has_a_flavour()
    {
        var (smokes, flavours) = (HeadlessGame.Content.HealthWorld.smokingText, HeadlessGame.Content.HealthWorld.smokingFlavourText);
        game.Dice.Fix(0, smokes.Count - 1, smokes.ToList().IndexOf("cigar")).Fix(0, flavours.Count - 1, flavours.ToList().IndexOf("Apple"));

        BeOffered(Smoke);
        // The flavour is "Apple" in the content but lower case in the sentence, and the article
        // has to suit the flavour, not the cigar.
        Assert.Contains("You have been offered an apple cigar.", game.Shown);
        game.Press("Smoke");

        Assert.Equal(("\n\nI started smoking apple cigars.", -10), (game.Log, game.Player.bankBalance));
    }

    [Theory]
    [InlineData(Smoke, "I keep smoking")]
    [InlineData(Drugs, "I keep taking drugs")]
    [InlineData(Drink, "I keep drinking alcohol")]
    public void A_partner_objects_from_the_fifth_time(int vice, string reason)
    {
        game.AddPartner();
        // Both chances are fixed to come true from the start, so the silence after four times is
        // due to the count and not to luck.
        game.Dice.FixChance(51, 100, true).FixChance(76, 100, true).OtherChances = false;

        Accept(vice, times: 4);
        Assert.DoesNotContain(reason, game.Log);

        Accept(vice);
        Assert.Contains(reason, game.Log);
    }

    [Fact]
    public void Heavy_drinking_brings_one_cirrhosis()
    {
        game.Dice.FixChance(26, 100, true);

        Accept(Drink, times: 4);
        Assert.Empty(game.Player.illnesses);

        // Two more drinks make six. The illness must have come by then, and Single also proves
        // that a further drink did not add it twice.
        Accept(Drink, times: 2);
        Assert.Equal("cirrhosis", Assert.Single(game.Player.illnesses).name);
        Assert.Contains("I've been diagnosed with cirrhosis.", game.Log);
    }

    [Fact]
    public void A_cirrhosis_saved_with_a_capital_is_not_given_again()
    {
        // The stored name differs from "cirrhosis" in its capital alone, so the check for an
        // existing illness has to ignore case. Six drinks are enough to bring the illness to a
        // healthy player.
        game.Player.illnesses.Add(new Illness { name = "Cirrhosis" });
        game.Dice.FixChance(26, 100, true);

        Accept(Drink, times: 6);

        Assert.Single(game.Player.illnesses);
    }

    [Fact]
    public void In_prison_vices_are_free_and_unphotographed()
    {
        (game.Player.prisoner, game.Player.famous, game.Dice.OtherChances) = (true, true, true);

        Array.ForEach([Smoke, Drugs, Drink], vice => Accept(vice));

        Assert.Equal(0, game.Player.bankBalance);
        Assert.DoesNotContain("paparazzi", game.Log);
    }

    [Theory]
    [InlineData("steroids", "Will you take them?")]
    [InlineData("cannabis", "Will you take it?")]
    public void A_drug_is_offered_as_one_thing_or_many(string name, string question)
    {
        var drugs = HeadlessGame.Content.HealthWorld.Drugs.ToList();
        game.Dice.Fix(0, drugs.Count - 1, drugs.FindIndex(drug => drug.Name == name));

        game.Press("Personal", "Look for Drugs");

        Assert.EndsWith(question, game.Dialog!.Message);
    }

    [Fact]
    public void A_drug_costs_what_was_asked_every_time_and_colours_the_painting_under_way()
    {
        var drugs = HeadlessGame.Content.HealthWorld.Drugs.ToList();
        game.Dice.Fix(0, drugs.Count - 1, drugs.FindIndex(drug => drug.Name == "cocaine"));
        game.Player.paintings = [new Painting()];

        // Buys once and stops at the second offer. The balance then holds exactly one price, to be
        // compared with the price shown; a price of 50 would give -50 now and -100 after the last
        // press.
        game.Press("Personal", "Look for Drugs", "Yes", "Personal", "Look for Drugs");
        var price = -game.Player.bankBalance;
        Assert.Contains($"You have been offered cocaine, it will cost {price}.", game.Shown);
        game.Press("Yes");

        Assert.Equal(-2 * price, game.Player.bankBalance);
        Assert.Equal([30, 30], game.Player.drugsTaken.Select(drug => drug.ageTaken));
        Assert.True(game.Player.paintings[0] is { drugInfluenced: true, drugName: "cocaine" });
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_star_caught_on_drugs_loses_fans_and_with_several_bands_followers(int bands, bool losesFollowers)
    {
        (game.Player.famous, game.Player.socialMediaFollowers) = (true, 1_000_000);
        // The count of lost fans is already at the largest int, so the loss has to go through with
        // no room left to add to it.
        game.Player.bands.AddRange(
            Enumerable.Range(0, bands).Select(_ => new Artist { amountOfFans = 1_000, lostFansDueToBehaviour = int.MaxValue }));
        game.Dice.FixChance(25, 100, true).Fix(0, 199, 199);

        Accept(Drugs);

        // The 199 fans are lost once over all bands, not by each: two bands go from 2,000 to
        // 1,801.
        Assert.Equal((bands * 1_000) - 199, game.Player.bands.Sum(band => band.amountOfFans));
        Assert.Equal((35, losesFollowers), (game.Player.happiness, game.Player.socialMediaFollowers < 1_000_000));
    }

    private void BeOffered(int vice)
    {
        game.Dice.Fix(0, 2, vice);
        game.Do(game.Scene.Vices.AlwaysVice);
    }

    private void Accept(int vice, int times = 1)
    {
        for (var time = 0; time < times; time++)
        {
            BeOffered(vice);
            // The offer of a smoke has a button of its own, while drugs and drink are accepted
            // with "Yes".
            game.Press(vice == Smoke ? "Smoke" : "Yes");
        }
    }
}
