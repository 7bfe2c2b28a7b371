/*
 * Gives the player illnesses and ends them. GiveIllness may pass through IllnessSelector to a
 * catalogue or to CancerChance; StartCourse then stamps the illness with its ages and Diagnose
 * adds it to Player.illnesses. GiveSTD adds to the same list by its own path. DurationChecker
 * finds an illness whose time is up and has cureIllness remove it. Depression is kept twice, as an
 * illness and as the depressed flag, and BecomeDepressed sets both.
 */
using static Threescore.Life.HealthWorld.IllnessHandler.Illness;

namespace Threescore.Life.HealthWorld;

/// <summary>How the player falls ill and recovers. The yearly toll of an illness is taken by <see cref="WorldHandler"/>.</summary>
public sealed partial class IllnessHandler(GameScene scene) : Handler(scene)
{
    public const string Depression = "depression";
    public const string GenderDysphoria = "gender dysphoria";
    public const string HeartDisease = "coronary heart disease";

    private const int DespairingHappiness = 4;
    private const int FitnessThatSparesTheHeart = 26;

    public IReadOnlyList<Illness> special => Catalogue(IllnessType.Special);

    /// <summary>The player's yearly chance of falling ill.</summary>
    public void GiveIllness()
    {
        if (Dice.Chance(3, 150))
        {
            IllnessSelector();
        }

        // Runs whether or not an illness came, and after it, so the happiness just lost counts: a
        // player at 9 who loses 5 is at 4 and becomes depressed.
        HappinessCheck();
    }

    public void GiveSTD()
    {
        // An empty catalogue gives no draw and ends here, as does a dead player.
        if (!Player.alive || Dice.PickOrNull(Catalogue(IllnessType.STD)) is not { } drawn)
        {
            return;
        }

        var disease = StartCourse(drawn);
        if (PlayerHas(disease.name))
        {
            disease = disease with { name = Dice.Pick(Catalogue(IllnessType.STD)).name };
        }

        Log($"\nI have contracted {disease.name}.");
        Player.illnesses.Add(disease);
        Player.happiness -= 5;
    }

    /// <summary>Gives the player an illness as it stands, and tells them so.</summary>
    public void Diagnose(Illness illness, int happinessLost)
    {
        var origin = illness.illnessType == IllnessType.Military ? " as a result of my time in the military" : "";
        Log($"\nI've been diagnosed with {illness.name}{origin}.");
        Player.illnesses.Add(illness);
        Player.happiness -= happinessLost;
    }

    public void HeartAttack(Person person)
    {
        var fatal = Dice.OneIn(5);
        if (person.IsPlayer)
        {
            Log(fatal ? "\nI've suffered a fatal heart attack." : "\nI've suffered a heart attack.");
        }

        if (fatal)
        {
            person.death("a fatal heart attack");
        }
        else
        {
            person.health -= Dice.Between(15, 24);
        }
    }

    /// <summary>Ends one curable illness of the player's that has run its course.</summary>
    public void DurationChecker()
    {
        // HasCourse keeps out an illness whose endAge equals the age it was contracted at, which
        // would otherwise end in its first year.
        if (Player.alive && Player.illnesses.Find(illness => illness.curable && illness.HasCourse() && illness.endAge == Player.age) is { } spent)
        {
            cureIllness(spent, Player);
        }
    }

    /// <summary>Does nothing for herpes, which stays for life.</summary>
    public void cureIllness(Illness illness, Person person)
    {
        if (illness.IsHerpes())
        {
            return;
        }

        if (person.IsPlayer)
        {
            Log($"\nI no longer have {illness.name}.");
        }

        person.happiness += 5;
        // Illness is a record, so equality goes by its values and not by the instance.
        person.illnesses.Remove(illness);
    }

    private bool PlayerHas(string illnessName) => Player.illnesses.Exists(illness => illness.name == illnessName);

    /// <summary>
    /// Copies into a new list on each call, so changing the result leaves the content as it was.
    /// </summary>
    private List<Illness> Catalogue(IllnessType type) => [.. Content.HealthWorld.Illnesses[type]];

    private void IllnessSelector()
    {
        // The cases must run from high to low, since the first that fits wins. Of 100 draws, 69
        // give a virus, 10 a disease or military illness, 15 a disorder and 5 a special illness or
        // cancer; 0 gives nothing.
        switch (Dice.Between(0, 99))
        {
            case >= 31:
                GiveFromCatalogue(IllnessType.Virus);
                break;
            case >= 21:
                GiveFromCatalogue(Player.yearsOfMilitaryExperience > 20 ? IllnessType.Military : IllnessType.Disease);
                break;
            case >= 6:
                GiveFromCatalogue(IllnessType.Disorder);
                break;
            // When this one-in-three roll fails, the same draw falls to the next case, so cancer
            // gets two thirds of 1 to 5.
            case >= 1 when Dice.OneIn(3):
                GiveFromCatalogue(IllnessType.Special);
                break;
            case >= 1:
                CancerChance();
                break;
        }
    }

    private void GiveFromCatalogue(IllnessType type)
    {
        // A draw that is already held, or heart disease in a player of fitness 26 or more, is
        // dropped without another draw, so the year passes without a new illness.
        if (Dice.PickOrNull(Catalogue(type)) is not { } illness
            || PlayerHas(illness.name)
            || (illness.name == HeartDisease && Player.fitness >= FitnessThatSparesTheHeart))
        {
            return;
        }

        Diagnose(StartCourse(illness), happinessLost: 5);
        if (illness.name == GenderDysphoria && !Player.depressed)
        {
            BecomeDepressed();
            // Comes last, so it overrides the 5 points Diagnose took. A player who was already
            // depressed loses only those 5.
            Player.happiness = 0;
        }
    }

    private void CancerChance()
    {
        var name = $"{Dice.Pick(Content.HealthWorld.Cancers(Player.gender))} cancer";
        if (PlayerHas(name))
        {
            return;
        }

        // With curable left false, DurationChecker never ends a cancer, even at its endAge.
        var cancer = new Illness
        {
            name = name,
            minDuration = 5,
            maxDuration = 50,
            minHealthRisk = 1,
            maxHealthRisk = 6,
            illnessType = IllnessType.Disease,
            priceToCure = Dice.Between(7_000, 29_999),
            fatal = true,
        };
        Diagnose(StartCourse(cancer), happinessLost: 25);
    }

    private void HappinessCheck()
    {
        if (Player is { happiness: <= DespairingHappiness, depressed: false })
        {
            BecomeDepressed();
        }
    }

    private void BecomeDepressed()
    {
        // With no endAge given, HasCourse is false and the depression does not run out by itself.
        // It costs no happiness.
        Diagnose(new Illness { name = Depression, ageContracted = Player.age, illnessType = IllnessType.Disorder }, happinessLost: 0);
        Player.depressed = true;
    }

    /// <summary>
    /// Returns a copy, leaving the catalogue entry untouched. The maximum is exclusive, hence the 1
    /// taken off: a cancer (5, 50) contracted at 40 lasts 5 to 49 years and gets an endAge from 45
    /// to 89.
    /// </summary>
    private Illness StartCourse(Illness illness) =>
        illness with { ageContracted = Player.age, endAge = Player.age.Plus(Dice.Between(illness.minDuration, illness.maxDuration - 1)) };
}
