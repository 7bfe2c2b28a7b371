namespace Threescore.Life.Work;

public sealed class CareersPage : LifePage
{
    public CareersPage(GameScene scene)
        : base(scene, "Careers") => Add(scene.Careers.Careers.Select(LinkTo));

    private Link LinkTo(CareerHandler.Career career) =>
        new(career.Icon, career.Name, () => career.Refusal() ?? career.Summary, () => Scene.Careers.OpenDashboard(career))
        {
            LockedWhen = () => career.Refusal() is not null,
        };
}
