/*
 * Follows the player from age 5 through school, college and university, and back for further
 * degrees. StudyUntil repeats StudyAYear and accepts what is offered through the dialogs' Enter
 * buttons, while a bare StudyAYear leaves the offers listed in Offers open for the test to answer.
 * Tests therefore use StudyUntil to reach the year before a decision and StudyAYear for the year
 * that brings it. Results are read from the log, the CV words in _CVRank and the player's
 * qualifications.
 */
namespace Threescore.Life.Tests;

public sealed class EducationTests : IDisposable
{
    /// <summary>
    /// Titles of the dialogs that StudyAYear leaves open because they ask for a decision; it closes
    /// the others.
    /// </summary>
    private static readonly string[] Offers = ["Going Away To College", "University", "Degree Selector", "Paying for the Degree"];

    private readonly TestGame game = new(age: 5);

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number of qualifications is a tenth of the intelligence, rounded down: 45 gives 4 and 87
    /// gives 8. The most gifted pupil leaves school a year early and so graduates at 20, not 21.
    /// </summary>
    [Theory]
    [InlineData(45, "secondary school with 4 qualifications at grade C", "Third", 21)]
    [InlineData(87, "secondary school with 8 qualifications at grade A", "First", 21)]
    [InlineData(100, "secondary school, a year early, with 10 qualifications at grade A*", "First", 20)]
    public void School_leads_through_college_to_a_degree(int intelligence, string school, string classification, int graduationAge)
    {
        StudyUntil(graduationAge - 1, intelligence);
        Assert.True(Player.inEducation);

        StudyUntil(graduationAge, intelligence);

        Assert.False(Player.inEducation);
        Assert.Contains($"I graduated from {school}.", game.Log);
        Assert.Contains("\nI started university.", game.Log);
        Assert.Contains($"I graduated from university with a {classification} in {Player.degree}.", game.Log);
        // The degree is not fixed, so the pattern leaves room for a subject word before
        // "Graduate".
        Assert.Matches("^LowLow.*GraduateMedium$", Player._CVRank);
        game.Press("Education");
        Assert.Contains($"{classification} in {Assert.Single(Player.degreeList).name} from university.", game.Shown);
        Assert.Contains("You have a great amount of qualifications.", game.Shown);
    }

    [Theory]
    [InlineData(16, "\nI started school.", "\nI decided not to go to college.")]
    [InlineData(18, "\nI started college.", "\nI decided not to go to university.")]
    public void A_stage_is_named_in_lower_case_within_a_sentence(int age, string started, string turnedDown)
    {
        StudyUntil(age - 1);
        // StudyUntil would have accepted the offer, so the last year is taken alone to let it be
        // turned down.
        StudyAYear();
        game.Press("No");

        Assert.Contains(started, game.Log);
        Assert.EndsWith(turnedDown, game.Log);
    }

    /// <summary>
    /// The drop from 95 to 90 comes after the early lead has been gained, and the choice of a
    /// degree must not fall between the two timetables.
    /// </summary>
    [Fact]
    public void A_gifted_student_who_slips_is_still_asked_for_a_degree()
    {
        StudyUntil(17, intelligence: 95);
        StudyUntil(21, intelligence: 90);

        Assert.NotEmpty(Assert.Single(Player.degreeList).name);
    }

    [Fact]
    public void Failing_school_leaves_a_course_that_can_be_tried_once_a_year()
    {
        StudyUntil(17, intelligence: 10);
        Assert.Equal((0, "U", ""), (Player.GCSEAmount, Player.GCSEGrade, Player._CVRank));

        // Two draws for two tries: 21 fails and 20 passes. The button stays shut after the first
        // until a year has gone by.
        game.Dice.Fix(0, 99, 21, 20);
        game.Press("Education", "Educational Development", "Okay");
        Assert.False(game.CanPress("Educational Development"));

        StudyUntil(18, intelligence: 10);
        game.Press("Educational Development");
        Assert.Equal("Low", Player._CVRank);
    }

    [Theory]
    [InlineData("Veterinary Medicine", "VeterinarianGraduateMedium")]
    [InlineData("Medical Science", "MedicalGraduateMedium")]
    [InlineData("Law", "GraduateMedium")]
    public void A_degree_adds_its_subject_to_the_CV(string degree, string words)
    {
        StudyUntil(20);
        (Player.degree, Player._CVRank) = (degree, "");

        StudyUntil(21);

        Assert.Equal(words, Player._CVRank);
    }

    [Fact]
    public void An_exam_asked_in_the_last_year_of_a_degree_closes_unanswered_at_graduation()
    {
        StudyUntil(20);
        Player.degree = "Music Production";
        game.Dice.Fix(0, 88, 27);

        // The year is advanced by hand because StudyAYear would close the exam's dialog itself and
        // hide a failure to do so.
        Player.age++;
        game.Do(game.Scene.Education.Educate);

        Assert.EndsWith(" in Music Production.", game.Log);
        Assert.DoesNotContain("Study Time", game.DialogTitles);
    }

    /// <summary>
    /// One qualification takes the singular, and none gets its own sentence.
    /// </summary>
    [Theory]
    [InlineData(0, "No qualifications from secondary school.\n\nFull driving licence.")]
    [InlineData(1, "1 Secondary Diploma qualification at B grade.\n\nFull driving licence.")]
    [InlineData(7, "7 Secondary Diploma qualifications at B grade.\n\nFull driving licence.")]
    public void The_CV_counts_the_qualifications(int amount, string told)
    {
        (Player.GCSEAmount, Player.GCSEGrade, Player.drivingLicense) = (amount, "B", true);

        Assert.EndsWith(told, game.Scene.Education.CV);
    }

    [Fact]
    public void Going_back_takes_three_years_and_cancelling_changes_nothing()
    {
        StudyUntil(25);
        var first = Player.degree;

        game.Press("Education", "Go Back to University");
        var degrees = game.Find<Selector>();
        // Moves the selection to another degree before cancelling, which would show if choosing
        // alone changed the player's degree.
        game.Do(() => degrees.Choose(1));
        game.Press("Cancel");
        Assert.Equal((first, false), (Player.degree, Player.inEducation));

        game.Press("Go Back to University", "Select", "Myself");
        // Three years from the age of 25.
        Assert.Equal(28, Player.uniLeavingAge);

        game.Press("Education", "Drop Out (University)");
        // Dropping out clears the current course, but the degree already earned stays in the list.
        Assert.Equal(("", false, first), (Player.degree, Player.inEducation, Assert.Single(Player.degreeList).name));
    }

    /// <summary>
    /// One living parent is enough for the Parents button. A wealthy family with a living parent
    /// pays without asking, so no dialog is left and the list of buttons is empty; wealth with both
    /// parents dead brings no help.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "Myself Grant Parents", false)]
    [InlineData(false, true, false, "Myself Grant Parents", false)]
    [InlineData(false, false, false, "Myself Grant", false)]
    [InlineData(true, true, true, "", true)]
    [InlineData(false, false, true, "Myself Grant", false)]
    public void Only_a_living_parent_can_be_asked_to_pay_for_a_degree(
        bool fatherLives, bool motherLives, bool wealthy, string ways, bool familyPays)
    {
        StudyUntil(25);
        Player.wealthyFamily = wealthy;
        // A parent who is to live is passed as null, which Bury skips.
        Bury(fatherLives ? null : Player.father, motherLives ? null : Player.mother);

        game.Press("Education", "Go Back to University", "Select");

        var offered = string.Join(' ', game.Dialog?.Buttons.Select(button => button.Text) ?? []);
        Assert.Equal((ways, familyPays), (offered, game.Log.EndsWith("\nMy family is funding my university degree.", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The parents are fixed to agree, so only the wording varies: "parents" while both live,
    /// otherwise the one who is left.
    /// </summary>
    [Theory]
    [InlineData(true, true, "I asked my parents to fund my university degree.\n\nMy parents will fund my university degree.")]
    [InlineData(false, true, "I asked my Mother to fund my university degree.\n\nMy Mother will fund my university degree.")]
    [InlineData(true, false, "I asked my Father to fund my university degree.\n\nMy Father will fund my university degree.")]
    public void The_parent_who_is_asked_to_pay_is_one_who_lives(bool fatherLives, bool motherLives, string told)
    {
        StudyUntil(25);
        game.Dice.FixChance(14, 99, true);
        Bury(fatherLives ? null : Player.father, motherLives ? null : Player.mother);

        game.Press("Education", "Go Back to University", "Select", "Parents");

        Assert.EndsWith(told, game.Log);
    }

    /// <summary>
    /// The question is opened while both parents live and answered after their deaths. As the
    /// chance is fixed to true, they would pay unless the answer checked again that they are alive.
    /// </summary>
    [Fact]
    public void Parents_who_die_before_they_are_asked_pay_nothing()
    {
        StudyUntil(25);
        game.Dice.FixChance(14, 99, true);
        game.Press("Education", "Go Back to University", "Select");

        Bury(Player.father, Player.mother);
        game.Press("Parents");

        Assert.DoesNotContain("fund my university degree", game.Log);
        Assert.False(game.Scene.Education.parentsPayingForUniversity);
    }

    /// <summary>
    /// The refusal comes at 18 and the degree is chosen the same year. StudyAYear leaves offers
    /// open, so a repeated one would show up as game.Dialog.
    /// </summary>
    [Fact]
    public void A_degree_chosen_after_turning_down_the_offer_is_not_asked_for_again()
    {
        StudyUntil(17);
        StudyAYear();
        game.Press("No", "Education", "Go Back to University", "Select", "Myself");

        StudyAYear();

        Assert.Null(game.Dialog);
    }

    /// <summary>
    /// Leaving at 5 through an abduction must not end schooling for good: the default intelligence
    /// of 50 still earns 5 qualifications.
    /// </summary>
    [Fact]
    public void An_abducted_toddler_later_graduates()
    {
        game.Do(() => game.Scene.Education.QuitSchool(abducted: true));

        StudyUntil(16);

        Assert.Equal(5, Player.GCSEAmount);
    }

    [Fact]
    public void Progress_and_funding_survive_a_save()
    {
        StudyUntil(18);
        StudyAYear();
        // Makes the request for a grant succeed, so there is funding to save.
        game.Dice.FixChance(58, 99, true);
        game.Press("Select", "Grant");

        game.SaveAndLoad();

        Assert.True(game.Scene.Education is { universityGrant: true, uniFirstTime: false, universityYear: 1 });
    }

    /// <summary>
    /// Skips null entries. A death opens a dialog about attending, which is answered here so that
    /// it does not cover the one a test needs next.
    /// </summary>
    private void Bury(params Person?[] parents)
    {
        foreach (var parent in parents.OfType<Person>())
        {
            game.Do(() => parent.death("a fall"));
            game.Press("Don't Go");
        }
    }

    private void StudyUntil(int age, int intelligence = 50)
    {
        game.Dice.OtherChances = false;
        while (Player.age < age)
        {
            // Set again each year, so that changes during the year cannot shift the grades.
            Player.intelligence = intelligence;
            StudyAYear();
            // Answering one dialog can open another, so this goes on until none with an Enter
            // button is left.
            while (game.Dialog is { EnterButton: { } answer })
            {
                game.Do(answer.Press);
            }
        }
    }

    /// <summary>
    /// Age and calendar year move together, and both must be ahead before Educate, which decides
    /// the stage from them. Unlocks are refreshed in between so that buttons used up last year can
    /// be pressed again.
    /// </summary>
    private void StudyAYear()
    {
        Player.age++;
        game.Scene.Year.currentYear++;
        game.Scene.Year.InitialUnlockCheck();
        game.Do(game.Scene.Education.Educate);
        foreach (var dialog in game.Scene.Dialogs.Open.Where(dialog => !Offers.Contains(dialog.Title)))
        {
            dialog.Close();
        }
    }
}
