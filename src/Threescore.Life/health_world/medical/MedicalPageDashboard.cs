/*
 * Builds the page that lists the player's illnesses and leads to their treatment. The buttons call
 * straight into the illness and leisure handlers, and the cosmetic link opens a page of its own.
 * Texts and conditions that depend on the player are passed as functions, so they are worked out
 * when a control asks for them and not fixed when the page is built.
 */
namespace Threescore.Life.HealthWorld;

public sealed class MedicalPageDashboard : LifePage
{
    public MedicalPageDashboard(GameScene scene)
        : base(scene, "Medical")
    {
        Add(
            new ListView<Illness>(() => Player.illnesses, illness => FirstLetterToUpper(illness.name))
            {
                Caption = "Your Illnesses",
                Detail = Outlook,
                ToneOf = illness => illness.fatal ? Tone.Bad : Tone.Normal,
                WhenEmpty = () => "There is nothing wrong with you that a doctor could name.",
            },
            new Card(
                "Treatment",
                new Row(
                    new Button("Hospital", scene.Illnesses.VisitHospital) { Icon = Icon.Hospital, Accented = true },
                    new Button("Clinic", scene.Illnesses.VisitClinic) { Icon = Icon.Stethoscope }),
                new Note(WhoPays)),
            new Link(Icon.Syringe, "Cosmetic Surgery", CosmeticOffer, () => scene.Menu.Open(new CosmeticSurgeryDashboard(scene)))
            {
                // Uses the same test as CosmeticOffer, so the link is disabled exactly when its
                // text gives the age to wait for.
                EnabledWhen = () => Player.IsAdult,
            },
            new Card(
                "Gender",
                new Button("Transition", scene.Leisure.Transition)
                {
                    Icon = Icon.GenderTransgender,
                    EnabledWhen = () => scene.Leisure.CanTransition,
                },
                new Note("Open to adults diagnosed with gender dysphoria.")));
    }

    /// <summary>The link that leads here.</summary>
    public static Link Link(GameScene scene) => new(
        Icon.FirstAid,
        "Medical",
        () => scene.Player.illnesses.Count is > 0 and var count ? $"You have {Count(count, "illness", "illnesses")}" : "No known illnesses",
        () => scene.Menu.Open(new MedicalPageDashboard(scene)));

    /// <summary>
    /// The first matching arm wins, so the order matters. The two named illnesses and cancer come
    /// before the general arms, which would otherwise describe them by their curable flag or
    /// duration. A curable illness that is neither a hospital nor a clinic case falls through to
    /// the duration test, and herpes skips that test, so unless an earlier arm takes it, it reads
    /// as having no cure.
    /// </summary>
    private static string Outlook(Illness illness) => illness switch
    {
        { name: IllnessHandler.GenderDysphoria } => "Ends with a transition",
        { name: IllnessHandler.Depression } => "Lifts when your spirits do",
        _ when illness.IsCancer() => "Chemo at the hospital may cure it",
        { curable: true } when illness.IsHospitalCase() => "The hospital can cure it",
        { curable: true } when illness.IsClinicCase() => "The clinic can cure it",
        { minDuration: > 0 } when !illness.IsHerpes() => "It will have to run its course",
        _ => "There is no cure for it",
    };

    /// <summary>
    /// Reads the same country flag that decides in the illness handler whether a cure is charged
    /// for.
    /// </summary>
    private string WhoPays() => $"Healthcare is {(Player.CountryLivingIn.freeHealthcare ? "free" : "not free")} where you live.";

    private string CosmeticOffer() => Player.IsAdult ? "Lifts, tucks and transplants" : $"From age {BasePerson.AdultAge}";
}
