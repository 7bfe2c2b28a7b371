/*
 * Checks how the player finds, meets, keeps and loses partners, in a game whose dice the test
 * controls. The test framework builds the class anew for each case, so each starts with its own
 * TestGame, and Dispose ends it. A test fixes the dice and sets up the player, then presses
 * buttons by their text or calls the handler inside game.Do, and last compares the log, the dialog
 * on top and the people involved. Dice must be fixed before the step that rolls them.
 */
using Sexuality = Threescore.Life.Core.BasePerson._sexuality;

namespace Threescore.Life.Tests;

public sealed class DatingTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// Chances a test hasn't fixed come out false, so a result comes from what the test sets up and
    /// not from luck.
    /// </summary>
    public DatingTests() => game.Dice.OtherChances = false;

    private You Player => game.Player;

    private RomanceHandler Romance => game.Scene.Romance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_search_asks_the_sexuality_and_the_next_finds_someone_to_suit_it()
    {
        // Fix takes the two ends of a range and then the result for it: a roll from 0 to 99 gives
        // 87, which comes back below as the partner's appearance.
        game.Dice.Fix(0, 99, 87);

        game.Press("Romance", "Partner", "Sexuality", "Homosexual", "Find Love");
        Assert.Contains("You have met a male called", game.Shown);
        game.Press("Go For A Date", "Okay");

        var partner = Player.partner!;
        Assert.Equal((Player, RelationshipStatus.Taken, 87), (partner.partner, partner.relationshipStatus, partner.appearance));
        Assert.Equal((75, 50), (Player.happiness, Player.relationshipStability));
        Assert.Equal($"\n\nI am homosexual.\n\nI'm now in a relationship with {partner.firstName}.", game.Log);
        Assert.Contains("You've only just got together", game.Shown);
    }

    [Fact]
    public void A_sexuality_is_told_when_first_settled_and_then_only_when_it_changes()
    {
        game.Press("Romance", "Partner", "Sexuality", "Heterosexual");
        // Only the second of these answers changes anything, so three questions add one line to
        // the log: heterosexual again is silent, bisexual is told, bisexual again is silent.
        foreach (var answer in new[] { "Heterosexual", "Bisexual", "Bisexual" })
        {
            game.Do(Romance.getSexuality);
            game.Press(answer);
        }

        Assert.Equal(("\n\nI am heterosexual.\n\nI am bisexual.", Sexuality.bisexual), (game.Log, Player.sexuality));
    }

    /// <summary>
    /// The lowest and highest ages drawn must equal the two limits, so a range that is too narrow
    /// fails as well as one too wide. At 17 the range stops at 17 and at 18 it starts at 18, while
    /// at 30 it runs from 22 to 52.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 13)]
    [InlineData(17, 15, 17)]
    [InlineData(18, 18, 19)]
    [InlineData(20, 18, 32)]
    [InlineData(30, 22, 52)]
    [InlineData(51, 46, 55)]
    public void Candidates_suit_the_age_and_stay_on_its_side_of_eighteen(int age, int youngest, int oldest)
    {
        Player.age = age;

        // ToList keeps a single set of draws; without it Min and Max would each generate 400 new
        // candidates.
        var ages = Enumerable.Range(0, 400).Select(_ => Romance.generatePartner(Player).age).ToList();

        Assert.Equal((youngest, oldest), (ages.Min(), ages.Max()));
    }

    [Theory]
    [InlineData(14, Gender.Male, "You received a Valentine's Day card from a female")]
    [InlineData(14, Gender.Female, "You received flowers for Valentine's Day from a male")]
    [InlineData(15, Gender.Male, "You have met a female")]
    public void The_introduction_follows_the_date(int dayOfFebruary, Gender gender, string opening)
    {
        (Player.firstLove, Player.gender, game.Time.Today) = (false, gender, new DateOnly(2030, 2, dayOfFebruary));

        game.Do(Romance.getPartner);

        Assert.StartsWith(opening, game.Dialog!.Message);
    }

    [Fact]
    public void Each_meeting_keeps_its_own_candidate_and_accepting_a_second_ends_the_first()
    {
        // With firstLove false the candidate appears without the question about sexuality.
        Player.firstLove = false;
        game.Dice.Fix(0, 99, 11);
        game.Do(Romance.getPartner);
        game.Dice.Fix(0, 99, 22);
        game.Do(Romance.getPartner);
        // New people are added at the end of Persons, so the second last is the candidate with 11
        // and the last the one with 22.
        var (older, newer) = (game.Scene.Persons[^2], game.Scene.Persons[^1]);

        // The later meeting lies on top, so the first press accepts the newer candidate and the
        // last press the older, who becomes the partner while the newer turns into an ex.
        game.Press("Go For A Date", "Okay", "Go For A Date");

        Assert.Equal((older, 11, 22), (Player.partner, older.appearance, newer.appearance));
        Assert.Null(newer.partner);
        Assert.Equal([newer], Player.previousPartners);
    }

    [Fact]
    public void An_online_search_needs_a_range_remembers_it_and_can_leave_the_player_single()
    {
        game.AddPartner();
        game.Dice.FixChance(9, 80, true);
        game.Do(game.Scene.SocialMedia.OpenOnlineDating);

        // A slider's text carries its value, so after Choose(30) the same slider has to be found
        // as Max Age: 30.
        game.Find<Slider>("Min Age: 18").Choose(40);
        game.Find<Slider>("Max Age: 99").Choose(30);
        game.Press("Search");
        Assert.Contains("can't be above the maximum", game.Shown);

        // Equal ends are allowed and leave one possible age, which makes the candidate's age
        // certain.
        game.Find<Slider>("Max Age: 30").Choose(40);
        game.Press("Search");
        Assert.Contains("Age: 40.", game.Shown);

        game.Press("Go For A Date");
        Assert.Null(Player.partner);
        Assert.Contains("I was rejected by", game.Log);

        game.Do(game.Scene.SocialMedia.OpenOnlineDating);
        Assert.Contains("Min Age: 40\nMax Age: 40", game.Shown);
    }

    // The sexuality is asked, or drawn, on the way to the search: one press on "Online Dating" opens it either way.
    [Theory]
    [InlineData(false, new[] { "Feelings", "Online Dating" })]
    [InlineData(true, new[] { "Online Dating" })]
    public void Online_dating_opens_after_the_sexuality_is_settled(bool assignedAtRandom, string[] titles)
    {
        (Player.age, Player.firstLove, game.App.CustomCharacter.automaticallyAssignSexuality) = (20, true, assignedAtRandom);

        game.Do(game.Scene.SocialMedia.OpenOnlineDating);
        // Titles before the last are questions to answer first. When the sexuality is drawn the
        // list holds one title, so the loop doesn't run.
        foreach (var title in titles[..^1])
        {
            Assert.Equal(title, game.Dialog?.Title);
            game.Press("Bisexual");
        }

        Assert.Equal(titles[^1], game.Dialog?.Title);
        Assert.False(Player.firstLove);
    }

    [Theory]
    [InlineData("New Zealand", "Nationality: New Zealander.")]
    [InlineData("Solomon Islands", "Nationality: Solomon Islander.")]
    [InlineData("French", "Nationality: French.")]
    public void A_candidates_nationality_reads_as_one(string nationality, string line)
    {
        var candidate = game.AddPerson(30, Gender.Male);
        candidate.nationality = nationality;

        game.Do(() => Romance.Introduce(candidate, "Love", "You have met"));

        Assert.Contains(line, game.Dialog?.Message);
    }

    [Fact]
    public void A_surviving_parent_can_disapprove()
    {
        (Player.firstLove, Player.father!.alive) = (false, false);
        game.Dice.FixChance(11, 100, true).Fix(5, 9, 7);
        game.Do(Romance.getPartner);
        // Set after the candidate is drawn and before the date is accepted, so the difference in
        // nationality is certain when the mother judges.
        game.Scene.Persons[^1].nationality = "French";

        game.Press("Go For A Date");

        Assert.EndsWith($"My Mother does not approve of {Player.partner!.firstName} because she is not the same nationality.", game.Log);
        // An approved match gives 75 and 50, as the first test shows. Disapproval takes 10 from
        // happiness and the fixed 7 from stability: 50 - 7 = 43.
        Assert.Equal((65, 43), (Player.happiness, Player.relationshipStability));
    }

    [Fact]
    public void Taking_back_an_ex_divorces_the_spouse_first()
    {
        var ex = game.AddPerson(30);
        Player.previousPartners.Add(ex);
        var spouse = game.AddPartner(status: RelationshipStatus.Married);

        game.Do(() => Romance.getCheatingPartner(ex));

        Assert.Equal((ex, RelationshipStatus.Taken), (Player.partner, Player.relationshipStatus));
        Assert.Equal(RelationshipStatus.Divorced, spouse.relationshipStatus);
        Assert.Equal([spouse], Player.previousPartners);
    }

    [Fact]
    public void A_one_night_stand_can_leave_a_fling_pregnant_and_the_relationship_in_ruins()
    {
        game.AddPartner();
        var fling = game.AddPerson(25);
        game.Dice.FixChance(15, 100, true).FixChance(80, 100, true);

        game.Do(() => Romance.OneNightStand(fling));

        Assert.Contains($"I had a one-night stand with {fling.firstName}.", game.Log);
        Assert.Contains($"My fling, {fling.firstName}, has become pregnant.", game.Log);
        Assert.Contains("had an argument because I was caught cheating: ", game.Log);
        Assert.Equal([fling], Player.flings);
        Assert.Equal(0, Player.relationshipStability);
    }

    [Theory]
    [InlineData(17, 18)]
    [InlineData(18, 17)]
    [InlineData(17, 17)]
    public void Nothing_sexual_and_no_proposal_happens_until_both_are_adults(int age, int partnersAge)
    {
        (Player.age, Player.sexuality) = (age, Sexuality.heterosexual);
        var partner = game.AddPartner(partnersAge);
        Player.relationshipStability = 100;
        // Unfixed chances now come true, so the empty log below is owed to the ages and not to the
        // dice.
        game.Dice.OtherChances = true;

        game.Do(() =>
        {
            Romance.Romance();
            Romance.propose();
            Romance.OneNightStand(partner);
            game.Scene.Pregnancies.TryForBabyButton();
            game.Scene.Pregnancies.BabyChanceCheck();
            game.Scene.Pregnancies.GetPregnant(partner);
        });

        Assert.Equal(("", null), (game.Log, game.Dialog));
        game.Press("Romance", "Partner");
        Assert.False(game.CanPress("Propose"));
        Assert.DoesNotContain("Sex", game.Shown);
    }

    [Fact]
    public void An_adult_cannot_take_back_a_minor_and_a_minor_cannot_date_online()
    {
        var ex = game.AddPerson(17);
        Player.age = 18;
        game.Do(() => Romance.getCheatingPartner(ex));
        // In the call above the player was old enough and the ex was not; here the player's own
        // age is enough to keep the form shut.
        Player.age = 17;
        game.Do(game.Scene.SocialMedia.OpenOnlineDating);

        Assert.Equal((null, null), (Player.partner, game.Dialog));
    }
}
