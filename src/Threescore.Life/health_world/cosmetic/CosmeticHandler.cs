/*
 * Sells cosmetic operations that change the player's skills. CosmeticProcedure checks the balance,
 * tells of the operation, then rolls for its outcome: GetBonuses draws gains from the procedure's
 * ranges, while FailedSurgery lowers appearance. A famous player may then go through
 * PaparazziCaught as well. The dashboard builds its buttons from the Procedures list, so an entry
 * added there is offered without further code.
 */
namespace Threescore.Life.HealthWorld;

public sealed class CosmeticHandler(GameScene scene) : Handler(scene)
{
    public static IReadOnlyList<Procedure> Procedures { get; } =
    [
        new("Face Lift", 2_150, Appearance: (7, 14)),
        new("Neck Lift", 1_365, Appearance: (3, 6)),
        new("Brow Lift", 1_890, Appearance: (3, 5)),
        new("Tummy Tuck", 2_590, Appearance: (2, 4), Fitness: (2, 3)),
        new("Scar Treatment", 765, Appearance: (2, 4)),
        new("Hair Transplant", 2_420, Appearance: (3, 5)),
        new("Breast Enlargement", 5_250, Appearance: (10, 14), WomenOnly: true),
        new("Lip Fillers", 1_500, Appearance: (5, 7), WomenOnly: true),
    ];

    /// <summary>Only a procedure that goes well is charged for.</summary>
    public void CosmeticProcedure(Procedure procedure)
    {
        // A balance equal to the price is enough. This comes before the roll, so even an operation
        // that turns out free needs the money in hand.
        if (Player.bankBalance < procedure.Price)
        {
            Scene.Money.CantAfford(procedure.Price);
            return;
        }

        var name = Said(procedure.Name.ToLowerInvariant());
        Log($"\nI had {name}.");
        Alert("Under The Knife", $"You had {name}.");
        if (Dice.Percent(95))
        {
            GetBonuses(procedure);
            Player.bankBalance -= procedure.Price;
        }
        else
        {
            FailedSurgery();
        }

        // Rolled apart from the outcome, so a botched operation can make the news too, costing
        // both appearance and happiness.
        if (Player.famous && Dice.Percent(5))
        {
            PaparazziCaught(procedure);
        }
    }

    private void GetBonuses(Procedure procedure)
    {
        Log("\nThe procedure went well.");
        Player.appearance += Dice.Between(procedure.Appearance.Least, procedure.Appearance.Most);
        // Fitness defaults to (0, 0), so a procedure that names no fitness range adds 0 here.
        Player.fitness += Dice.Between(procedure.Fitness.Least, procedure.Fitness.Most);
    }

    private void FailedSurgery()
    {
        Log("\nThe procedure went badly.");
        Player.appearance -= Dice.Between(3, 5);
    }

    private void PaparazziCaught(Procedure procedure)
    {
        var published = Dice.Percent(76);
        var had = Said(procedure.Name.ToLowerInvariant());
        Log($"\nI was caught by the paparazzi having {had}{(published ? "." : ", the photos were not published.")}");
        Player.happiness -= published ? 15 : 5;
    }

    /// <summary>"a face lift", but "lip fillers".</summary>
    private static string Said(string procedure) => procedure.EndsWith('s') ? procedure : $"a {procedure}";

    /// <summary>An operation, and what it adds to the skills when it goes well.</summary>
    public sealed record Procedure(
        string Name, int Price, (int Least, int Most) Appearance, (int Least, int Most) Fitness = default, bool WomenOnly = false);
}
