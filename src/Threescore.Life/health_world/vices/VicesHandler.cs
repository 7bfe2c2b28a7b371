/*
 * Puts a vice before the player and applies its cost once it is accepted. ViceChance rolls, then
 * AlwaysVice tests the age and picks one of three Op methods, which only ask; the change is made
 * by the matching take method, run from the answer. Each take method calls Indulge, raises its own
 * count and only then calls RiskArgument, so the count includes the present indulgence. The age
 * test sits in AlwaysVice, and DrinkOp does not repeat it.
 */
namespace Threescore.Life.HealthWorld;

/// <summary>Offers of a smoke, a drink or a drug, and what comes of accepting them.</summary>
public sealed partial class VicesHandler(GameScene scene) : Handler(scene)
{
    private const int OldEnoughForOffers = 14;
    private const int TimesThatMakeAHabit = 5;
    private const string Cirrhosis = "cirrhosis";

    public bool CanBeOffered => Player.age >= OldEnoughForOffers;

    public void ViceChance()
    {
        if (Dice.Chance(3, 30))
        {
            AlwaysVice();
        }
    }

    /// <summary>One offer, of any of the three kinds, for a player who is old enough.</summary>
    public void AlwaysVice()
    {
        if (CanBeOffered)
        {
            Dice.Pick([SmokeOp, DrugOp, DrinkOp])();
        }
    }

    public void DrinkOp()
    {
        var drink = GetAlcohol();
        AskYesOrNo("Drink Up", $"You have been offered some {drink}, will you drink it?", () => takeDrink(drink), fateful: true);
    }

    private string GetAlcohol() => Dice.Pick(Content.HealthWorld.alcoholText);

    private string GetSmokeFlavour() => Dice.Pick(Content.HealthWorld.smokingFlavourText).ToLowerInvariant();

    /// <summary>
    /// A flavour goes only before the exact words "cigar" and "vape"; any other entry is returned
    /// as it stands. takeSmoke adds an s to the result, so the phrase has to be a singular that can
    /// take one.
    /// </summary>
    private string GetSmokes()
    {
        var smoke = Dice.Pick(Content.HealthWorld.smokingText);
        return smoke is "cigar" or "vape" ? $"{GetSmokeFlavour()} {smoke}" : smoke;
    }

    private void SmokeOp()
    {
        var smoke = GetSmokes();
        Ask("Smoke Up", $"You have been offered {WithArticle(smoke)}.", defaultButton: "Smoke",
            new Choice("Smoke", () => takeSmoke(smoke)).Fateful(),
            Choice.Close("Leave"));
    }

    private void takeSmoke(string smoke)
    {
        Log($"\nI started smoking {smoke}s.");
        Indulge(healthLost: Dice.Between(0, 4), price: 10);
        Player.happiness += 2;
        Player.timesSmoked++;
        RiskArgument(Player.timesSmoked, percent: 51, "I keep smoking");
    }

    private void takeDrink(string drink)
    {
        Log($"\nI started drinking {drink}.");
        Indulge(healthLost: Dice.Between(0, 2), price: 3);
        Player.happiness += 2;
        Player.timesDrunk++;
        RiskArgument(Player.timesDrunk, percent: 51, "I keep drinking alcohol");
        RiskCirrhosis();
    }

    /// <summary>
    /// Health is lost by everyone, but the price is taken only outside prison. The balance is not
    /// checked first.
    /// </summary>
    private void Indulge(int healthLost, int price)
    {
        Player.health = Player.health.Plus(-healthLost);
        if (!Player.prisoner)
        {
            Player.bankBalance -= price;
        }
    }

    /// <summary>
    /// The die is rolled only for a player with a partner and a habit: the fourth smoke cannot
    /// start an argument, the fifth can.
    /// </summary>
    private void RiskArgument(int timesIndulged, int percent, string reason)
    {
        if (Player.partner is not null && timesIndulged >= TimesThatMakeAHabit && Dice.Percent(percent))
        {
            Scene.Romance.argument(reason);
        }
    }

    /// <summary>
    /// Can strike from the fifth drink on, but not while an illness with this word in its name is
    /// on the player's list. The 26 percent roll comes last, so it is made only when the other
    /// tests have passed.
    /// </summary>
    private void RiskCirrhosis()
    {
        // The argument about the drink can have ended in blows, and the blows in death.
        if (Player is not { alive: true, timesDrunk: >= TimesThatMakeAHabit }
            // Saves from before the name was lower-cased hold "Cirrhosis".
            || Player.illnesses.Exists(illness => illness.name.Contains(Cirrhosis, StringComparison.OrdinalIgnoreCase))
            || !Dice.Percent(26))
        {
            return;
        }

        var cirrhosis = new Illness
        {
            name = Cirrhosis,
            ageContracted = Player.age,
            minHealthRisk = 3,
            maxHealthRisk = 5,
            illnessType = Illness.IllnessType.Disease,
            curable = true,
            fatal = true,
        };
        Scene.Illnesses.Diagnose(cirrhosis, happinessLost: 25);
    }
}
