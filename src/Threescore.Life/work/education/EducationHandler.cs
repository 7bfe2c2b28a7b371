namespace Threescore.Life.Work;

/// <summary>The player's way through school, college and university.</summary>
public sealed partial class EducationHandler(GameScene scene) : Handler(scene)
{
    private const int SchoolStartingAge = 6;
    private const int UsualSchoolLeavingAge = 16;
    private const int YoungestDropout = 12;
    private const int SociableAge = 12;

    /// <summary>A stage has been shortened by a year, which happens once in a life.</summary>
    [Saved]
    public bool graduatingEarly { get; set; }

    [Saved]
    public bool canCompleteEducationalDevelopment { get; set; }

    /// <summary>The grade of the latest year in education.</summary>
    [Saved]
    public string averageGrade { get; set; } = "";

    /// <summary>"school", "college" or "university", by the first leaving age still ahead; null when none is.</summary>
    public string? Stage =>
        Player.age < Player.schoolLeavingAge ? "school"
        : Player.age < Player.collegeLeavingAge ? "college"
        : Player.age < Player.uniLeavingAge ? "university"
        : null;

    public bool CanDropOut => Player is { inEducation: true, age: >= YoungestDropout };

    public bool CanTakeEducationalDevelopment =>
        Player is { age: >= 17, GCSEAmount: 0, educationDevelopment: false } && canCompleteEducationalDevelopment;

    private bool IsGifted => Player.intelligence >= 95;

    public void Educate()
    {
        canCompleteEducationalDevelopment = true;
        if (Player.inEducation)
        {
            GraduatingEarlyChecker();
        }

        if (Player.age == SchoolStartingAge)
        {
            Log("\nI started school.");
            EnrolInSchool();
        }

        if (Player is { inEducation: true, age: >= SociableAge })
        {
            Player.socialMediaFollowers += Dice.Between(2, 4);
        }

        SchoolYear();
        OfferCollege();
        CollegeYear();
        OfferUniversity();
        OfferDegrees();
        UniversityYear();
    }

    /// <summary>A prisoner of war keeps their place in education, and the course waits a year for them.</summary>
    public void HoldPlaceOfCaptive()
    {
        if (!Player.inEducation)
        {
            return;
        }

        if (Player.age <= Player.schoolLeavingAge)
        {
            Player.schoolLeavingAge++;
        }
        else if (Player.age <= Player.collegeLeavingAge)
        {
            Player.collegeLeavingAge++;
        }
        else if (Player.age <= Player.uniLeavingAge)
        {
            Player.uniLeavingAge++;
        }
    }

    public void EducationalDevelopment()
    {
        Log("\nI enrolled for educational development.");
        if (Dice.Between(0, 99) <= 2 * Player.intelligence)
        {
            Log("\nI completed my educational development.");
            Alert("Passed!", "You completed your educational development!");
            Player.educationDevelopment = true;
            WorldHandler.CVRank(Player);
            Scene.Menu.OpenEventsPage();
        }
        else
        {
            Log("\nI failed my educational development.");
            Alert("Bad Luck!", "You failed your educational development.");
            canCompleteEducationalDevelopment = false;
        }
    }

    /// <summary>Ends the player's education, if they are in it; <paramref name="abducted"/> when it is not by choice.</summary>
    public void QuitSchool(bool abducted)
    {
        if (!Player.inEducation)
        {
            return;
        }

        if (Stage is { } stage)
        {
            Log(abducted ? $"\nI am no longer at {stage}." : $"\nI decided to quit {stage}.");
        }

        if (Stage == "university")
        {
            Player.degree = Player.degreeClassification = "";
        }

        Player.dropout = true;
        Player.inEducation = false;
        if (abducted)
        {
            return;
        }

        Alert("Dropout", "You have left education.");
        if (Player.netWorth < 1_000_000)
        {
            Scene.Romance.MayArgue("I dropped out of education", crazyPercent: 100, normalPercent: 76);
        }
    }

    private static bool IsGoodGrade(string grade) => grade is "C" or "B" or "A" or "A*";
}
