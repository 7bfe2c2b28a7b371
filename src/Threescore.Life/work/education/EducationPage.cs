/*
 * Lays out the education page once, in the constructor, from functions that read the player and
 * the education handler whenever they are called, so the page keeps no state of its own. The
 * buttons hand over to that handler, which carries out the choice. A button's condition and that
 * of the note beneath it are opposites, so the note shows just when its button is disabled; change
 * the two together.
 */
namespace Threescore.Life.Work;

/// <summary>The player's CV, the verdict on it, and the ways to change it.</summary>
public sealed class EducationPage : LifePage
{
    public EducationPage(GameScene scene)
        : base(scene, "Education")
    {
        var education = scene.Education;
        // A university student with a chosen degree sees its name under "Studying"; at other
        // stages, or while the degree is empty, the name of the stage stands there.
        Add(
            new Card(new Label(() => education.CV), new Picture(Icon.Certificate, () => education.Verdict)),
            new Row(
                new Figure("Studying", () => Player.degree != "" && education.Stage == "university" ? Player.degree : StageName),
                new Figure("Finishing At", () => $"Age {LeavingAge}"))
            {
                VisibleWhen = () => Player.inEducation,
            },
            new Card(
                "Choices",
                new Button(() => Player.inEducation ? $"Drop Out ({StageName})" : "Drop Out", () => education.QuitSchool(abducted: false))
                {
                    Icon = Icon.DoorOpen,
                    EnabledWhen = () => education.CanDropOut,
                },
                new Note("For pupils and students from the age of 12.") { VisibleWhen = () => !education.CanDropOut },
                new Button("Educational Development", education.EducationalDevelopment)
                {
                    Icon = Icon.Student,
                    EnabledWhen = () => education.CanTakeEducationalDevelopment,
                },
                new Note("One try a year from 17, for those who left school with nothing.")
                {
                    VisibleWhen = () => !education.CanTakeEducationalDevelopment,
                },
                new Button("Go Back to University", education.GoBackToUniversity)
                {
                    Icon = Icon.GraduationCap,
                    EnabledWhen = () => education.CanGoBackToUniversity,
                },
                new Note("For adults out of education who were once offered a place.")
                {
                    VisibleWhen = () => !education.CanGoBackToUniversity,
                }));
    }

    /// <summary>
    /// A null stage is shown as school.
    /// </summary>
    private string StageName => FirstLetterToUpper(Scene.Education.Stage ?? "school");

    /// <summary>
    /// A stage that is neither college nor university, null included, takes the school leaving age,
    /// in step with StageName.
    /// </summary>
    private int LeavingAge => Scene.Education.Stage switch
    {
        "college" => Player.collegeLeavingAge,
        "university" => Player.uniLeavingAge,
        _ => Player.schoolLeavingAge,
    };

    public override void OnShown() => Scene.Education.StoreQualifications();
}
