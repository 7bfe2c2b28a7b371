/*
 * Forces numbered draws on a player and checks which event, if any, is told. Happen(draw) starts
 * an event, Press answers its dialogs by button label, and Told is what the assertions read.
 * FullLife builds the well-furnished player that the tests start from, and AssertNothingHappens
 * spoils one thing about that life and expects silence. A longer test answers whatever dialogs
 * come up at random and checks the invariants after each answer. Dice and circumstances have to be
 * arranged before Happen is called.
 */
namespace Threescore.Life.Tests;

public sealed class EventPickerTests
{
    [Theory]
    [InlineData(1, 12, "Good", "I provided the right directions.")]
    [InlineData(1, 12, "Bad", "I got into an argument because I provided the wrong directions.")]
    [InlineData(3, 16, "Call Police", "The police arrived and arrested the burglar.")]
    [InlineData(3, 16, "Nothing", "The burglars left without taking anything.")]
    [InlineData(3, 16, "Murder", "I attempted to kill them.")]
    [InlineData(4, 35, "Yes", "I went clubbing.")]
    [InlineData(5, 40, "Yes", "I tried to investigate a crime scene.")]
    [InlineData(6, 2, "Yes", "I reached my toy.")]
    [InlineData(7, 16, "Yes", "I joined the protest.")]
    [InlineData(8, 40, "Yes", "I went to a music festival called ")]
    [InlineData(9, 13, "Yes", "I went to a house party.")]
    [InlineData(10, 30, "", "The company you work for, Sparks, is ")]
    [InlineData(11, 5, "Yes", "I had a birthday party.")]
    [InlineData(12, 6, "Take", "I got into an argument because I took their ")]
    [InlineData(12, 6, "Hand In", "contacted me to say thank you, they gave me ")]
    [InlineData(13, 30, "Good Review", "I provided a good online review for Sparks.")]
    [InlineData(13, 30, "Bad Review", "My manager found my online review.")]
    [InlineData(14, 65, "Yes", "I joined social media.")]
    [InlineData(15, 60, "Yes", "I managed to swim ashore, I am now in ")]
    [InlineData(16, 8, "Report Them", "Snitch!")]
    [InlineData(16, 8, "Assault", "I defended myself.")]
    [InlineData(17, 18, "Solicit", "caught soliciting a prostitute")]
    [InlineData(18, 30, "Confront", "My car was stolen.")]
    [InlineData(18, 30, "Nothing", "The car thief left without the car.")]
    [InlineData(18, 30, "Call Police", "The police arrived and arrested the car thief.")]
    [InlineData(19, 15, "Yes", "I knocked on their door and ran away!")]
    [InlineData(20, 7, "", "I was not hurt by falling out of bed.")]
    [InlineData(21, 1, "Shout", "I shouted for help.")]
    [InlineData(21, 12, "Assault", "I defended myself.")]
    [InlineData(23, 16, "No", "I said no to a date")]
    [InlineData(24, 8, "", "I fell off the toilet...")]
    [InlineData(25, 30, "", "for my hard work as an Electrician.")]
    [InlineData(26, 25, "", "I was approached by a recruiter for the army.")]
    [InlineData(27, 10, "Study", "I studied for my ")]
    [InlineData(27, 10, "Play Games", "exam, and played games instead.")]
    [InlineData(28, 21, "Yes", "I went to the arcade.")]
    [InlineData(29, 18, "", "Current Salary: 30,000\n\nOffered Salary: 60,000")]
    [InlineData(30, 30, "", "My Beagle (Rex) ran away from home.")]
    [InlineData(31, 30, "No", "My Beagle (Rex) was cured.")]
    [InlineData(32, 30, "Discipline", "I disciplined my Beagle (Rex) for damaging my property.")]
    [InlineData(33, 30, "Argue", "I shouted at them and they walked off.")]
    public void Each_draw_brings_its_event(int draw, int age, string answer, string told)
    {
        using var game = FullLife(age);
        game.Dice.OtherChances = true;

        game.Happen(draw);
        // An empty answer splits into an empty array, so events that only inform, such as draw 20,
        // have no button pressed. Without RemoveEmptyEntries the array would hold one empty label.
        game.Press(answer.Split('|', StringSplitOptions.RemoveEmptyEntries));

        Assert.Contains(told, game.Told);
    }

    /// <summary>
    /// The first number is the draw and params gathers the rest as ages, each tried in a game of
    /// its own. Many sit right beside a limit: draw 4 brings its event at 35 in the theory above,
    /// but nothing here at 17 or 36. Draws 0, 22 and 34 bring nothing at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(22, 30)]
    [InlineData(34, 30)]
    [InlineData(1, 11)]
    [InlineData(2, 11)]
    [InlineData(3, 15)]
    [InlineData(4, 17, 36)]
    [InlineData(5, 17, 41)]
    [InlineData(6, 3)]
    [InlineData(7, 15)]
    [InlineData(8, 15, 41)]
    [InlineData(9, 12, 30)]
    [InlineData(11, 4, 22)]
    [InlineData(12, 5)]
    [InlineData(14, 10, 66)]
    [InlineData(15, 59)]
    [InlineData(16, 7, 18)]
    [InlineData(17, 17)]
    [InlineData(19, 7, 16)]
    [InlineData(20, 0, 8)]
    [InlineData(21, 0, 13)]
    [InlineData(23, 15)]
    [InlineData(24, 7)]
    [InlineData(26, 17, 26)]
    [InlineData(27, 9, 18)]
    [InlineData(28, 9, 22)]
    [InlineData(29, 17)]
    public void A_draw_brings_nothing_at_the_wrong_age(int draw, params int[] ages) =>
        Assert.All(ages, age => AssertNothingHappens(draw, age, _ => { }));

    /// <summary>
    /// The change made by each lambda is what should silence the draw, so the age must be one that
    /// does not silence it already. Otherwise the case would pass without testing the circumstance.
    /// </summary>
    [Fact]
    public void A_draw_brings_nothing_in_the_wrong_circumstances()
    {
        AssertNothingHappens(12, 30, game => game.Player.prisoner = true);
        AssertNothingHappens(24, 30, game => game.Player.alive = false);
        AssertNothingHappens(3, 30, game => game.Player.houses.Clear());
        AssertNothingHappens(7, 30, game => game.Player.CountryLivingIn = game.Country("France"));
        AssertNothingHappens(10, 30, game => game.GiveJob("Beggar"));
        // The chained assignment marks both parents dead; the age of 9 lies between 4 and 22, the
        // ages that silence draw 11 above.
        AssertNothingHappens(11, 9, game => game.Player.father!.alive = game.Player.mother!.alive = false);
        AssertNothingHappens(13, 30, game => game.GiveJob("CEO of Sparks"));
        AssertNothingHappens(15, 60, game => game.Player.bankBalance = 0);
        AssertNothingHappens(21, 9, game => game.Player.CountryLivingIn = game.Country("North Korea"));
        // FullLife pins the year to 2005 and this lambda runs after it, so a single year's
        // difference is what is tested.
        AssertNothingHappens(28, 15, game => game.Scene.Year.currentYear = 2006);
        AssertNothingHappens(29, 30, game => game.Scene.Jobs.jobs.Clear());
        AssertNothingHappens(32, 30, game => game.Player.houses.Clear());
    }

    /// <summary>
    /// The three ages put the player below, just below and above eighteen, which decides whether
    /// the check on adult choices applies.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(24)]
    public void Any_answers_to_any_event_leave_the_life_sound(int age)
    {
        // Seeded with the age, so the same answers are picked on each run and a failure can be
        // repeated. It is shared by all 170 games, so an extra pick anywhere shifts the later
        // ones.
        var whim = new Dice(new Random(age));
        for (var seed = 0; seed < 170; seed++)
        {
            using var game = FullLife(age, seed);
            game.AddExPartner(whim.Between(16, 19));
            game.Player.schoolLeavingAge = 16;
            var invariants = new Invariants(game);
            // Checked before the event too, so that a later failure can be put down to the event
            // or an answer and not to the setup.
            Assert.Null(invariants.Broken());

            // 170 seeds over 34 draws give each draw from 0 to 33 five different games; seeds 1,
            // 35, 69, 103 and 137 all force draw 1.
            game.Happen(seed % 34);
            // The dialog is read afresh each round because an answer may open another. The cap of
            // 30 keeps a chain of dialogs from running on without end.
            for (var answers = 0; game.Dialog is { } dialog && answers < 30; answers++)
            {
                // Choices is split so that whole labels are compared, and Shown becomes the
                // failure message.
                Assert.False(age < 18 && game.Choices.Split('|').Any(label => label is "One Night Stand" or "Solicit"), game.Shown);
                game.Do(whim.Pick(dialog.Buttons).Press);
                Assert.Null(invariants.Broken());
            }
        }
    }

    /// <summary>
    /// The row for draw 29 above reads "Current Salary: 30,000"; being unemployed must turn that
    /// into "none" and leave the offer at 60,000.
    /// </summary>
    [Fact]
    public void A_job_abroad_offered_to_a_player_with_no_job_tells_of_no_salary()
    {
        using var game = FullLife(30);
        game.Player.unemployed = true;
        game.Dice.OtherChances = true;

        game.Happen(29);

        Assert.Contains("Current Salary: none\n\nOffered Salary: 60,000", game.Told);
    }

    /// <summary>
    /// The caller owns the game and disposes of it. The fixed year matters because draw 28 depends
    /// on it.
    /// </summary>
    private static TestGame FullLife(int age, int seed = 1)
    {
        var game = new TestGame(age, seed);
        game.GiveAFullLife();
        game.Scene.Year.currentYear = 2005;
        return game;
    }

    private static void AssertNothingHappens(int draw, int age, Action<TestGame> arrange)
    {
        using var game = FullLife(age);
        // With chances set to come true, silence has to come from the age or the arrangement and
        // not from an unlucky roll. The arrangement runs last so that it can override the full
        // life.
        game.Dice.OtherChances = true;
        arrange(game);

        game.Happen(draw);

        // The draw is paired with the text only so that a failure message shows which draw spoke.
        Assert.Equal((draw, ""), (draw, game.Told));
    }
}
