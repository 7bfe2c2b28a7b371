namespace Threescore.Life.Work;

public sealed class CareersPage : LifePage
{
    public CareersPage(GameScene scene)
        : base(scene, "Careers") => Add(new Row(scene.Careers.Careers.Select(LinkTo)) { MaxColumns = 2 });

    private Link LinkTo(CareerHandler.Career career) =>
        new(career.Icon, career.Name, () => career.Refusal() ?? career.Summary, () => Scene.Careers.OpenDashboard(career))
        {
            LockedWhen = () => career.Refusal() is not null,
        };
}
