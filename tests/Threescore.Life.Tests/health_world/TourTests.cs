/*
 * Checks a soldier's tour of duty: the yearly dangers, the choices they offer, the way home,
 * capture and retirement. The constructor brings each test to the same point, an enlisted player
 * of 30 who has just been sent to Italy for two years. A test then fixes the dice for the outcome
 * it wants, calls Meet to live one year with a chosen danger, presses a dialog button if the
 * danger asks for an answer, and reads the player and the log. The dice must be fixed before the
 * call that draws them.
 */
namespace Threescore.Life.Tests;

public sealed class TourTests : IDisposable
{
    /// <summary>
    /// These seven numbers are the results of the 0 to 6 draw that Meet fixes, so each has to match
    /// the event that MilitaryYearlyTasks gives for that draw.
    /// </summary>
    private const int PartnerNews = 0;
    private const int Bomb = 1;
    private const int Crash = 2;
    private const int Strike = 3;
    private const int ThrownItem = 4;
    private const int Grenade = 5;
    private const int Ambush = 6;

    private readonly TestGame game = new();

    public TourTests()
    {
        game.Player.health = 80;
        game.Do(game.Scene.Military.EnlistInMilitary);
        // The draw from 2 to 4 is the length of the tour in years. It has to be fixed before the
        // war starts, because the war is what sends the player abroad: 30 + 2 gives the end age of
        // 32.
        game.Dice.Fix(2, 4, 2);
        game.StartWar("Germany", "Italy");
        // Clears the dialogs of enlisting and deployment, so that a dialog seen later in a test
        // comes from the danger it met.
        game.Do(game.Scene.Dialogs.CloseAll);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first Meet takes the player to 31 and brings the thrown item; the second reaches 32, the
    /// end age, and brings the return home instead. That is why two calls leave a single injury.
    /// </summary>
    [Fact]
    public void A_two_year_tour_has_one_year_of_events_and_no_second_deployment()
    {
        game.RollWorld(38, "Peru");
        Meet(ThrownItem);
        Meet(ThrownItem);

        Assert.Contains("deployed to fight in the Italy-Germany War. Location: Italy.\n\nI am touring Italy for 2 years.", game.Log);
        Assert.Contains("An Italian civilian threw ", game.Log);
        Assert.EndsWith("I returned home from Italy.", game.Log);
        Assert.Single(game.Player.injuries);
    }

    [Fact]
    public void A_tour_survives_a_save_and_ends_when_its_age_has_passed()
    {
        game.Do(() => game.Scene.Saves.Save());
        game.Restart();
        game.Do(game.Scene.Saves.Load);
        Assert.Equal(32, game.Scene.Military.onTourEndAge);

        // Jumps past the end age of 32, and Meet adds one more year to make 36. The tour must
        // therefore end at any age from 32 on, not just on an exact match.
        game.Player.age = 35;
        Meet(ThrownItem);

        Assert.False(game.Player.onMilitaryTour);
        Assert.EndsWith("I returned home from Italy.", game.Log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_living_soldier_is_sent_on_a_random_tour(bool alive)
    {
        // Ends the tour begun by the constructor, since a soldier who is still away gets no second
        // deployment.
        game.Do(game.Scene.Military.ReturnHome);
        game.Do(alive ? () => { } : () => game.Player.death("a fall"));
        var abroad = Abroad();
        // The draw is an index into the countries other than home, so its upper limit is one less
        // than the length of that shorter list.
        game.Dice.Fix(0, abroad.Count - 1, abroad.IndexOf("Peru"));

        game.RollWorld(39, "Peru");

        Assert.Equal(alive, game.Player.onMilitaryTour);
        Assert.Equal(alive, game.Log.EndsWith("I am touring Peru for 2 years.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_random_tour_is_always_abroad_and_may_be_anywhere_else()
    {
        var abroad = Abroad();
        var toured = new List<string>();
        // Tries each possible draw once. The countries toured must equal the list in the same
        // order, which shows both that home is left out and that no other country is skipped or
        // repeated.
        for (var draw = 0; draw < abroad.Count; draw++)
        {
            game.Do(game.Scene.Military.ReturnHome);
            game.Dice.Fix(0, abroad.Count - 1, draw);
            game.RollWorld(39, "United Kingdom");
            toured.Add(game.Scene.Military.touringCountry.countryName);
        }

        Assert.Equal(abroad, toured);
    }

    /// <summary>
    /// The same fluke saves one who jumps on the grenade and kills one who throws it, runs from it
    /// or takes cover from a strike. An empty cause of death means the player lived.
    /// </summary>
    [Theory]
    [InlineData(Grenade, "Jump on It", false, "jumping on a grenade")]
    [InlineData(Grenade, "Jump on It", true, "")]
    [InlineData(Grenade, "Throw It", false, "")]
    [InlineData(Grenade, "Throw It", true, "a grenade explosion")]
    [InlineData(Grenade, "Run", false, "")]
    [InlineData(Grenade, "Run", true, "a grenade explosion")]
    [InlineData(Strike, "Take Cover", false, "")]
    [InlineData(Strike, "Take Cover", true, "an enemy airstrike")]
    public void A_fluke_turns_the_usual_outcome_round(int danger, string choice, bool fluke, string causeOfDeath)
    {
        // The second fix settles which kind of strike is named, so the rows differ by the fluke
        // alone.
        game.Dice.FixChance(2, 9, fluke).Fix(0, HeadlessGame.Content.HealthWorld.strikeTypes.Count - 1, 0);
        Meet(danger);

        game.Press(choice);

        Assert.Equal(causeOfDeath, game.Player.causeOfDeath);
    }

    [Theory]
    [InlineData(Strike)]
    [InlineData(Grenade)]
    [InlineData(Ambush)]
    public void Enter_answers_no_danger_under_fire_and_no_answer_looks_like_the_default(int danger)
    {
        Meet(danger);

        // SingleOrDefault gives null when no button is accented and throws when several are, so
        // both mistakes fail the test.
        Assert.Equal((null, null), (game.Dialog!.Buttons.SingleOrDefault(button => button.Accented)?.Text, game.Dialog.EnterButton?.Text));
    }

    [Theory]
    [InlineData(1, "\nThe grenade exploded.\n\nI saved 1 person because of my actions.\n\nI died.")]
    [InlineData(3, "\nThe grenade exploded.\n\nI saved 3 people because of my actions.\n\nI died.")]
    public void A_soldier_who_jumps_on_a_grenade_saves_others_and_then_dies(int saved, string ending)
    {
        // The usual outcome is needed here, as a fluke would let the soldier live. The draw from 1
        // to 5 is the number saved, and 1 checks the singular "person".
        game.Dice.FixChance(2, 9, false).Fix(1, 5, saved);
        Meet(Grenade);

        game.Press("Jump on It");

        Assert.EndsWith(ending, game.Log);
    }

    [Theory]
    [InlineData(1, "\nMy squad returned fire.\n\nMy squad killed 1 enemy soldier.")]
    [InlineData(5, "\nMy squad returned fire.\n\nMy squad killed 5 enemy soldiers.")]
    public void A_squad_that_fights_off_an_ambush_counts_its_kills(int killed, string told)
    {
        // A roll of 49 is on the surviving side of the ambush, which leaves the second draw to
        // give the number killed.
        game.Dice.Fix(1, 99, 49).Fix(1, 5, killed);
        Meet(Ambush);

        game.Press("Attack");

        Assert.EndsWith(told, game.Log);
    }

    [Theory]
    [InlineData(1, "I survived the helicopter crash.\n1 other died in the crash.")]
    [InlineData(2, "I survived the helicopter crash.\n2 others died in the crash.")]
    public void A_survivor_of_a_crash_counts_the_others(int others, string ending)
    {
        game.Dice.Fix(0, 99, 49).Fix(1, 3, others);

        Meet(Crash);

        Assert.EndsWith(ending, game.Log);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Running_from_a_strike_hurts_only_one_who_trips(bool trips, int injuries)
    {
        game.Dice.FixChance(2, 9, trips).Fix(1, 2, 1);
        Meet(Strike);

        game.Press("Run");

        Assert.Equal(injuries, game.Player.injuries.Count);
    }

    /// <summary>
    /// A roll of 24 captures, 49 spares and 50 kills, so the last two rows of each danger stand on
    /// either side of the edge between life and death.
    /// </summary>
    [Theory]
    [InlineData(Crash, 24, true, "")]
    [InlineData(Crash, 49, false, "")]
    [InlineData(Crash, 50, false, "a helicopter crash")]
    [InlineData(Ambush, 24, true, "")]
    [InlineData(Ambush, 49, false, "")]
    [InlineData(Ambush, 50, false, "an ambush")]
    public void A_crash_or_an_ambush_captures_spares_or_kills(int danger, int roll, bool captured, string causeOfDeath)
    {
        // The crash rolls from 0 to 99 and the ambush from 1 to 99. Fixing both lets one body
        // serve either danger.
        game.Dice.Fix(0, 99, roll).Fix(1, 99, roll);

        Meet(danger);
        if (danger == Ambush)
        {
            game.Press("Hold Fire");
        }

        Assert.Equal((captured, causeOfDeath), (game.Player.prisoner, game.Player.causeOfDeath));
        // Holds for the captured and the dead as well: none of the three outcomes takes away the
        // rank, the job or the tour.
        Assert.True(game.Player is { enlistedMilitary: true, onMilitaryTour: true, currentJob.jobTitle: "Private" });
    }

    /// <summary>
    /// Meet raises the age from 69 to 70, when retirement is due, while the end age of 72 keeps the
    /// tour going. The discharge has to wait until the player has answered the dialog.
    /// </summary>
    [Theory]
    [InlineData(Strike, "Take Cover", "\nI managed to take cover from the ")]
    [InlineData(Grenade, "Run", "\nI managed to run from the grenade.")]
    [InlineData(Ambush, "Hold Fire", "\nMy squad managed to escape.")]
    public void A_soldier_due_to_retire_sees_the_danger_through_first(int danger, string choice, string outcome)
    {
        (game.Player.age, game.Scene.Military.onTourEndAge) = (69, 72);
        game.Dice.FixChance(2, 9, false).Fix(1, 99, 49);

        Meet(danger);
        Assert.True(game.Player.enlistedMilitary);
        game.Press(choice);

        // Cuts the log at the outcome, so the match proves that the discharge was told after it.
        // If the outcome is missing, the index is -1 and the slice throws.
        var told = game.Log[game.Log.LastIndexOf(outcome, StringComparison.Ordinal)..];
        Assert.Matches(@"\n\nI was honourably discharged from the British Army due to being at the retirement age\.$", told);
        Assert.False(game.Player.enlistedMilitary);
    }

    /// <summary>
    /// Captured at 70 for two years, the player is free at 72 yet still enlisted, and is discharged
    /// in the following year.
    /// </summary>
    [Theory]
    [InlineData(Crash)]
    [InlineData(Ambush)]
    public void A_captive_due_to_retire_stays_a_soldier_until_free_and_then_retires(int danger)
    {
        (game.Player.age, game.Scene.Military.onTourEndAge) = (69, 71);
        // The low rolls, 0 for the crash and 1 for the ambush, lead to capture, and the draw from
        // 2 to 8 sets a sentence of two years.
        game.Dice.Fix(0, 99, 0).Fix(1, 99, 1).Fix(2, 8, 2);

        Meet(danger);
        if (danger == Ambush)
        {
            game.Press("Hold Fire");
        }

        Assert.True(game.Player is { prisoner: true, enlistedMilitary: true, currentJob.jobTitle: "Private" });
        // Meet left all other chances coming true; they are turned off here so that chance events
        // do not disturb the years in prison.
        game.Dice.Fix(0, 99, 99).OtherChances = false;
        game.Do(game.Scene.Age.Age);
        game.Do(game.Scene.Age.Age);
        Assert.True(game.Player is { prisoner: false, enlistedMilitary: true, age: 72 });

        game.Do(game.Scene.Age.Age);
        // A dot does not match a line break, so the pattern allows for one by name to span other
        // news between the release and the discharge.
        Assert.Matches(@"I finished serving my sentence after 2 years\.(.|\n)*\n\nI was honourably discharged from the British Army due to being at the retirement age\.", game.Log);
        Assert.False(game.Player.enlistedMilitary);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_captive_who_is_released_is_still_a_soldier_and_one_who_escapes_is_not(bool escapes)
    {
        game.Dice.Fix(0, 99, 0).Fix(2, 8, 2);
        Meet(Crash);
        // The dice are the same in both rows, so the second year, an escape or a year served, is
        // what makes the difference.
        game.Dice.Fix(0, 99, 99).FixChance(2, 80, true).OtherChances = false;
        game.Do(game.Scene.Age.Age);

        game.Do(escapes ? game.Scene.Prison.AttemptToEscape : game.Scene.Age.Age);
        game.Do(game.Scene.Age.Age);

        Assert.Equal((false, false, !escapes), (game.Player.prisoner, game.Player.onMilitaryTour, game.Player.enlistedMilitary));
    }

    [Theory]
    [InlineData(true, true, 3, "")]
    [InlineData(false, true, 0, "")]
    [InlineData(false, false, 0, "an IED blast")]
    public void A_roadside_bomb_wounds_with_shrapnel_and_may_kill_without(bool shrapnel, bool lucky, int injuries, string causeOfDeath)
    {
        // One fix gives three answers in turn for the same odds: true, then shrapnel, then luck.
        // Luck decides over life just in the rows without shrapnel, and the draw from 3 to 6 sets
        // the three wounds.
        game.Dice.FixChance(1, 2, true, shrapnel, lucky).FixChance(2, 3, false).Fix(3, 6, 3);

        Meet(Bomb);

        Assert.Equal((injuries, causeOfDeath, 40), (game.Player.injuries.Count, game.Player.causeOfDeath, game.Player.happiness));
    }

    /// <summary>
    /// The partner leaves at a stability of 26 and stays at 25. The strange news needs a male
    /// player and a female partner, and a partner of 17 does not bring it while one of 30 does.
    /// </summary>
    [Theory]
    [InlineData(26, 30, Gender.Male, Gender.Female, false, false)]
    [InlineData(25, 30, Gender.Male, Gender.Female, true, true)]
    [InlineData(25, 17, Gender.Male, Gender.Female, true, false)]
    [InlineData(25, 30, Gender.Female, Gender.Female, true, false)]
    [InlineData(25, 30, Gender.Female, Gender.Male, true, false)]
    public void A_partner_left_at_home_leaves_or_has_strange_news(
        int stability, int partnerAge, Gender gender, Gender partnersGender, bool stays, bool pregnant)
    {
        game.Player.gender = gender;
        game.AddPartner(partnerAge).gender = partnersGender;
        game.Player.relationshipStability = stability;
        game.Dice.FixChance(1, 2, false);

        Meet(PartnerNews);

        Assert.Equal((stays, pregnant), (game.Player.partner is not null, game.Log.Contains("But I am on tour in Italy, how strange!")));
        // Looks for the word by itself too, so that no row can tell of a pregnancy without the
        // remark about the tour.
        Assert.Equal(pregnant, game.Log.Contains("pregnant"));
    }

    /// <summary>
    /// Keeps the order of the game's table, on which the tests rely when they turn a name into a
    /// draw.
    /// </summary>
    private List<string> Abroad() =>
        [.. game.App.Countries.country.Select(country => country.countryName).Where(name => name != "United Kingdom")];

    /// <summary>
    /// Lives one year of service. The age goes up first because the yearly tasks compare it with
    /// the end of the tour, and chances that a test has not fixed come true.
    /// </summary>
    private void Meet(int danger)
    {
        game.Player.age++;
        game.Dice.Fix(0, 6, danger).OtherChances = true;
        game.Do(game.Scene.Military.MilitaryYearlyTasks);
    }
}
