namespace Threescore.Life.Tests;

/// <summary>
/// Each dialog that the yearly picker leads to, and each that their answers lead to, reached by a way of its own from a prepared life and
/// then answered with every one of its buttons, and on from there as a player might. An answer that is not marked fateful never harms the
/// player, Enter and Esc give only such an answer, and every answer leaves the life sound. Half the lives have every chance come true that
/// the way does not fix, so that the rare turns, a thief who fights back or a partner who lashes out, are met as often as the usual ones.
/// </summary>
public sealed class EventDialogTests
{
    private const int Lives = 4;

    // How many dialogs are answered after the one that the way leads to, as they come.
    private const int FollowingAnswers = 3;

    // So often an answer that follows is the one that Enter gives, where there is one, as a player at the keyboard would give it.
    private const int AnswersPerEnter = 3;

    /// <summary>
    /// A way is the titles of the dialogs met in turn, each but the last followed by the answer that leads on. Where the way claims
    /// harm, some answer of its last dialog harms the player, which only a marked answer may do, so that the check is seen to see it.
    /// The draws that a way fixes are the event's own, known by their bounds: the street's encounter is one of 0 to 6 (0 a performer,
    /// 4 someone famous or an ex, 6 an offer), the offer one of 0 to 2 (a smoke, drugs), a night out's turn one of 1 to 5, and the
    /// company's outing one of 0 to 12 (0 a restaurant, 7 skydiving, 9 airsoft), whose mishap is a 5 from 1 to 9.
    /// </summary>
    public static TheoryData<Way> Ways =>
    [
        new(1, 12, "Be Helpful?"),
        new(1, 12, "Be Helpful? > Bad > Shout Back", Harms: true, game => game.Dice.FixChance(4, 9, true)),
        new(2, 12, "Spare Some Change?", Harms: true, game => game.Dice.Fix(0, 6, 0)),
        new(2, 12, "Fancy a Picture?", Harms: true, game => game.Dice.Fix(0, 6, 4).FixChance(1, 2, true, false)),
        new(2, 19, "Ex-partner", Harms: true, game => game.Dice.Fix(0, 6, 4).FixChance(1, 2, false)),
        new(2, 19, "Smoke Up", Harms: true, game => game.Dice.Fix(0, 6, 6).Fix(0, 2, 0)),
        new(2, 19, "Drugs", Harms: true, game => game.Dice.Fix(0, 6, 6).Fix(0, 2, 1)),
        new(3, 19, "Intruders!", Harms: true),
        new(3, 19, "Intruders! > Murder > Arrested!", Harms: true, game => Quarrelsome(game).Dice.FixChance(2, 3, true)),
        new(3, 19, "Intruders! > Confront > Fight or Flight", Harms: true, game => game.Dice.FixChance(1, 3, true)),
        new(4, 19, "Club Night"),
        new(4, 19, "Club Night > Yes > Drink Up", Harms: true, game => NightOut(game, 5)),
        new(4, 19, "Club Night > Yes > Drunken Fling", Harms: true, game => NightOut(game, 1).FixChance(1, 2, false)),
        new(4, 19, "Club Night > Yes > Ex-partner", Harms: true, game => NightOut(game, 4)),
        new(4, 19, "Club Night > Yes > Feelings", Prepare: game => NightOut(Single(game, firstLove: true), 1).FixChance(1, 2, true)),
        new(4, 19, "Club Night > Yes > Love", Prepare: game => NightOut(Single(game, firstLove: false), 1).FixChance(1, 2, true)),
        new(4, 19, "Club Night > Yes > Drunken Fling > One Night Stand > Pregnant!",
            Prepare: game => NightOut(game, 1).FixChance(1, 2, false).FixChance(15, 100, true).FixChance(80, 100, false)),
        new(5, 19, "Detective", Prepare: game => game.Dice.FixChance(1, 3, true)),
        new(5, 19, "Detective", Harms: true, game => Warned(game).Dice.FixChance(1, 3, true).Fix(1, 3, 2)),
        new(5, 19, "Detective > Yes > Detective", Harms: true, game => game.Dice.FixChance(1, 3, true).Fix(1, 3, 3)),
        new(6, 2, "Playtime", Harms: true, game => game.Dice.FixChance(1, 2, true).FixChance(1, 4, false)),
        new(7, 19, "Anti-Government", Harms: true, game => game.Dice.Fix(1, 3, 3)),
        new(7, 19, "Anti-Government > Yes > Arrested!", Harms: true, game => Quarrelsome(game).Dice.Fix(1, 3, 3)),
        new(8, 19, "Festival Season"),
        new(9, 15, "House Party"),
        new(9, 15, "House Party > Yes > Crush", Harms: true, game => NightOut(game, 1).FixChance(1, 2, false)),
        new(9, 15, "House Party > Yes > Ex-partner", Harms: true, game => NightOut(game, 5)),
        new(10, 19, "Work Outing", Harms: true, game => game.Dice.Fix(1, 9, 5)),
        new(10, 19, "Work Outing > Yes > Review?", Prepare: game => game.Dice.Fix(0, 12, 0).Fix(1, 9, 1)),
        new(10, 19, "Work Outing > Yes > Parachute", Harms: true, game => game.Dice.Fix(0, 12, 7).Fix(1, 9, 5)),
        new(10, 19, "Work Outing > Yes > Steamy Goggles", Harms: true, game => game.Dice.Fix(0, 12, 9).Fix(1, 9, 5)),
        new(11, 7, "Birthday Party"),
        new(11, 7, "Birthday Party > Yes > Bullied", Prepare: game => game.Dice.Fix(0, 3, 1)),
        new(12, 7, "Free Money"),
        new(13, 19, "Review?", Harms: true, game => Quarrelsome(game).Dice.FixChance(2, 9, true)),
        new(13, 19, "Review? > Good Review > Promotion!", Prepare: game => OnTheLadder(game).Dice.FixChance(2, 9, true)),
        new(14, 12, "Social Media"),
        new(15, 60, "Cruise", Harms: true, game => game.Dice.FixChance(1, 100, true).FixChance(24, 100, false)),
        new(16, 12, "Bullied", Prepare: game => game.Dice.FixChance(1, 2, true)),
        new(16, 12, "Bullied > Report Them > Snitch!", Harms: true, game => game.Dice.FixChance(1, 2, true, false).FixChance(1, 5, true)),
        new(17, 19, "( ͡° ͜ʖ ͡°)", Harms: true, game => game.Dice.FixChance(1, 3, true)),
        new(18, 19, "Theft", Harms: true, game => game.Dice.FixChance(1, 2, true)),
        new(19, 12, "Dare!", Harms: true, game => game.Dice.FixChance(1, 4, false).Fix(1, 3, 2)),
        new(20, 7, "Ouch"),
        new(21, 7, "Abduction!", Harms: true, game => game.Dice.FixChance(1, 4, true)),
        new(21, 8, "Abduction!", Harms: true, game => game.Dice.FixChance(1, 4, true)),
        new(23, 19, "Date Night", Harms: true, game => Quarrelsome(game).Dice.Fix(1, 9, 5)),
        new(23, 19, "Date Night > Yes > Sorry For Your Loss",
            Prepare: game => DateAt(Partnered(game), "Skydiving").Fix(1, 9, 5).FixChance(1, 2, true)),
        new(24, 19, "Mishap!", Prepare: game => game.Dice.FixChance(1, 4, true)),
        new(25, 19, "Here's Your Tip", Prepare: game => InANormalJob(game).Dice.FixChance(1, 3, true)),
        new(26, 19, "Military Recruiter"),
        new(27, 12, "Study Time"),
        new(28, 12, "Arcade"),
        new(29, 19, "Relocation", Harms: true, game => Partnered(game).Dice.FixChance(1, 4, true).FixChance(1, 2, false)),
        new(30, 19, "Runaway", Prepare: game => game.Dice.FixChance(1, 6, true)),
        new(31, 19, "Vet Time", Prepare: game => game.Dice.FixChance(1, 4, true)),
        new(31, 19, "Vet Time > No > Pet Cemetery", Prepare: game => game.Dice.FixChance(1, 4, true).FixChance(25, 100, false)),
        new(31, 19, "Vet Time > No > Pet Cemetery > Flush > Leak!", Harms: true,
            Prepare: game => game.Dice.FixChance(1, 4, true).FixChance(25, 100, false)),
        new(31, 19, "Bad B O Y E", Prepare: game => Partnered(game).Dice.FixChance(1, 4, false, true)),
        new(32, 19, "We Need a Chew Toy", Prepare: game => game.Dice.FixChance(1, 3, true)),
        new(33, 19, "Cheers", Harms: true),
        new(33, 19, "Cheers > Argue > Fight or Flight", Harms: true, game => game.Dice.FixChance(1, 2, false)),
    ];

    [Theory]
    [MemberData(nameof(Ways))]
    public void An_answer_not_marked_fateful_never_harms_the_player_and_neither_Enter_nor_Esc_gives_one_that_is(Way way)
    {
        var harmed = 0;
        for (var life = 0; life < Lives; life++)
        {
            for (var (index, count) = (0, 1); index < count; index++)
            {
                using var game = AnyLife(way.Age, seed: life);
                var invariants = way.Follow(game, life);
                var buttons = game.Dialog!.Buttons;
                count = buttons.Count;
                harmed += Answer(game, invariants, buttons[index], life) is null ? 0 : 1;

                var whim = new Random(life * 31 + index);
                for (var answers = 0; answers < FollowingAnswers && game.Dialog is { } dialog; answers++)
                {
                    var enter = dialog.EnterButton;
                    var byEnter = enter is not null && whim.Next(AnswersPerEnter) == 0;
                    Answer(game, invariants, byEnter ? enter! : dialog.Buttons[whim.Next(dialog.Buttons.Count)], life);
                }
            }
        }

        Assert.True(harmed > 0 || !way.Harms, $"No answer at \"{way.Title}\" harmed the player.");
    }

    /// <summary>Gives the answer, and tells how it harmed the player, or null.</summary>
    private static string? Answer(TestGame game, Invariants invariants, Button answer, int life)
    {
        var dialog = game.Dialog!;
        foreach (var (key, button) in new[] { ("Enter", dialog.EnterButton), ("Esc", dialog.EscapeButton) })
        {
            Assert.False(button is not null && dialog.IsFatefulAnswer(button), $"{key} gives \"{button?.Text}\" at \"{dialog.Title}\".");
        }

        var (scene, before, isFateful) = (game.Scene, Harm.Of(game.Scene), dialog.IsFatefulAnswer(answer));
        game.Do(answer.Press);

        var done = game.Scene != scene ? "started another life" : Harm.Of(game.Scene).Since(before);
        Assert.True(isFateful || done is null, $"Life {life}: \"{dialog.Title}\" / \"{answer.Text}\" {done}, unmarked.");
        Assert.Null(invariants.Broken());
        return done;
    }

    /// <summary>A life with all that some event asks for, and an even chance of each thing that others ask not to have.</summary>
    private static TestGame AnyLife(int age, int seed)
    {
        var game = new TestGame(age, seed);
        game.GiveAFullLife();
        game.AddExPartner(age);
        (game.Scene.Year.currentYear, game.Player.schoolLeavingAge) = (2005, 16);
        game.Player.relationshipStability = game.Dice.Between(0, 60);
        if (game.Dice.OneIn(2))
        {
            game.Player.currentJob = game.Player.currentJob with { normalJob = false };
        }

        if (game.Dice.OneIn(2))
        {
            Single(game, game.Dice.OneIn(2));
        }

        return game;
    }

    // What a night out brings, with no offer of a drink or a smoke on the way in.
    private static ScriptedDice NightOut(TestGame game, int turn) => game.Dice.FixChance(3, 30, false).Fix(1, 5, turn);

    private static ScriptedDice DateAt(TestGame game, string location)
    {
        var locations = RomanceHandler.dateLocations.ToList();
        return game.Dice.Fix(0, locations.Count - 1, locations.IndexOf(location));
    }

    private static TestGame Single(TestGame game, bool firstLove)
    {
        if (game.Player.partner is not null)
        {
            game.Player.MakeSingle();
            game.Player.siblings.Add(game.AddPerson(game.Player.age + 1));
        }

        game.Player.firstLove = firstLove;
        return game;
    }

    private static TestGame Partnered(TestGame game)
    {
        if (game.Player.partner is null)
        {
            game.AddPartner(game.Player.age);
        }

        return game;
    }

    // An argument ends in blows.
    private static TestGame Quarrelsome(TestGame game)
    {
        Partnered(game);
        game.Player.relationshipStability = 0;
        return game;
    }

    // The next police warning arrests.
    private static TestGame Warned(TestGame game)
    {
        game.Player.policeWarnings = 1;
        return game;
    }

    private static TestGame OnTheLadder(TestGame game)
    {
        game.Player.currentJob = game.Player.currentJob with { normalJob = false };
        return game;
    }

    private static TestGame InANormalJob(TestGame game)
    {
        game.Player.currentJob = game.Player.currentJob with { normalJob = true };
        return game;
    }

    /// <summary>The picker's draw at an age, what the life is given first, and the way from the first dialog to the last.</summary>
    public sealed record Way(int Draw, int Age, string Path, bool Harms = false, Action<TestGame>? Prepare = null)
    {
        private string[] Steps => Path.Split(" > ");

        public string Title => Steps[^1];

        /// <summary>Brings the life to the last dialog, every title and answer on the way checked as it comes.</summary>
        public Invariants Follow(TestGame game, int life)
        {
            var invariants = new Invariants(game);
            game.Dice.OtherChances = life % 2 == 1 ? true : null;
            Prepare?.Invoke(game);
            game.Happen(Draw);
            for (var step = 0; ; step += 2)
            {
                var shown = string.Join(", ", game.DialogTitles);
                Assert.True(game.Dialog?.Title == Steps[step], $"Life {life}: the way to \"{Title}\" met [{shown}] for \"{Steps[step]}\".");
                if (step == Steps.Length - 1)
                {
                    return invariants;
                }

                Answer(game, invariants, game.Find<Button>(Steps[step + 1]), life);
            }
        }

        public override string ToString() => $"{Path} at {Age}";
    }
}
