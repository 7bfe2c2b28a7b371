/*
 * Shows the army either as a recruiter or as an employer, depending on whether the player is
 * enlisted. The constructor builds both views at once, and visibility conditions choose between
 * them while the page is open. The buttons call the military handler, which holds the rules; the
 * page just reads its state to enable them and to explain a refusal.
 */
namespace Threescore.Life.HealthWorld;

public sealed class MilitaryDashboard : LifePage
{
    public MilitaryDashboard(GameScene scene)
        : base(scene, "Military") => Add(WarWarning(), RecruitingOffice(), ServiceRecord(), Actions());

    /// <summary>
    /// Imprisonment or the loss of citizenship in the country makes this false, even for a serving
    /// soldier.
    /// </summary>
    public override bool StaysOpen => !Player.prisoner && Scene.App.Countries.PlayerIsCitizen;

    public override bool ClosesForEvents => true;

    private MilitaryHandler Military => Scene.Military;

    private Card WarWarning() => new(new Label(() => $"<b>Attention!</b>\n\nCurrent conflicts:\n{Scene.App.Wars.OngoingWar?.warName}"))
    {
        // The label's text uses a null-conditional read of the war, so it can be worked out
        // without failing even while no war is on and the card is hidden.
        VisibleWhen = () => Scene.App.Wars.OngoingWar is not null,
    };

    private Card RecruitingOffice() => new(
        new Picture(Icon.ShieldChevron),
        new Label(() => $"The {Military.Army} is recruiting") { Style = TextStyle.Heading, Centred = true },
        new Label($"Applicants must be {MilitaryHandler.OldestApplicant} or younger, fit, and innocent of severe crime.")
        {
            Centred = true,
        },
        new ProgressBar("Fitness", () => Player.fitness))
    {
        VisibleWhen = () => !IsEnlisted(),
    };

    /// <summary>
    /// The salary comes from the current job, which the handler replaces with each rank, so a
    /// promotion shows here with no further step.
    /// </summary>
    private Column ServiceRecord() => new(
        new Card(
            new Picture(Icon.MedalMilitary),
            new Label(() => Military.Army) { Style = TextStyle.Heading, Centred = true },
            new Label(NameAndRank) { Centred = true }),
        new Row(
            new Figure("Rank", () => Military.CurrentRankName),
            new Figure("Salary", () => $"{Player.currentJob.annualSalary:N0}"),
            new Figure("Posting", Posting)))
    {
        VisibleWhen = IsEnlisted,
    };

    /// <summary>
    /// An application clears canAttemptEnlist before any test, and the yearly tasks set it again,
    /// so Enlist works once a year. A successful applicant has the flag cleared too, which is why
    /// the note also checks that the player is not enlisted.
    /// </summary>
    private Column Actions() => new(
        new Row(
            new Button("Enlist", Military.EnlistQualifier)
            {
                Icon = Icon.ShieldChevron,
                EnabledWhen = () => !IsEnlisted() && Military.canAttemptEnlist,
            },
            new Button("Discharge", Military.MilitaryDischargeDialog) { Icon = Icon.SignOut, EnabledWhen = IsEnlisted },
            new Button("Go AWOL", Military.MilitaryAWOLDialog) { Icon = Icon.PersonSimpleRun, EnabledWhen = IsEnlisted }),
        new Note(WhenToApply) { VisibleWhen = () => !IsEnlisted() && !Military.canAttemptEnlist, KeepsRoom = true });

    /// <summary>
    /// The single test that keeps the recruiting card and the service record from showing together.
    /// </summary>
    private bool IsEnlisted() => Player.enlistedMilitary;

    // After this year's application: a refusal for age or record is for good, so only a failed fitness test is worth another year,
    // while the age allows one.
    private string WhenToApply() => (Military.RefusalReason(Player.age), Military.RefusalReason(Player.age + 1)) switch
    {
        ({ } reason, _) => $"The army will not take you, as {reason}.",
        (null, not null) when !Military.canAttemptEnlist => "You cannot apply again, as next year you will be too old.",
        _ => "You can apply again next year.",
    };

    private string NameAndRank() =>
        $"{Military.CurrentRank.abbreviation} {Player.fullName}\n<b>Years of Experience:</b> {Player.yearsOfMilitaryExperience:N0}";

    /// <summary>
    /// The tour flag must be tested first, as the country and end age of the last tour stay set
    /// after the return. A tour begun at 25 for 3 years reads "until age 28".
    /// </summary>
    private string Posting() =>
        Player.onMilitaryTour ? $"{Military.touringCountry.countryName}, until age {Military.onTourEndAge}" : "At home";
}
