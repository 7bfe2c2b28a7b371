/*
 * Shows the company that the player runs as CEO, with its figures, the board's target and the
 * decisions open to them. The state sits in JobsHandler: texts and conditions are lambdas that
 * read the employer again, and the buttons call the handler's methods, which replace the company's
 * record in the registry. Selling ends the job on which StaysOpen depends.
 */
namespace Threescore.Life.Work;

/// <summary>The company that the player runs as its CEO.</summary>
public sealed class CEODashboardController : LifePage
{
    public CEODashboardController(GameScene scene)
        : base(scene, "CEO") => Add(
            new Card(new Label(() => $"<b>{Company.name}</b>") { Style = TextStyle.Heading }, Figures()),
            new Card("Board's Expectations", new Label(Expectations), new Note("The value that the board wants the company to reach."))
            {
                VisibleWhen = () => !Company.playerOwnedBusiness,
            },
            Decisions(scene.Jobs));

    public override bool StaysOpen => Scene.Jobs.PlayerIsCEO && !Player.prisoner;

    /// <summary>
    /// Looked up on every read. A kept record would go on showing the figures from before an IPO, a
    /// split or a recruitment drive.
    /// </summary>
    private Company Company => Scene.Jobs.Employer;

    private Row Figures() => new(
        new Figure("Company Value", () => $"{Company.value:N0}"),
        new Figure("Number of Employees", () => $"{Company.amountOfEmployees:N0}"),
        new Figure("Stock Ticker", () => Company.stockTicker == "" ? "--" : Company.stockTicker),
        new Figure("Share Price", () => $"{Company.sharePrice:N0}"),
        new Figure("Shares Outstanding", () => $"{Company.sharesOutstanding:N0}"));

    private string Expectations() =>
        $"{Company.valueBenchmark:N0}\n"
        + $"<i><size=30>(next review in {JobsHandler.YearsBetweenReviews - Company.fiveYearCheck} years)</size></i>";

    /// <summary>
    /// The handler's methods do not test these conditions again, so a new way to call them needs
    /// the same checks: no IPO for a public company, one drive a year, and no split that
    /// CanSplitStock or CanReverseSplit rules out.
    /// </summary>
    private Card Decisions(JobsHandler jobs) => new(
        "Decisions",
        new Row(
            new Button("Go Public", jobs.CEOGoPublic) { Icon = Icon.ChartLineUp, EnabledWhen = () => !Company.publicIPO },
            new Button("Recruitment Drive", jobs.CEO_RecruitmentDrive)
            {
                Icon = Icon.UserPlus,
                EnabledWhen = () => !jobs.recruitmentDriveUsed,
            },
            new Button("Stock Split", jobs.StockSplitDialog) { Icon = Icon.ArrowsSplit, EnabledWhen = () => jobs.CanSplitStock },
            new Button("Reverse Split", jobs.ReverseSplit) { Icon = Icon.ArrowsMerge, EnabledWhen = () => jobs.CanReverseSplit },
            new Button("Sell Company", jobs.SellCompanyDialog) { Icon = Icon.Tag })
        {
            MaxColumns = 2,
        },
        new Note("Only a public company has stock to split.") { VisibleWhen = () => !Company.publicIPO },
        new Note("You can recruit again next year.") { VisibleWhen = () => jobs.recruitmentDriveUsed, KeepsRoom = true });
}
