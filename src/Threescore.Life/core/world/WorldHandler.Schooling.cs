/*
 * Takes a person through the stages of education at 16, 18 and 21, each resting on what the last
 * one left: the number of GCSEs opens college, and the number of A levels opens university.
 * updateEducation picks the stage by exact age, and the Finish methods set the flag, draw the
 * results and tell the family. The words earned are appended to _CVRank, so running a stage twice
 * would add its words twice.
 */
namespace Threescore.Life.Core;

// Everyone but the player goes through school without choices, on intelligence alone.
public sealed partial class WorldHandler
{
    /// <summary>
    /// Each band starts where the one above it stops: 59 gives "2:2" and 60 gives "2:1". Outside 0
    /// to 100 the result is empty.
    /// </summary>
    public static string ClassificationFor(int intelligence) => intelligence switch
    {
        < 0 or > 100 => "",
        < 40 => "Fail",
        < 50 => "Third",
        < 60 => "2:2",
        < 70 => "2:1",
        _ => "First",
    };

    /// <summary>Adds the word that the person's schooling has earned to their CV.</summary>
    public static void CVRank(Person person) => person._CVRank += person switch
    {
        { college: true, university: true, yearsOfExperience: >= 10, degreeList.Count: >= 5 } => "Genius",
        { college: true, university: true, yearsOfExperience: >= 10 } => "High",
        { college: true, university: true } => "Medium",
        { college: true } or { secondarySchool: true } or { educationDevelopment: true } => "Low",
        _ => "",
    };

    public void updateEducation(Person person)
    {
        switch (person)
        {
            // Has to stay first, or a player of 16, 18 or 21 would match the ages below.
            case You:
                break;
            case { age: 16 }:
                FinishSecondarySchool(person);
                break;
            case { age: 18 }:
                FinishCollege(person);
                break;
            case { age: 21 }:
                FinishUniversity(person);
                break;
        }
    }

    /// <summary>Gives the skill or the CV word that the person's degree brings.</summary>
    public void degreeStatBonuses(Person person)
    {
        // Drawn once, ahead of the choice of subject; the subjects that bring a CV word ignore it.
        var bonus = Dice.Between(5, 9);
        (string[] Keywords, Action Reward)[] subjects =
        [
            (["Art"], () => person.painting += bonus),
            (["Busi"], () => person._CVRank += "Business"),
            (["Compu", "Hardware", "Software"], () => person._CVRank += "Computer"),
            (["Edu", "Teach"], () => person._CVRank += "Education"),
            (["Health", "Medical", "Nursing"], () => person._CVRank += "Medical"),
            (["Music"], () => person.musical += bonus),
            (["Physical", "Sport"], () => person.fitness += bonus),
            (["Science", "Bio", "Chemistry"], () => person._CVRank += "Science"),
        ];
        // Only the first match in table order pays out, by case-sensitive parts of the name:
        // "Sports Science" meets "Sport" before "Science" and so brings fitness. With no match the
        // default tuple has a null Reward, and nothing is invoked.
        subjects.FirstOrDefault(subject => subject.Keywords.Any(person.degree.Contains)).Reward?.Invoke();
        person._CVRank += "Graduate";
    }

    /// <summary>
    /// GetGrades gives one GCSE for every full ten points of intelligence, so 39 yields three and
    /// falls short, while 40 yields four and is enough.
    /// </summary>
    internal static bool QualifiesForCollege(Person person) => person.GCSEAmount >= 4;

    /// <summary>
    /// GetGrades draws 2 to 4 A levels, so finishing college through it is enough to qualify.
    /// </summary>
    internal static bool QualifiesForUniversity(Person person) => person.ALevelAmount >= 2;

    internal void FinishSecondarySchool(Person person)
    {
        // Set before GetGrades, because CVRank, called from there, reads it.
        person.secondarySchool = true;
        GetGrades(person);
    }

    internal void FinishCollege(Person person)
    {
        if (QualifiesForCollege(person))
        {
            // Must come before GetGrades, which reads this flag to choose between A levels and
            // GCSEs and to word the news.
            person.college = true;
            GetGrades(person);
        }
    }

    internal void FinishUniversity(Person person)
    {
        if (QualifiesForUniversity(person))
        {
            person.university = true;
            GetDegree(person);
        }
    }

    /// <summary>
    /// Upper bounds belong to their own band here, unlike in ClassificationFor: 87 is an "A" and 88
    /// an "A*".
    /// </summary>
    private static string GradeFor(int intelligence) => intelligence switch
    {
        < 0 or > 100 => "",
        <= 15 => "U",
        <= 25 => "F",
        <= 35 => "E",
        <= 45 => "D",
        <= 65 => "C",
        <= 75 => "B",
        <= 87 => "A",
        _ => "A*",
    };

    /// <summary>
    /// An intelligence of 57 gives grade "C", and before college that means five GCSEs, as the
    /// division drops the remainder.
    /// </summary>
    private void GetGrades(Person person)
    {
        var grade = GradeFor(person.intelligence);
        if (person.college)
        {
            (person.ALevelAmount, person.ALevelGrade) = (Dice.Between(2, 4), grade);
        }
        else
        {
            (person.GCSEAmount, person.GCSEGrade) = (person.intelligence / 10, grade);
        }

        CVRank(person);
        TellOfGraduation(person, person.college ? "college" : "secondary school");
    }

    private void GetDegree(Person person)
    {
        person.degreeClassification = ClassificationFor(person.intelligence);
        // Picked without regard to intelligence, and before degreeStatBonuses, which searches the
        // name for its keywords.
        person.degree = Dice.Pick(Content.Work.Degrees);
        degreeStatBonuses(person);
        TellOfGraduation(person, $"university with a {person.degreeClassification} in {person.degree}");
    }

    private void TellOfGraduation(Person person, string from)
    {
        // Narrower than TellFamilyNews, which would also report a parent or partner. Siblings
        // count only once the player is at least 1.
        if (Player.children.Contains(person) || (Player.age >= 1 && Player.siblings.Contains(person)))
        {
            TellFamilyNews(person, $"graduated from {from}");
        }
    }
}
