namespace Threescore.Life.Tests;

/// <summary>
/// Over the dialogs that the yearly picker leads to, and those that their answers lead to in turn: an answer that is not marked fateful
/// never harms the player, and Enter gives only such an answer. Half the lives have every chance come true, so that the rare turns, a
/// review that the manager reads or a partner who lashes out, are met as often as the usual ones. Each answer leaves the life sound.
/// </summary>
public sealed class EventDialogTests
{
    private const int Lives = 300;
    private const int MostAnswers = 5;

    // So often an answer is the one that Enter gives, where there is one, as a player at the keyboard would give it.
    private const int AnswersPerEnter = 3;

    // The last column tells that these lives meet harm, which only a marked answer may do, so that the check is seen to see it.
    // Where harm is rare, or there is none to meet, it claims nothing.
    [Theory]
    [InlineData(1, 12, "Be Helpful?", true)]
    [InlineData(2, 12, "Spare Some Change?", true)]
    [InlineData(2, 19, "Ex-partner", true)]
    [InlineData(3, 19, "Intruders!", true)]
    [InlineData(4, 19, "Club Night", true)]
    [InlineData(5, 19, "Detective", false)]
    [InlineData(6, 2, "Playtime", true)]
    [InlineData(7, 19, "Anti-Government", true)]
    [InlineData(8, 19, "Festival Season", false)]
    [InlineData(9, 15, "House Party", true)]
    [InlineData(10, 19, "Work Outing", true)]
    [InlineData(11, 7, "Birthday Party", false)]
    [InlineData(12, 7, "Free Money", false)]
    [InlineData(13, 19, "Review?", true)]
    [InlineData(14, 12, "Social Media", false)]
    [InlineData(15, 60, "Cruise", false)]
    [InlineData(16, 12, "Bullied", true)]
    [InlineData(17, 19, "( ͡° ͜ʖ ͡°)", true)]
    [InlineData(18, 19, "Theft", true)]
    [InlineData(19, 12, "Dare!", true)]
    [InlineData(20, 7, "Ouch", false)]
    [InlineData(21, 8, "Abduction!", true)]
    [InlineData(23, 19, "Date Night", true)]
    [InlineData(24, 19, "Mishap!", false)]
    [InlineData(25, 19, "Here's Your Tip", false)]
    [InlineData(26, 19, "Military Recruiter", false)]
    [InlineData(27, 12, "Study Time", false)]
    [InlineData(28, 12, "Arcade", false)]
    [InlineData(29, 19, "Relocation", false)]
    [InlineData(30, 19, "Runaway", false)]
    [InlineData(31, 19, "Vet Time", false)]
    [InlineData(32, 19, "We Need a Chew Toy", false)]
    [InlineData(33, 19, "Cheers", true)]
    public void An_answer_not_marked_fateful_never_harms_the_player_and_Enter_gives_none_that_is(
        int draw, int age, string title, bool meetsHarm)
    {
        var (met, harmed) = (new HashSet<string>(), 0);
        for (var seed = 0; seed < Lives; seed++)
        {
            using var game = AnyLife(age, seed);
            var invariants = new Invariants(game);
            game.Dice.OtherChances = seed % 2 == 1 ? true : null;
            game.Happen(draw);
            var whim = new Random(~seed);
            for (var answers = 0; answers < MostAnswers && game.Dialog is { } dialog; answers++)
            {
                met.Add(dialog.Title);
                var enter = dialog.EnterButton;
                Assert.False(enter is not null && dialog.IsFatefulAnswer(enter), $"Enter gives \"{enter?.Text}\" at \"{dialog.Title}\".");

                var answer = enter is not null && whim.Next(AnswersPerEnter) == 0 ? enter : dialog.Buttons[whim.Next(dialog.Buttons.Count)];
                var (scene, before, isFateful) = (game.Scene, Harm.Of(game.Player), dialog.IsFatefulAnswer(answer));
                game.Do(answer.Press);

                var done = game.Scene != scene ? "started another life" : Harm.Of(game.Player).Since(before);
                Assert.True(isFateful || done is null, $"Seed {seed}: \"{dialog.Title}\" / \"{answer.Text}\" {done}, unmarked.");
                Assert.Null(invariants.Broken());
                harmed += done is null ? 0 : 1;
            }
        }

        Assert.Contains(title, met);
        Assert.True(harmed > 0 || !meetsHarm, "No answer harmed the player.");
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
            game.Player.MakeSingle();
            game.Player.firstLove = game.Dice.OneIn(2);
            game.Player.siblings.Add(game.AddPerson(age + 1));
        }

        return game;
    }
}
