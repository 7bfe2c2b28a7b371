namespace Threescore.Life.Work;

public sealed class CareersPage : LifePage
{
    public CareersPage(GameScene scene)
        : base(scene, "Careers") => Add(new Row(scene.Careers.Careers.Select(LinkTo)) { MaxColumns = 2 });

    // A closed career is skipped like any disabled control, and its line says why.
    private Link LinkTo(CareerHandler.Career career) =>
        new(career.Icon, career.Name, () => career.Refusal() ?? career.Summary, () => Scene.Careers.OpenDashboard(career))
        {
            EnabledWhen = () => career.Refusal() is null,
        };
}
