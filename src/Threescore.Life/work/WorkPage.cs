/*
 * Lays out the entries of the Work tab, with the current job on top. Subtitles are passed as
 * functions such as MarketLine and HistoryLine, so they can follow the player's present state, and
 * the page behind a link is built only when the link is chosen.
 */
namespace Threescore.Life.Work;

/// <summary>The first page of the Work tab.</summary>
public sealed class WorkPage : LifePage
{
    private const string CareersLine = "Business, the arts, the army and crime";

    public WorkPage(GameScene scene)
        : base(scene, "Work") => Add(
            new CurrentJobHandler(scene),
            PrisonerDashboardController.Link(scene),
            new PrisonActions(scene) { VisibleWhen = () => Player.prisoner },
            new Link(Icon.MagnifyingGlass, "Job Market", MarketLine, () => scene.Menu.Open(new JobPageHandler(scene))),
            new Link(Icon.ClockCounterClockwise, "Job History", HistoryLine, () => scene.Menu.Open(new JobHistoryPage(scene))),
            new Link(Icon.Signpost, "Careers", () => CareersLine, () => scene.Menu.Open(new CareersPage(scene))),
            new Link(Icon.Gavel, "Criminal History", RecordLine, () => scene.Menu.Open(new CriminalHistoryPage(scene)))
            {
                EnabledWhen = () => scene.Prison.HasCriminalHistory,
            });

    /// <summary>
    /// The first figure counts the whole market and the second only the jobs IsQualifiedFor
    /// accepts, as in "12 vacancies, 3 within your reach".
    /// </summary>
    private static string Vacancies(JobsHandler market) =>
        $"{Count(market.jobs.Count, "vacancy", "vacancies")}, {market.jobs.Count(market.IsQualifiedFor)} within your reach";

    /// <summary>
    /// Prison is tested first, so it hides both the vacancies and the age notice.
    /// </summary>
    private string MarketLine() =>
        Player.prisoner ? "Closed to prisoners" : Scene.Jobs.CanUseMarket ? Vacancies(Scene.Jobs) : "Applications open at 16";

    private string HistoryLine() => Player.jobHistory.Count == 0 ? "Nothing yet" : $"{Count(Player.jobHistory.Count, "role")} so far";

    private string RecordLine() => Scene.Prison.HasCriminalHistory ? Count(Scene.Prison.ConvictionCount, "conviction") : "A clean record";
}
