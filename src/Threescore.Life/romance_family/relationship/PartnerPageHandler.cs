/*
 * Builds the partner page and the link that opens it. The constructor adds two alternative
 * columns, one for a single player and one for a couple, and an adoption card that both see.
 * Visibility, labels and enabled states are mostly given as functions that read the player's
 * current state, so the page can follow a break-up or a new partner. The buttons hand their work
 * to the romance and pregnancy handlers.
 */
namespace Threescore.Life.RomanceFamily;

/// <summary>The partner and all that the couple can do; for a player on their own, the way to find someone.</summary>
public sealed class PartnerPageHandler : LifePage
{
    /// <summary>
    /// Both columns are built whether or not there is a partner, so anything in the second that
    /// reads Partner has to sit inside a lambda or a method passed as one. Read directly here, it
    /// would fail for a single player.
    /// </summary>
    public PartnerPageHandler(GameScene scene)
        : base(scene, "Partner") => Add(
            new Column(NoPartnerCard()) { VisibleWhen = () => Player.partner is null },
            new Column(PartnerCard(), TogetherCard(), WorkCard()) { VisibleWhen = () => Player.partner is not null },
            AdoptionCard());

    private RomanceHandler Romance => Scene.Romance;

    // Read only by controls that are hidden while there is none.
    private Person Partner => Player.partner!;

    /// <summary>
    /// Reads Partner, so it may be used only where there is one.
    /// </summary>
    private bool AreBothAdults => RomanceHandler.AreBothAdults(Player, Partner);

    /// <summary>
    /// This is the only age test for adoption: Adopt itself checks bedrooms, happiness and fame,
    /// but not age.
    /// </summary>
    private bool IsOldEnoughToAdopt => Player.age >= PregnancyHandler.AdoptionAge;

    private bool IsStable => Player.relationshipStability >= RomanceHandler.Stable;

    /// <summary>The link that opens this page.</summary>
    public static Link Link(GameScene scene) =>
        new(Icon.Heart, "Partner", () => Summary(scene.Player), () => scene.Menu.Open(new PartnerPageHandler(scene)));

    /// <summary>
    /// Arguments and pregnancies add to or take from the stability without bounds of their own, so
    /// it is brought back into 0 to 100 before the player reads it. The clamped value is stored,
    /// not just shown: 95 plus 15 becomes 100, and the surplus is lost.
    /// </summary>
    public override void OnShown() => StabilityChecker();

    /// <summary>
    /// Serves both the link and the card for single players. With a partner, any status but married
    /// or engaged reads as a relationship; without one, the status's own name is the text, which
    /// NoPartnerCard lowers to fit mid-sentence.
    /// </summary>
    private static string Summary(You player) => (player.partner, player.relationshipStatus) switch
    {
        ({ } spouse, RelationshipStatus.Married) => $"Married to {spouse.fullName}",
        ({ } betrothed, RelationshipStatus.Engaged) => $"Engaged to {betrothed.fullName}",
        ({ } partner, _) => $"In a relationship with {partner.fullName}",
        (null, var status) => $"{status}",
    };

    private void StabilityChecker() => Player.relationshipStability = Math.Clamp(Player.relationshipStability, 0, 100);

    /// <summary>
    /// The button and the first note test the same age from opposite sides, so a player too young
    /// sees a disabled button with its reason.
    /// </summary>
    private Card NoPartnerCard() => new(
        new Picture(Icon.Heart),
        new Label("Partner's Stats") { Style = TextStyle.Heading, Centred = true },
        new Label(() => $"You are {Summary(Player).ToLowerInvariant()}, so there is nobody to show here.") { Centred = true },
        new Button(() => Player.firstLove ? "Sexuality" : "Find Love", Romance.getPartner)
        {
            Icon = Icon.MagnifyingGlass,
            Accented = true,
            EnabledWhen = () => Player.age >= RomanceHandler.DatingAge,
        },
        new Note($"Love can wait until you are {RomanceHandler.DatingAge}.") { VisibleWhen = () => Player.age < RomanceHandler.DatingAge },
        new Note("There is online dating too, under Social Media on the Personal tab.")
        {
            VisibleWhen = () => Player.IsAdult && Scene.Year.socialMediaAvailable,
        });

    private Card PartnerCard() => new(
        new Picture(() => Partner.Portrait),
        new Label(Header) { Style = TextStyle.Heading, Centred = true },
        new Picture(() => IsStable ? Icon.Heart : Icon.HeartBreak, () => IsStable ? Tone.Good : Tone.Bad, Tenure) { Centred = true },
        new ProgressBar("Relationship Stability", () => Player.relationshipStability),
        new SkillBars(() => Partner));

    private string Header() => $"{Possessive(Partner.fullName)} Stats ({Partner.age})";

    /// <summary>
    /// Zero years gets its own wording, so a new couple is not told "0 years".
    /// </summary>
    private string Tenure() =>
        Player.yearsTogether > 0 ? $"Together for {Count(Player.yearsTogether, "year")}" : "You've only just got together";

    /// <summary>
    /// Having sex is hidden unless both are adults, and TryForBabyButton repeats that test.
    /// Proposing and wedding planning are only disabled, and the note at the foot says why.
    /// </summary>
    private Card TogetherCard() => new(
        "Together",
        new Row(
            new Button("Go For A Date", Romance.OpenDateCreator) { Icon = Icon.CalendarHeart, Accented = true },
            new Button("Have Sex", Scene.Pregnancies.TryForBabyButton) { Icon = Icon.HandHeart, VisibleWhen = () => AreBothAdults },
            new Button("Propose", Romance.propose) { Icon = Icon.SketchLogo, EnabledWhen = () => Romance.CanPropose },
            new Button("Plan Wedding", Romance.PlanWedding) { Icon = Icon.Cake, EnabledWhen = () => Romance.IsEngaged },
            new Button(() => Romance.IsMarried ? "Divorce" : "Leave Partner", Romance.LeavePartnerButton) { Icon = Icon.HeartBreak },
            new Button("Assault", Romance.AssaultPartner) { Icon = Icon.HandFist })
        { MaxColumns = 2 },
        new Note(WhyNotTogether));

    // The first thing that keeps a proposal or a wedding waiting, as the buttons above are off for it.
    private string WhyNotTogether() => Player.relationshipStatus switch
    {
        _ when !AreBothAdults => $"A proposal has to wait until you are both {BasePerson.AdultAge}.",
        RelationshipStatus.Married => "You are married, so there is no wedding left to plan.",
        not RelationshipStatus.Engaged => "A wedding can be planned once you are engaged.",
        _ => "",
    };

    /// <summary>
    /// The lambdas read Partner when pressed, so a request goes to whoever is the partner then, not
    /// when the card was built.
    /// </summary>
    private Card WorkCard() => new(
        "Their Work",
        new Label(Occupation),
        new Row(
            new Button("Ask to Work", () => Romance.ForcePartnerJob(Partner)) { Icon = Icon.Briefcase },
            new Button("Ask to Quit", () => Romance.ForcePartnerQuitJob(Partner))
            {
                Icon = Icon.DoorOpen,
                EnabledWhen = () => Partner.HasJob,
            })
        { MaxColumns = 2 });

    /// <summary>
    /// A job is looked for first, so a retired partner who works again is shown by the job.
    /// </summary>
    private string Occupation() => Partner switch
    {
        { HasJob: true, currentJob: var job } => $"{job.jobTitle} at {job.company.name}",
        { retired: true } => "Retired",
        _ => "Unemployed",
    };

    /// <summary>
    /// Stays outside both columns because a single player may adopt as well.
    /// </summary>
    private Card AdoptionCard() => new(
        "Adoption",
        new Button("Adopt a Child", Scene.Pregnancies.Adopt) { Icon = Icon.Baby, EnabledWhen = () => IsOldEnoughToAdopt },
        new Note($"You can adopt from the age of {PregnancyHandler.AdoptionAge}.") { VisibleWhen = () => !IsOldEnoughToAdopt });
}
