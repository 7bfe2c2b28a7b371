namespace Threescore.Life.HealthWorld;

public sealed class MilitaryDashboard : LifePage
{
    public MilitaryDashboard(GameScene scene)
        : base(scene, "Military") => Add(WarWarning(), RecruitingOffice(), ServiceRecord(), Actions());

    public override bool StaysOpen => !Player.prisoner && (Player.enlistedMilitary || Player.nationality == Player.CountryLivingIn.nationality);

    public override bool ClosesForEvents => true;

    private MilitaryHandler Military => Scene.Military;

    private string Army => $"{Player.CountryLivingIn.nationality} Army";

    private Card WarWarning() => new(new Label(() => $"<b>Attention!</b>\n\nCurrent conflicts:\n{Scene.App.Wars.OngoingWar?.warName}"))
    {
        VisibleWhen = () => Scene.App.Wars.OngoingWar is not null,
    };

    private Card RecruitingOffice() => new(
        new Picture(() => Icon.ShieldChevron),
        new Label(() => $"The {Army} is recruiting") { Style = TextStyle.Heading, Centred = true },
        new Label($"Applicants must be {MilitaryHandler.OldestApplicant} or younger, reasonably fit, and innocent of any severe crime.")
        {
            Centred = true,
        },
        new ProgressBar("Fitness", () => Player.fitness))
    {
        VisibleWhen = () => !Player.enlistedMilitary,
    };

    private Column ServiceRecord() => new(
        new Card(
            new Picture(() => Icon.MedalMilitary),
            new Label(() => Army) { Style = TextStyle.Heading, Centred = true },
            new Label(NameAndRank) { Centred = true }),
        new Row(
            new Figure("Rank", () => Military.CurrentRankName),
            new Figure("Salary", () => $"{Player.currentJob.annualSalary:N0}"),
            new Figure("Posting", Posting)))
    {
        VisibleWhen = () => Player.enlistedMilitary,
    };

    private Column Actions() => new(
        new Row(
            new Button("Enlist", Military.EnlistQualifier)
            {
                Icon = Icon.ShieldChevron,
                Accented = true,
                EnabledWhen = () => !Player.enlistedMilitary && Military.canAttemptEnlist,
            },
            new Button("Discharge", Military.MilitaryDischargeDialog) { Icon = Icon.SignOut, EnabledWhen = () => Player.enlistedMilitary },
            new Button("Go AWOL", Military.MilitaryAWOLDialog) { Icon = Icon.PersonSimpleRun, EnabledWhen = () => Player.enlistedMilitary }),
        new Label("You can apply again next year.")
        {
            Style = TextStyle.Note,
            VisibleWhen = () => !Player.enlistedMilitary && !Military.canAttemptEnlist,
        });

    private string NameAndRank() =>
        $"{Military.CurrentRank.abbreviation} {Player.fullName}\n<b>Years Of Experience:</b> {Player.yearsOfMilitaryExperience:N0}";

    private string Posting() => Player.onMilitaryTour ? $"{Military.touringCountry.countryName}, until age {Military.onTourEndAge}" : "At home";
}
