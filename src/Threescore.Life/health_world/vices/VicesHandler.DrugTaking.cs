/*
 * Draws a drug from a list that GenerateDrugs prices once, asks the player and, on a yes, hands
 * that same Drug to takeDrugs. LookForDrugs quotes the price, while DrugOp is one of the offers
 * that AlwaysVice picks from. takeDrugs settles health and money through Indulge, records the
 * drug, and then works through what can follow: the paparazzi, a spoilt painting, a quarrel with
 * the partner.
 */
namespace Threescore.Life.HealthWorld;

public sealed partial class VicesHandler
{
    /// <summary>Drawn once, so that a drug costs the same and harms the same throughout a life.</summary>
    private List<Drug> drugs => field ??= GenerateDrugs();

    public void LookForDrugs()
    {
        var drug = Dice.Pick(drugs);
        var offer = $"You have been offered {drug.name}, it will cost {drug.streetPrice:N0}.\n\nWill you take {ItOrThem(drug.name)}?";
        AskYesOrNo(
            "Drugs",
            offer,
            () =>
            {
                Scene.Menu.OpenEventsPage();
                takeDrugs(drug);
            },
            fateful: true);
    }

    /// <summary>
    /// Between takes in both its ends, hence the - 1: a catalogue bound of 50 allows 49 at most.
    /// </summary>
    private List<Drug> GenerateDrugs() =>
    [
        .. Content.HealthWorld.Drugs.Select(kind => new Drug
        {
            name = kind.Name,
            streetPrice = Dice.Between(kind.Price.Least, kind.Price.Bound - 1),
            healthEffect = Dice.Between(kind.Harm.Least, kind.Harm.Bound - 1),
            fatality = kind.Fatality,
            detectable = kind.Detectable,
        }),
    ];

    private void DrugOp()
    {
        var drug = Dice.Pick(drugs);
        AskYesOrNo("Drugs", $"You have been offered {drug.name}, will you take {ItOrThem(drug.name)}?", () => takeDrugs(drug), fateful: true);
    }

    private void takeDrugs(Drug drug)
    {
        Log($"\nI took {drug.name}.");
        Indulge(drug.healthEffect, drug.streetPrice);
        // A copy is stored, so the entry on offer keeps its ageTaken of 0. It is added before
        // RiskArgument counts the list, so the drug just taken is included.
        Player.drugsTaken.Add(drug with { ageTaken = Player.age });
        Player.timesDrugged++;
        if (Player is { famous: true, prisoner: false } && Dice.Percent(25))
        {
            BeCaughtByPaparazzi(drug);
        }

        // Looks at the last painting alone, and only while it is unfinished; an empty list does
        // not match.
        if (Player.paintings is [.., { finished: false } painting])
        {
            painting.drugInfluenced = true;
            painting.drugName = drug.name;
        }

        RiskArgument(Player.drugsTaken.Count, percent: 76, "I keep taking drugs");
    }

    private void BeCaughtByPaparazzi(Drug drug)
    {
        Log($"\nI was caught by the paparazzi taking {drug.name}.\nA lot of people were disappointed.");
        Player.happiness -= 15;
        // A player without a band loses happiness and nothing more.
        if (Dice.PickOrNull(Player.bands) is not { } band)
        {
            return;
        }

        band.amountOfFans -= UpToAFifthOf(band.amountOfFans);
        if (Player.bands.Count > 1)
        {
            Player.socialMediaFollowers -= (long)Dice.Between(0.0, Player.socialMediaFollowers / 5);
        }

        band.lostFansDueToBehaviour = band.lostFansDueToBehaviour.Plus(UpToAFifthOf(band.amountOfFans));
    }

    /// <summary>
    /// 1,000 fans give a draw from 0 to 199.
    /// </summary>
    private int UpToAFifthOf(int fans) => Dice.Between(0, (fans / 5) - 1);
}
