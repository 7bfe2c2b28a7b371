/*
 * Plays out years in the lives of the player's children and the deaths of relatives. FamilyYear
 * fixes the dice and then runs familyEvents once, so a test tells its story as a sequence of such
 * calls, for example a pregnancy in one and the birth in a later one. Funeral tests call death
 * inside game.Do and then answer the dialog it raises. The game field is shared by the helper and
 * the tests, and xUnit builds a new instance of the class for each case, so nothing carries over.
 */
using Sexuality = Threescore.Life.Core.BasePerson._sexuality;

namespace Threescore.Life.Tests;

public sealed class FamilyTests : IDisposable
{
    /// <summary>
    /// These are the values FamilyYear forces on the 0 to 6 roll that selects the year's event, so
    /// they must agree with the numbering familyEvents uses. NoEvent serves tests that are about
    /// births or driving tests.
    /// </summary>
    private const int MoveOut = 0;
    private const int PairOff = 1;
    private const int FirstLove = 2;
    private const int BreakUp = 3;
    private const int NoEvent = 4;

    private readonly TestGame game = new(age: 50);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(17)]
    [InlineData(18)]
    public void A_child_pairs_off_after_a_first_love_on_their_own_side_of_eighteen(int age)
    {
        var child = game.AddChild(age);
        // Pairing off before a first love must have no effect, which is why the same event is
        // tried once here and again after FirstLove.
        FamilyYear(PairOff);
        Assert.Null(child.partner);

        FamilyYear(FirstLove);
        // Partners are made anew each time, so twenty rounds guard against one that lands on the
        // right side of eighteen by luck. BreakUp has to end each round, leaving the child single
        // for the next PairOff.
        for (var romance = 0; romance < 20; romance++)
        {
            FamilyYear(PairOff);
            Assert.Equal((age >= 18, RelationshipStatus.Taken), (child.partner!.IsAdult, child.relationshipStatus));
            FamilyYear(BreakUp);
            Assert.Equal((null, RelationshipStatus.Single), (child.partner, child.relationshipStatus));
        }
    }

    [Fact]
    public void One_working_adult_child_moves_out_each_year()
    {
        Person[] children = [game.AddChild(17), game.AddChild(30), game.AddChild(18), game.AddChild(25)];
        // Child 0 has a job but is 17, and child 1 is 30 but gets no job. Children 2 and 3 both
        // qualify, yet only the earlier one moves out, since one leaves per year.
        children[0].currentJob = children[2].currentJob = children[3].currentJob = new Job { jobTitle = "Cook" };

        FamilyYear(MoveOut);

        Assert.Equal([false, false, true, false], children.Select(child => child.movedOutOfParents));
    }

    /// <summary>
    /// Two children reach driving age together, and only the first gets a licence that year. The
    /// eldest's pregnancy proves that the same call went on to the grandchild roll.
    /// </summary>
    [Fact]
    public void One_child_a_year_takes_the_driving_test_and_the_grandchild_roll_still_follows()
    {
        var drivingAge = game.Player.CountryLivingIn.drivingAge;
        var (first, twin, eldest) = (game.AddChild(drivingAge), game.AddChild(drivingAge), game.AddChildInLove(25));
        game.Dice.FixChance(39, 99, true).Fix(0, 2, 2);

        FamilyYear(NoEvent, grandchildRoll: true);

        Assert.Equal((true, false, true), (first.drivingLicense, twin.drivingLicense, eldest.pregnant));
    }

    /// <summary>
    /// The upper limit applies to the mother, whichever of the couple she is: a daughter of 50 can
    /// expect a baby and one of 51 cannot, while a son of 40 can with a partner of 50 but not 51.
    /// Both must be at least 18, so 17 fails on either side.
    /// </summary>
    [Theory]
    [InlineData(18, 18, Sexuality.heterosexual, true)]
    [InlineData(50, 30, Sexuality.bisexual, true)]
    [InlineData(51, 30, Sexuality.heterosexual, false)]
    [InlineData(17, 18, Sexuality.heterosexual, false)]
    [InlineData(18, 17, Sexuality.heterosexual, false)]
    [InlineData(30, 30, Sexuality.homosexual, false)]
    [InlineData(40, 50, Sexuality.heterosexual, true, Gender.Male)]
    [InlineData(40, 51, Sexuality.heterosexual, false, Gender.Male)]
    public void Only_a_couple_of_adults_who_can_comes_to_expect_a_baby(
        int age, int partnerAge, Sexuality sexuality, bool expects, Gender gender = Gender.Female)
    {
        var child = game.AddChildInLove(age, gender);
        (child.partner!.age, child.sexuality) = (partnerAge, sexuality);

        FamilyYear(NoEvent, grandchildRoll: true);

        // The flag is read from the player's child even when that child is a son and his partner
        // is the mother.
        Assert.Equal(expects, child.pregnant);
    }

    [Theory]
    [InlineData(Gender.Female)]
    [InlineData(Gender.Male)]
    public void A_birth_that_is_due_survives_a_load_and_a_split(Gender gender)
    {
        game.AddChildInLove(25, gender);
        FamilyYear(NoEvent, grandchildRoll: true);
        game.SaveAndLoad();
        // The child is fetched again because the test continues with the loaded game's people. The
        // partner is kept in a local before MakeSingle ends the couple.
        var child = game.Player.children[0];
        var partner = child.partner!;
        child.MakeSingle();

        // Neither year has a grandchild roll, so a baby can only come from the earlier pregnancy.
        // Assert.Single also fails if the second year delivers it again.
        FamilyYear(NoEvent);
        FamilyYear(NoEvent);

        var baby = Assert.Single(game.Player.grandchildren);
        Assert.Equal(child.IsMale ? (child, partner) : (partner, child), (baby.father, baby.mother));
        Assert.Equal((baby, baby.father!.surname, false), (Assert.Single(child.children), baby.surname, child.pregnant));
        Assert.Contains($"has been born. The parents are {child.firstName} and {partner.firstName}.", game.Log);
    }

    /// <summary>
    /// A daughter is the mother herself, so her baby is still born after her partner's death. A
    /// son's partner is the mother, so her death leaves no grandchild.
    /// </summary>
    [Theory]
    [InlineData(Gender.Female, 1)]
    [InlineData(Gender.Male, 0)]
    public void A_childs_partner_who_dies_leaves_them_single_and_a_baby_only_if_its_mother_lives(Gender gender, int grandchildren)
    {
        var child = game.AddChildInLove(25, gender);
        FamilyYear(NoEvent, grandchildRoll: true);
        game.Do(() => child.partner!.death("a fall"));

        // The roll succeeds again, but the child is now single, so no new pregnancy may follow.
        FamilyYear(NoEvent, grandchildRoll: true);

        Assert.Equal((null, false, grandchildren), (child.partner, child.pregnant, game.Player.grandchildren.Count));
    }

    /// <summary>
    /// Going secures the 120,000 even when unforgiven. Staying away keeps it only if forgiven, and
    /// costs 5 happiness instead of 25.
    /// </summary>
    [Theory]
    [InlineData("Go", false, 120_000, 15)]
    [InlineData("Don't Go", true, 120_000, -5)]
    [InlineData("Don't Go", false, 0, -25)]
    public void A_parents_funeral_decides_the_inheritance(string answer, bool forgiven, long balance, int cheer)
    {
        game.Dice.FixChance(76, 100, true).FixChance(26, 99, forgiven).Fix(0, 149_999, 120_000);
        game.Do(() => game.Player.father!.death("a fall"));
        // Read after the death, so the difference measures the funeral answer alone.
        var happiness = game.Player.happiness;

        game.Scene.Dialogs.CloseInessential();
        game.Press(answer);

        Assert.Equal((balance, cheer), (game.Player.bankBalance, game.Player.happiness - happiness));
        Assert.Equal(balance > 0, game.Log.Contains("I was left 120,000 by my Father."));
    }

    [Fact]
    public void An_inheritance_of_nothing_is_told_in_words()
    {
        game.Dice.FixChance(76, 100, false);
        game.Do(() => game.Player.mother!.death("a fall"));

        game.Scene.Dialogs.CloseInessential();
        game.Press("Go");

        Assert.EndsWith("I was left nothing by my Mother.", game.Log);
    }

    /// <summary>
    /// With a sentence that can be appealed the prisoner gets a dialog and no refusal in the log;
    /// otherwise the refusal is logged and no dialog opens.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prisoner_attends_a_funeral_only_with_a_sentence_that_can_be_appealed(bool canAppeal)
    {
        var son = game.AddChild(20, Gender.Male);
        (game.Player.prisoner, game.Scene.Prison.prisonLocation) = (true, "prison");
        game.Player.crimes.Add(new PrisonSentence { canAppeal = canAppeal });

        game.Do(() => son.death("a fall"));

        Assert.Equal(canAppeal, game.Dialog is not null);
        Assert.Equal(!canAppeal, game.Log.Contains($"The prison denied my attendance to the funeral of my son, {son.firstName}."));
    }

    /// <summary>
    /// Both rolls are fixed again on each call, so a successful grandchild roll does not leak into
    /// the next year unless it is asked for.
    /// </summary>
    private void FamilyYear(int familyEvent, bool grandchildRoll = false)
    {
        game.Dice.Fix(0, 6, familyEvent).FixChance(21, 75, grandchildRoll);
        game.Do(game.Scene.Family.familyEvents);
    }
}
