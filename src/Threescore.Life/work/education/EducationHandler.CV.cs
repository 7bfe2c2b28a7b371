/*
 * Puts the player's education into words, as a CV of several paragraphs and as a verdict of one
 * sentence. Both are worked out from Player at each read. Player.qualificationText holds a stored
 * copy, which TitleCV starts with the heading alone and StoreQualifications overwrites with the
 * whole CV, so it does not follow later changes by itself.
 */
namespace Threescore.Life.Work;

public sealed partial class EducationHandler
{
    public string CV => string.Join("\n\n", Qualifications().Prepend(CVHeading));

    /// <summary>
    /// The first matching arm wins, so stricter ones must stay above looser ones: 12 years of
    /// experience with 3 degrees misses the second arm and gives "super qualified". The prison arm
    /// outranks secondary school and the licence, but not college.
    /// </summary>
    public string Verdict => Player switch
    {
        { age: < SchoolStartingAge } => "You are too young to be judged.",
        { college: true, university: true, yearsOfExperience: >= 10, degreeList.Count: >= 5 } => "You are Brilliax.",
        { college: true, university: true, yearsOfExperience: >= 10 } => "You are super qualified.",
        { college: true, university: true } => "You have a great amount of qualifications.",
        { college: true } => "You have a good amount of qualifications.",
        _ when WentToPrisonBeforeFinishingSchool => "You went to prison before finishing school.",
        { secondarySchool: true } => "You have a low amount of qualifications.",
        { drivingLicense: true } => "At least you can drive...",
        _ => "You are not qualified for much (or anything).",
    };

    // A sentence begun at school age ended the schooling, and nothing since has made up for it.
    private bool WentToPrisonBeforeFinishingSchool =>
        Player is { inEducation: false, GCSEAmount: 0 }
        && PrisonHandler.CriminalRecord(Player).Any(sentence => sentence.AgeSentenced() < UsualSchoolLeavingAge);

    private string CVHeading => $"<size=60><b>{Possessive(Player.fullName)} CV</b></size>";

    /// <summary>Begins the copy of the CV that is kept with the player.</summary>
    public void TitleCV() => Player.qualificationText = CVHeading;

    public void StoreQualifications() => Player.qualificationText = CV;

    private IEnumerable<string> Qualifications()
    {
        if (Player.educationDevelopment)
        {
            yield return "Completed educational development.";
        }

        // This line is always present, and 0 covers a player still at school as well as one who
        // failed.
        yield return Player.GCSEAmount == 0
            ? "No qualifications from secondary school."
            : $"{Count(Player.GCSEAmount, "Secondary Diploma qualification")} at {Player.GCSEGrade} grade.";

        if (Player.ALevelAmount != 0)
        {
            yield return $"{Count(Player.ALevelAmount, "qualification")} from higher education at {Player.ALevelGrade} grade.";
        }

        // Degrees are listed only while the university flag is set, whatever degreeList holds.
        foreach (var taken in Player.university ? Player.degreeList : [])
        {
            yield return $"{taken.classification} in {taken.name} from university.";
        }

        // Paralysis hides the licence from the CV without taking it away.
        if (Player is { drivingLicense: true, paralysed: false })
        {
            yield return "Full driving licence.";
        }
    }
}
