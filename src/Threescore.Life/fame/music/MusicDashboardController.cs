/*
 * Shows the music career and passes the player's choices on to BandHandler. The dropdown holds the
 * selected band, which the figures, buttons and record list read through Band. Most parts are
 * given lambdas, so they take the current state each time they are asked. Without a band a
 * placeholder stands in for the band card, the discography and the pinned buttons, while the
 * studio card has no such condition.
 */
namespace Threescore.Life.Fame;

public sealed class MusicDashboardController : LifePage
{
    private readonly Dropdown<Artist> yourSelectedArtist;

    public MusicDashboardController(GameScene scene)
        : base(scene, "Music")
    {
        yourSelectedArtist = new(() => Player.bands, band => band.artistName) { Caption = "Band" };
        Add(
            new Placeholder(Icon.Guitar, () => "You are not in a band yet. Create one to record and to tour.", CreateBand(accented: true))
            {
                VisibleWhen = () => !HasBand,
            },
            new Card(yourSelectedArtist, BandFigures(), BandActions(), new Note(WhyNoTour)) { VisibleWhen = () => HasBand },
            Studio(),
            Discography());
        Pinned = new Row(
            new Button("Create Record", () => Bands.CreateRecordButton(Band))
            {
                Icon = Icon.VinylRecord,
                Accented = true,
                EnabledWhen = () => Band.active,
            },
            CreateBand(accented: false))
        { VisibleWhen = () => HasBand };
    }

    /// <summary>
    /// Turns false once the player is in prison.
    /// </summary>
    public override bool StaysOpen => !Player.prisoner;

    private BandHandler Bands => Scene.Bands;

    private bool HasBand => Player.bands.Count > 0;

    /// <summary>
    /// Meant for parts that show only while HasBand is true, since the selection comes from the
    /// player's bands.
    /// </summary>
    private Artist Band => yourSelectedArtist.Selected;

    /// <summary>
    /// The dropdown's Select goes through the form as its callback, so a band just founded becomes
    /// the selected one.
    /// </summary>
    private Button CreateBand(bool accented) =>
        new("Create Band", () => Bands.CreateArtistButton(created: yourSelectedArtist.Select)) { Icon = Icon.Plus, Accented = accented };

    private Row BandFigures() => new(
        new Figure("Genre", () => Band.genre),
        new Figure("Members", () => $"{Band.members:N0}"),
        new Figure("Fans", () => $"{Band.amountOfFans:N0}"));

    /// <summary>
    /// Disband and Reform test opposite values of active, so just one of them is enabled at a time.
    /// Both leave the band's fans and records as they are.
    /// </summary>
    private Row BandActions() => new(
        new Button("Go on Tour", () => Bands.GoOnTour(Band)) { Icon = Icon.Van, EnabledWhen = () => Band.MayTour() },
        new Button("Statistics", () => Bands.ViewArtistDetails(Band)) { Icon = Icon.ChartBar },
        new Button("Disband", () => Bands.quitBand(Band)) { Icon = Icon.Prohibit, EnabledWhen = () => Band.active },
        new Button("Reform", () => Bands.reviveBand(Band)) { Icon = Icon.ArrowsClockwise, EnabledWhen = () => !Band.active })
    { MaxColumns = 2 };

    /// <summary>
    /// Gives the first reason that applies, so a disbanded band without records is told to reform.
    /// The arms cover the same three conditions as Artist.MayTour and must change with it, or the
    /// button would be disabled with no reason shown.
    /// </summary>
    private string WhyNoTour() => Band switch
    {
        { active: false } => "This band has split up. Reform it to record and tour again.",
        { records: [] } => "A band needs a record before it can tour.",
        { canTour: false } => "The next tour will have to wait until next year.",
        _ => "",
    };

    /// <summary>
    /// Newest first. Enumerable.Reverse is named in full because the list's own Reverse would
    /// reorder the saved records in place.
    /// </summary>
    private ListView<BandHandler.Record> Discography() => new(() => Enumerable.Reverse(Band.records), record => record.recordName)
    {
        Caption = "Records",
        Detail = record => $"{FirstLetterToUpper(record.recordType)} · {Reception(record)}",
        WhenEmpty = () => "Nothing has been recorded yet.",
        VisibleWhen = () => HasBand,
    };

    /// <summary>
    /// The release date is tested first, because a record still in the studio has no certification
    /// either and would read "0 sold". Due at 32 for a player of 30, it reads "out in 2 years".
    /// </summary>
    private string Reception(BandHandler.Record record) => record switch
    {
        _ when !record.IsOutAt(Player.age) => $"out in {Count(record.albumReleaseDate - Player.age, "year")}",
        { certification: "" } => $"{record.numberOfRecordsSold:N0} sold",
        _ => $"{record.numberOfRecordsSold:N0} sold · {record.certification} · number {record.chartPosition}",
    };

    private Card Studio() => new(
        "Studio Time",
        new Label(() => $"Records begun this year: {Bands.currentRecordsPerYear} of {Bands.maxRecordsPerYear}"),
        new Button(() => Bands.CanGetMoreStudioTime ? "Get More Studio Time (Ad)" : "Studio Time Full", Bands.GetMoreStudioTime)
        {
            Icon = Icon.PlayCircle,
            EnabledWhen = () => Bands.CanGetMoreStudioTime,
        });
}
