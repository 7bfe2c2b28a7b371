/*
 * Covers university from the offer through the choice and funding of a degree to graduation.
 * Educate runs OfferUniversity, OfferDegrees and UniversityYear in that order every year.
 * SelectDegree serves both the first choice and a later return, and uniFirstTime tells the two
 * apart until the first choice clears it. Being at university means that the university and
 * inEducation flags are both set, so ending a course clears inEducation and leaves the other as a
 * record.
 */
namespace Threescore.Life.Work;

public sealed partial class EducationHandler
{
    private const int DegreesOnOffer = 10;
    private const int GiftedGraduationAge = 20;

    /// <summary>True until a degree has been chosen once.</summary>
    [Saved]
    public bool uniFirstTime { get; set; } = true;

    /// <summary>Years spent at university, over all degrees.</summary>
    [Saved]
    public int universityYear { get; set; }

    [Saved]
    public bool parentsPayingForUniversity { get; set; }

    [Saved]
    public bool universityGrant { get; set; }

    /// <summary>The degree being read now; null when none is, or once it is over.</summary>
    public string? DegreeBeingRead => IsAtUniversity && Player.degree != "" ? Player.degree : null;

    public bool CanGoBackToUniversity => Player is { IsAdult: true, eligbleForUni: true, inEducation: false };

    private bool IsAtUniversity => Player is { alive: true, university: true, inEducation: true };

    /// <summary>
    /// Cancelling is allowed here because the player is not yet enrolled, whereas OfferDegrees asks
    /// someone who already is.
    /// </summary>
    public void GoBackToUniversity() => Ask(new DegreeSelectorHelper(DrawDegrees(), SelectDegree, canCancel: true));

    private void OfferUniversity()
    {
        // College normally ends at 18, and at 17 for a gifted player who left school a year early.
        var isDue = (Player is { age: 18, college: true, dropout: false } && WorldHandler.QualifiesForUniversity(Player))
            || (Player.age == 17 && IsGifted);
        if (isDue && !Player.inEducation && IsGoodGrade(Player.ALevelGrade))
        {
            // Set before the question is asked, so a player who declines can still go to
            // university later through CanGoBackToUniversity.
            Player.eligbleForUni = true;
            Ask(
                "University",
                "You have enough qualifications to go to university.\n\nWill you go?",
                defaultButton: "Yes",
                new("Yes", OffToUni),
                new Choice("No", NoToUni).Declining());
        }
    }

    private void OffToUni()
    {
        Log("\nI started university.");
        Player.university = Player.inEducation = true;
        if (uniFirstTime)
        {
            // Starting at 18 puts the end at 21. Choosing the first degree at 19 gives 19 + 2 = 21
            // in SelectDegree, so the two agree.
            Player.uniLeavingAge = Player.age + 3;
        }
    }

    private void NoToUni()
    {
        Log("\nI decided not to go to university.");
        Player.university = Player.inEducation = false;
    }

    private void OfferDegrees()
    {
        // A student is asked at whatever age, so that nobody graduates in nothing.
        var isDue = Player.inEducation || (universityYear == 0 && (Player.age == 19 || (Player.age == 18 && IsGifted)));
        if (isDue && HasYetToChoose())
        {
            Ask(new DegreeSelectorHelper(DrawDegrees(), SelectDegree, canCancel: false)).While(HasYetToChoose);
        }

        // Tested before asking and also handed to While, so that the question depends on the
        // player still being an enrolled student without a degree.
        bool HasYetToChoose() => Player is { university: true, dropout: false, degree: "" };
    }

    /// <summary>
    /// Repeats among the ten draws are dropped, so the form may list fewer than ten degrees.
    /// </summary>
    private List<string> DrawDegrees() => [.. Enumerable.Range(0, DegreesOnOffer).Select(_ => Dice.Pick(Content.Work.Degrees)).Distinct()];

    private void SelectDegree(string name)
    {
        Player.degree = name;
        Log($"\nI am studying {name}.");
        // The first degree is chosen after a year at university, so 2 more are added; a return at
        // 30 runs the full 3 years, to 33. This must be read before uniFirstTime is cleared.
        Player.uniLeavingAge = Player.age + (uniFirstTime ? 2 : 3);
        uniFirstTime = false;
        Player.university = Player.inEducation = true;
        Player.dropout = false;
        Scene.Menu.OpenEventsPage();
        HowToPayForUniversity();
    }

    private void HowToPayForUniversity()
    {
        // Only a living parent can be asked, or pays for a wealthy family.
        if (Player is { wealthyFamily: true, HasLivingParent: true })
        {
            Log("\nMy family is funding my university degree.");
            parentsPayingForUniversity = true;
            return;
        }

        // Choosing "Myself" only closes the form and sets neither funding flag.
        List<Choice> ways = [Choice.Close("Myself"), new("Grant", GetUniversityGrant)];
        if (Player.HasLivingParent)
        {
            ways.Add(new("Parents", GetParentsToFundUniversity));
        }

        Ask("Paying for the Degree", "How are you going to pay for university?", defaultButton: "Myself", ways);
    }

    private void GetUniversityGrant()
    {
        var accepted = Dice.Chance(58, 99);
        Log("\nI applied for a grant to fund my university degree.");
        Log(accepted ? "\nMy application for a grant was accepted." : "\nMy application for a grant was declined.");
        // A refusal leaves an earlier grant in place, because the flag is only ever raised here.
        // The parents' answer below works the same way.
        universityGrant |= accepted;
    }

    private void GetParentsToFundUniversity()
    {
        // The choice was listed while a parent was alive; if none is left when it is taken,
        // nothing is asked or logged.
        if (Player.LivingParents is not { } parents)
        {
            return;
        }

        var agreed = Dice.Chance(14, 99);
        Log($"\nI asked my {parents} to fund my university degree.");
        Log($"\nMy {parents} will {(agreed ? "" : "not ")}fund my university degree.");
        parentsPayingForUniversity |= agreed;
    }

    private void UniversityYear()
    {
        // Until the first degree is chosen, the end is held at 20, which is also what 17 + 3 and
        // 18 + 2 give. After that, the age set by SelectDegree stands.
        if (IsGifted && uniFirstTime)
        {
            Player.uniLeavingAge = GiftedGraduationAge;
        }

        if (IsAtUniversity)
        {
            StudentLife();
        }

        // Tested again because StudentLife can leave the player dead. A student without a degree
        // stays enrolled past the leaving age until one is chosen.
        if (IsAtUniversity && Player.age >= Player.uniLeavingAge && Player.degree != "")
        {
            Graduate();
        }
    }

    private void StudentLife()
    {
        Scene.Social.SocialChance();
        // The social event can be fatal, and a dead player is not led into a vice.
        if (Player.alive)
        {
            Scene.Vices.AlwaysVice();
        }

        Player.social += Dice.Between(0, 2);
        universityYear++;
        Player.socialMediaFollowers += Dice.Between(5, 14);
    }

    private void Graduate()
    {
        // Worked out before degreeStatBonuses raises intelligence, so the bonus cannot lift the
        // classification. The clamp keeps the score passed on within 0 to 100.
        var classification = WorldHandler.ClassificationFor(Math.Clamp(Player.intelligence, 0, 100));
        degreeStatBonuses();
        WorldHandler.CVRank(Player);
        Log($"\nI graduated from university with a {classification} in {Player.degree}.");
        Player.degreeClassification = classification;
        Player.inEducation = false;
        Scene.Obituary.Record($"graduated from university with a degree in {Player.degree}");
        // Player.degree keeps its name after graduation, which stops OfferDegrees from asking
        // again; DegreeBeingRead turns null because inEducation is now false.
        Player.degreeList.Add(new degree { name = Player.degree, classification = classification });
    }

    private void degreeStatBonuses()
    {
        if (Player.degree is "Animal Studies" or "Veterinary Medicine")
        {
            Player._CVRank += nameof(Job.jobRequirements.Veterinarian);
        }

        Scene.World.degreeStatBonuses(Player);
        // One roll serves both: a 3 raises intelligence and social by 3 each.
        var growth = Dice.Between(1, 4);
        Player.intelligence += growth;
        Player.social += growth;
    }
}
