namespace Threescore.Life.HealthWorld;

public sealed class CosmeticSurgeryDashboard : LifePage
{
    public CosmeticSurgeryDashboard(GameScene scene)
        : base(scene, "Cosmetic Surgery")
    {
        Add(
            new Card(
                new ProgressBar("Appearance", () => Player.appearance),
                new Label(() => $"Your bank balance is {Player.bankBalance:N0}")),
            new Card(
                "Procedures",
                new Row(CosmeticHandler.Procedures.Select(ProcedureButton)) { MaxColumns = 2 },
                new Note("One operation in twenty goes badly. Those are on the house.")));
    }

    private Button ProcedureButton(CosmeticHandler.Procedure procedure) =>
        new($"{procedure.Name} · {procedure.Price:N0}", () => Scene.Cosmetics.CosmeticProcedure(procedure))
        {
            VisibleWhen = () => !(procedure.WomenOnly && Player.IsMale),
        };
}
