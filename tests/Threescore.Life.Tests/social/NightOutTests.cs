/*
 * Covers parties, clubs and a festival: who is let in, whom the player meets, which choices they
 * get and what it costs. Tests fix a roll by giving its range and result, and a follow-up number
 * then selects what happens during the outing. The constructor turns other chances off first, so a
 * test has to name those it wants. Most go through Party or call the Social methods inside
 * game.Do, then read the open dialog or the log.
 */
namespace Threescore.Life.Tests;

public sealed class NightOutTests : IDisposable
{
    /// <summary>
    /// Results for the 1 to 5 roll that follows a house party or company outing; Party passes them
    /// to the dice.
    /// </summary>
    private const int Fling = 1;
    private const int ExPartnerAtParty = 5;

    private readonly TestGame game = new(age: 25);

    /// <summary>
    /// xUnit runs this before each case, so the tests add their own fixed rolls on top of these
    /// defaults.
    /// </summary>
    public NightOutTests()
    {
        game.Dice.OtherChances = false;
        game.Dice.Fix(0, 29, 0);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The limit falls between 54 and 55, and fame lifts it. The fixed 60 is the cost of the night:
    /// it is charged only on admission and may take the balance below zero, from 0 to -60.
    /// </summary>
    [Theory]
    [InlineData(54, false, true)]
    [InlineData(55, false, false)]
    [InlineData(55, true, true)]
    public void The_bouncers_turn_away_the_old_unless_famous(int age, bool famous, bool admitted)
    {
        (game.Player.age, game.Player.famous) = (age, famous);
        game.Dice.FixChance(1, 2, true).Fix(20, 99, 60);

        game.Press("Personal", "Go Clubbing");

        Assert.Equal((admitted, admitted ? -60 : 0), (game.Log.Contains("I went clubbing."), game.Player.bankBalance));
    }

    /// <summary>
    /// At 17 the meeting is a crush without a one night stand, and at 18 a fling with one. Choosing
    /// Date must also give a partner on the player's own side of eighteen.
    /// </summary>
    [Theory]
    [InlineData(13, "Crush", "Date|Ignore")]
    [InlineData(17, "Crush", "Date|Ignore")]
    [InlineData(18, "Drunken Fling", "Date|One Night Stand|Ignore")]
    public void A_party_offers_a_one_night_stand_to_adults_alone(int age, string title, string choices)
    {
        game.Player.age = age;

        Party(Fling);

        Assert.Equal((title, choices), (game.Dialog!.Title, game.Choices));
        game.Press("Date");
        Assert.Equal(age >= 18, game.Player.partner!.IsAdult);
    }

    /// <summary>
    /// Date needs both people on the same side of eighteen, and One Night Stand needs both to be
    /// adults. With 17 and 18, in either order, only Argue and Ignore remain.
    /// </summary>
    [Theory]
    [InlineData(17, 17, "Date|Argue|Ignore")]
    [InlineData(17, 18, "Argue|Ignore")]
    [InlineData(18, 17, "Argue|Ignore")]
    [InlineData(18, 18, "Date|One Night Stand|Argue|Ignore")]
    public void What_may_pass_with_an_ex_partner_depends_on_both_ages(int age, int exAge, string choices)
    {
        game.Player.age = age;
        game.AddExPartner(exAge);

        Party(ExPartnerAtParty);

        Assert.Equal(choices, game.Choices);
    }

    [Fact]
    public void Each_dialog_keeps_its_own_person_and_appearance()
    {
        var ex = game.AddExPartner(25);
        ex.appearance = 7;
        Party(ExPartnerAtParty);
        game.Dice.Fix(0, 99, 80);
        Party(Fling);
        // Taken now, while the person just met is still the last in the list; the next party adds
        // another.
        var first = game.Scene.Persons[^1];
        game.Dice.Fix(0, 99, 20);
        Party(Fling);

        // Dialogs are answered newest first: One Night Stand goes to the person with appearance
        // 20, then Date to the one with 80. After Okay, the last Date reaches the ex from the
        // first party, whose 7 must have survived the later rolls.
        game.Press("One Night Stand", "Date");
        Assert.Equal((first, 80), (game.Player.partner, first.appearance));

        game.Press("Okay", "Date");
        Assert.Equal((ex, 7), (game.Player.partner, ex.appearance));
    }

    /// <summary>
    /// Each fragment runs from the place through its full stop into the blank line, so a doubled or
    /// missing stop breaks the match.
    /// </summary>
    [Theory]
    [InlineData(true, Fling, "in the club.\n\nAge: ")]
    [InlineData(false, ExPartnerAtParty, "at the house party.\n\nWhat do you do?")]
    public void Whom_you_meet_is_told_in_a_sentence_with_one_full_stop(bool club, int followUp, string told)
    {
        game.AddExPartner(25);
        game.Dice.Fix(1, 5, followUp);

        game.Do(() =>
        {
            if (club)
            {
                game.Scene.Social.CompanyOutingYes("with my work colleagues", "club");
            }
            else
            {
                game.Scene.Social.GoToHousePartyYes("house party");
            }
        });

        Assert.Contains(told, game.Dialog!.Message);
    }

    /// <summary>
    /// The percentage is the plain difference between the two scores, 75 - 60 = 15, not a ratio.
    /// Equal scores are worded as "0% less".
    /// </summary>
    [Theory]
    [InlineData(60, "0% less")]
    [InlineData(75, "15% more")]
    public void Someone_met_is_compared_with_the_partner(int attractiveness, string comparison)
    {
        game.AddPartner().appearance = 60;
        game.Dice.Fix(0, 99, attractiveness);

        Party(Fling);

        Assert.StartsWith(
            $"You have met a female at the house party.\nThey are {comparison} attractive than your partner.",
            game.Dialog!.Message);
    }

    /// <summary>
    /// The same follow-up can tell different stories: number 2 depends on whether the guest is 17
    /// or 18. The two rows for number 4 look for separate fragments of the same evening.
    /// </summary>
    [Theory]
    [InlineData(2, 17, "caught them urinating on the floor")]
    [InlineData(2, 18, "caught them twerking")]
    [InlineData(3, 18, "to repair the property from party damage.")]
    [InlineData(4, 18, "released with a warning.\n\nPictures of me at the house party have been posted")]
    [InlineData(4, 18, "I had a party in my cottage.")]
    public void A_party_at_home_has_its_own_troubles(int followUp, int guestAge, string told)
    {
        game.Player.onSocialMedia = true;
        game.Dice.Fix(1, 4, followUp).Fix(13, 25, guestAge).Fix(0, 8, 8).Fix(0, 9, 9).FixChance(1, 5, true);

        game.Do(() => game.Scene.Social.haveParty(new House { name = "2 bedroom cottage, 1 bathroom, garden", propertyType = "Cottage" }));

        Assert.Contains(told, game.Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Photos_from_any_party_bring_the_same_alert(bool atHome)
    {
        game.Player.onSocialMedia = true;
        // A house party rolls 1 to 5 and a party at home 1 to 4, so both are fixed at 4 and one
        // setup serves either branch.
        game.Dice.Fix(1, 5, 4).Fix(1, 4, 4).Fix(0, 8, 8).Fix(0, 9, 9).FixChance(1, 5, true);

        game.Do(() =>
        {
            if (atHome)
            {
                game.Scene.Social.haveParty(new House { name = "2 bedroom cottage, 1 bathroom, garden", propertyType = "Cottage" });
            }
            else
            {
                game.Scene.Social.GoToHousePartyYes("house party");
            }
        });

        Assert.Contains("Oh! Oh!", game.DialogTitles);
    }

    /// <summary>
    /// With the ticket fixed at 100, a balance of 99 is left untouched and nothing is logged, while
    /// exactly 100 is enough and leaves 0. Unlike the club, the festival does not let the player go
    /// into debt.
    /// </summary>
    [Theory]
    [InlineData(99, 99)]
    [InlineData(100, 0)]
    public void A_festival_needs_its_ticket_price(long balance, long left)
    {
        game.Player.bankBalance = balance;
        game.Dice.Fix(50, 749, 100);

        game.Happen(8);
        game.Press("Yes");

        Assert.Equal((left, left == 0), (game.Player.bankBalance, game.Log.Contains("music festival")));
    }

    /// <summary>
    /// The follow-up must be fixed before the party starts. Calling this repeatedly without
    /// answering leaves several dialogs open, which the test on separate dialogs relies on.
    /// </summary>
    private void Party(int followUp)
    {
        game.Dice.Fix(1, 5, followUp);
        game.Do(() => game.Scene.Social.GoToHousePartyYes("house party"));
    }
}
