/*
 * Shows one of two views in a card: a line that says why the player is not working, or the job's
 * details, actions, hint and dashboard links. IsAtWork decides between them and stands in both
 * visibility conditions, once negated, so one view hides when the other shows. The texts read the
 * player's current job when they are called, and the action buttons pass on to the jobs handler,
 * whose conditions enable them.
 */
namespace Threescore.Life.Work;

/// <summary>The player's job and what can be done about it, or why there is none.</summary>
public sealed class CurrentJobHandler : Card
{
    private readonly You player;

    public CurrentJobHandler(GameScene scene)
        : base("Current Job")
    {
        player = scene.Player;
        Add(
            new Label(NoJobText) { VisibleWhen = () => !IsAtWork },
            new Column(Details(), Actions(scene), new Note(() => Hint(scene.Jobs)), CeoLink(scene), MilitaryLink(scene))
            {
                VisibleWhen = () => IsAtWork,
            });
    }

    private bool IsAtWork => player is { HasJob: true, prisoner: false };

    /// <summary>
    /// Looked up on every use, as a raise, a warning or a promotion replaces the whole job record
    /// and a stored one would go stale.
    /// </summary>
    private Job Job => player.currentJob;

    /// <summary>
    /// Retirement is tested before prison, so a retired prisoner reads as retired. A prisoner who
    /// still has a job also gets this text, as IsAtWork leaves prisoners out.
    /// </summary>
    private string NoJobText() => player.retired ? "You have retired" : player.prisoner ? "You are in prison!" : "You have no job!";

    private Row Details() => new(
        new Figure("Job Title", () => Job.jobTitle),
        new Figure("Company Name", () => FirstLetterToUpper(Job.company.name)),
        new Figure("Salary", () => $"{Job.annualSalary:N0}"),
        new Figure("Time in Role", () => Count(Job.timeInRole, "year")),
        new Figure("Job Role", () => Job.role.Spaced()),
        new Figure("Role Requirements", () => $"{Job.requirements}"));

    private static Row Actions(GameScene scene) => new(
        new Button("Ask for a Raise", scene.Jobs.AskForRaise) { Icon = Icon.TrendUp, EnabledWhen = () => scene.Jobs.CanAskForRaise },
        new Button("View Company", scene.Jobs.viewCompanyDetails) { Icon = Icon.Buildings, EnabledWhen = () => scene.Jobs.IsOnTheLadder },
        new Button("Quit Job", scene.Jobs.QuitJobButton) { Icon = Icon.DoorOpen, EnabledWhen = () => scene.Jobs.CanQuit },
        new Button("Retire", scene.Jobs.retire) { Icon = Icon.Armchair, EnabledWhen = () => scene.Jobs.CanRetire })
    {
        MaxColumns = 4,
    };

    private static Link CeoLink(GameScene scene) =>
        new(Icon.Crown, "CEO Dashboard", () => "The company and its board", () => scene.Menu.Open(new CEODashboardController(scene)))
        {
            VisibleWhen = () => scene.Jobs.PlayerIsCEO && scene.Jobs.IsOnTheLadder,
        };

    private Link MilitaryLink(GameScene scene) =>
        new(Icon.MedalMilitary, "Military Dashboard", () => "Rank and posting", () => scene.Menu.Open(new MilitaryDashboard(scene)))
        {
            VisibleWhen = () => player.enlistedMilitary && scene.App.Countries.PlayerIsCitizen,
        };

    /// <summary>
    /// The first case that fits wins. With no raise asked for, a manager of 65 on the ladder still
    /// gets the promotion hint, a worker of 65 in a regular job gets an empty note, and one of 40
    /// there is told the retirement age.
    /// </summary>
    private string Hint(JobsHandler jobs) =>
        player.enlistedMilitary ? "The army settles pay and leaving in its own way."
        : jobs.askedForRaiseThisYear ? "You can ask for a raise again next year."
        : jobs.IsOnTheLadder && !jobs.PlayerIsCEO ? "Promotion favours time in the role, a business degree and good social skills."
        : jobs.CanRetire ? ""
        : $"You can choose to retire from the age of {JobsHandler.VoluntaryRetirementAge}.";
}
