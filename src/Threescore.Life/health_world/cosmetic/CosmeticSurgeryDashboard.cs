/*
 * Shows the player's appearance and bank balance above one button for each entry in
 * CosmeticHandler.Procedures; a press hands the entry to the handler, which does the rest. The
 * note's "one in twenty" restates the handler's 95 percent success roll, so change both together.
 */
namespace Threescore.Life.HealthWorld;

public sealed class CosmeticSurgeryDashboard : LifePage
{
    public CosmeticSurgeryDashboard(GameScene scene)
        : base(scene, "Cosmetic Surgery")
    {
        Add(
            new Card(
                new ProgressBar("Appearance", () => Player.appearance),
                new Picture(Icon.Wallet, () => scene.Money.BankBalanceText)),
            new Card(
                "Procedures",
                new Row(CosmeticHandler.Procedures.Select(ProcedureButton)) { MaxColumns = 2 },
                new Note("One operation in twenty goes badly. Those are on the house.")));
    }

    private Button ProcedureButton(CosmeticHandler.Procedure procedure) =>
        new($"{procedure.Name}\n<size=30>{procedure.Price:N0}</size>", () => Scene.Cosmetics.CosmeticProcedure(procedure))
        {
            VisibleWhen = () => !(procedure.WomenOnly && Player.IsMale),
        };
}
