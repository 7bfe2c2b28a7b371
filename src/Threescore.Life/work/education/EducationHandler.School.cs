/*
 * Takes the player from enrolment through the end of school to the end of college. Educate runs
 * SchoolYear, OfferCollege and CollegeYear in that order every year. SchoolYear has to come first,
 * because in the leaving year it sets the grade and clears inEducation, and OfferCollege requires
 * both. The steps share averageGrade, which SchoolYear refreshes and CollegeYear awards.
 */
namespace Threescore.Life.Work;

// Secondary school and college.
public sealed partial class EducationHandler
{
    private const int HighestFailingIntelligence = 10;

    /// <summary>
    /// Whole tens only: 57 gives 5. Anyone above the failing limit of 10 gets at least 1, so a
    /// GCSEAmount of 0 means that school was not passed.
    /// </summary>
    private int SecondaryQualifications => Player.intelligence / 10;

    /// <summary>Puts the player in school, without a word, if they are of school age.</summary>
    public void EnrolInSchool()
    {
        if (Player.age is >= SchoolStartingAge and < UsualSchoolLeavingAge)
        {
            Player.inEducation = Player.secondarySchool = true;
            Player.schoolLeavingAge = UsualSchoolLeavingAge;
        }
    }

    // It is always school that is shortened, so a gift that shows only at college saves no time.
    private void GraduatingEarlyChecker()
    {
        // A gifted player of 13 has the leaving age cut from 16 to 15. With one year left the cut
        // would end school at once, and with none left it would put the leaving age behind the
        // player, where the equality test in SchoolYear would miss it.
        if (IsGifted && !graduatingEarly && Player.schoolLeavingAge - Player.age is not (0 or 1))
        {
            Player.schoolLeavingAge--;
            graduatingEarly = true;
        }
    }

    private void SchoolYear()
    {
        if (Player is not { inEducation: true, dropout: false })
        {
            return;
        }

        // Taken before the age check, so the grade also moves on in college and university years.
        // An intelligence of 57 gives "C", while 10 or less keeps the previous grade.
        averageGrade = GetGrade();
        if (Player.age != Player.schoolLeavingAge)
        {
            return;
        }

        if (Player.intelligence <= HighestFailingIntelligence)
        {
            Log("\nI failed to graduate from secondary school.");
            LeaveSchool(qualifications: 0, "U", happiness: -5);
        }
        else if (Player.GCSEAmount == 0)
        {
            LogGraduation("secondary school", SecondaryQualifications);
            LeaveSchool(SecondaryQualifications, averageGrade, happiness: 2 * SecondaryQualifications);
        }
    }

    private void LeaveSchool(int qualifications, string grade, int happiness)
    {
        (Player.GCSEAmount, Player.GCSEGrade) = (qualifications, grade);
        Player.happiness += happiness;
        // After school this flag stands for having passed, so failing clears it.
        Player.secondarySchool = qualifications > 0;
        Player.inEducation = false;
        Player.unemployed = true;
        WorldHandler.CVRank(Player);
    }

    private void OfferCollege()
    {
        // Due only in the year of leaving school; a player who declines is not asked again in
        // later years.
        var isDue = Player.age == Player.schoolLeavingAge && WorldHandler.QualifiesForCollege(Player);
        if (isDue && !Player.inEducation && IsGoodGrade(Player.GCSEGrade))
        {
            Ask(
                "Going Away To College",
                "You have enough qualifications to go to higher education.\n\nWill you go?",
                defaultButton: "Yes",
                new("Yes", OffToCollege),
                new Choice("No", NoToCollege).Declining());
        }
    }

    private void OffToCollege()
    {
        Log("\nI started college.");
        Player.college = Player.inEducation = true;
        // Leaving school at 16 means leaving college at 18, and an early leaver goes from 15 to
        // 17. Those are the ages at which OfferUniversity makes its offer.
        Player.collegeLeavingAge = Player.age + 2;
    }

    private void NoToCollege()
    {
        Log("\nI decided not to go to college.");
        Player.college = Player.inEducation = false;
    }

    private void CollegeYear()
    {
        if (Player is not { inEducation: true, dropout: false, college: true } || Player.age != Player.collegeLeavingAge)
        {
            return;
        }

        (Player.ALevelAmount, Player.ALevelGrade) = (Dice.Between(2, 4), averageGrade);
        LogGraduation("higher education", Player.ALevelAmount);
        // The reward follows intelligence and not the number of qualifications drawn above: 57
        // gives 3 * 5 = 15.
        Player.happiness += 3 * SecondaryQualifications;
        Player.inEducation = false;
        WorldHandler.CVRank(Player);
    }

    private void LogGraduation(string place, int qualifications) =>
        Log($"\nI graduated from {place}{(graduatingEarly ? ", a year early," : "")} "
            + $"with {Count(qualifications, "qualification")} at grade {averageGrade}.");

    // The player is marked more kindly than everyone else.
    private string GetGrade() => Player.intelligence switch
    {
        <= HighestFailingIntelligence => averageGrade,
        <= 21 => "F",
        <= 32 => "E",
        <= 42 => "D",
        <= 65 => "C",
        <= 75 => "B",
        <= 87 => "A",
        _ => "A*",
    };
}
