namespace Threescore.Life.Tests;

/// <summary>
/// Every dialog that the yearly picker can lead to, with its default button in brackets and a "!" after each answer that may end the life.
/// </summary>
public sealed class EventDialogTests
{
    private const int MostLivesTried = 2_000;

    [Theory]
    [InlineData(1, 12, "", "Be Helpful?: [Good]|Bad|Ignore Them")]
    [InlineData(1, 12, "Bad", "Shout Back: Argue!|Assault|Murder|Leave It")]
    [InlineData(2, 12, "", "Spare Some Change?: [Donate]|Argue!|Assault|Ignore")]
    [InlineData(2, 12, "", "Fancy a Picture?: Selfie|Argue!|Assault|[Ignore]")]
    [InlineData(2, 19, "", "Ex-partner: Date|Argue!|Assault|[Ignore]")]
    [InlineData(2, 19, "", "Smoke Up: Smoke!|[Leave]")]
    [InlineData(2, 19, "", "Drugs: Yes!|[No]")]
    [InlineData(3, 19, "", "Intruders!: Confront|Nothing|Murder|Call Police")]
    [InlineData(4, 19, "", "Club Night: [Yes]|No")]
    [InlineData(4, 19, "Yes", "Drink Up: Yes!|[No]")]
    [InlineData(4, 19, "Yes", "Drunken Fling: [Date]|One Night Stand!|Ignore")]
    [InlineData(4, 19, "Yes", "Ex-partner: Date|One Night Stand!|Argue!|[Ignore]")]
    [InlineData(4, 19, "Yes", "Feelings: [Heterosexual]|Bisexual|Homosexual")]
    [InlineData(4, 19, "Yes", "Love: [Go For A Date]|Leave It")]
    [InlineData(4, 19, "Yes|One Night Stand", "Pregnant!: [Keep]|Adopt|Abort")]
    [InlineData(5, 19, "", "Detective: [Yes]|No")]
    [InlineData(5, 19, "Yes", "Detective: [Tamper]|Leave")]
    [InlineData(6, 2, "", "Playtime: Yes!|[No]")]
    [InlineData(7, 19, "", "Anti-Government: [Yes]|No")]
    [InlineData(7, 19, "Yes", "Arrested!: [Go peacefully]|Bribe")]
    [InlineData(8, 19, "", "Festival Season: [Yes]|No")]
    [InlineData(9, 15, "", "House Party: [Yes]|No")]
    [InlineData(9, 15, "Yes", "Crush: [Date]|Ignore")]
    [InlineData(9, 15, "Yes", "Ex-partner: Date|Argue!|[Ignore]")]
    [InlineData(10, 19, "", "Work Outing: Yes!|[No]")]
    [InlineData(10, 19, "Yes", "Review?: [Good Review]|Bad Review|No")]
    [InlineData(10, 19, "Yes", "Parachute: Cut Free|Secondary Chute!")]
    [InlineData(10, 19, "Yes", "Steamy Goggles: Clean!|Leave It!|Run to Safe Zone")]
    [InlineData(11, 7, "", "Birthday Party: [Yes]|No")]
    [InlineData(11, 7, "Yes", "Bullied: [Report Them]|Assault|Nothing")]
    [InlineData(12, 7, "", "Free Money: Take|[Hand In]|Leave It")]
    [InlineData(13, 19, "", "Review?: [Good Review]|Bad Review|No")]
    [InlineData(13, 19, "Good Review", "Promotion!: [Accept]|Decline")]
    [InlineData(14, 12, "", "Social Media: [Yes]|No")]
    [InlineData(15, 60, "", "Cruise: Yes!|[No]")]
    [InlineData(16, 12, "", "Bullied: [Tell Sibling]|Report Them|Assault|Nothing")]
    [InlineData(16, 12, "Report Them", "Snitch!: Argue!|Assault|Murder|Leave It")]
    [InlineData(17, 19, "", "( ͡° ͜ʖ ͡°): Solicit!|Argue!|Assault|[Ignore]")]
    [InlineData(18, 19, "", "Theft: [Confront]|Nothing|Murder|Call Police")]
    [InlineData(19, 12, "", "Dare!: Yes!|[No]")]
    [InlineData(20, 7, "", "Ouch: [Okay]")]
    [InlineData(21, 7, "", "Abduction!: Shout!|Try to Run!")]
    [InlineData(21, 8, "", "Abduction!: Shout!|Try to Run!|Assault")]
    [InlineData(23, 19, "", "Date Night: Yes!|No!")]
    [InlineData(23, 19, "Yes", "Sorry For Your Loss: [Go]|Don't Go")]
    [InlineData(24, 19, "", "Mishap!: [Okay]")]
    [InlineData(25, 19, "", "Here's Your Tip: [Okay]")]
    [InlineData(26, 19, "", "Military Recruiter: [Yes]|No")]
    [InlineData(27, 12, "", "Study Time: [Study]|Play Games")]
    [InlineData(28, 12, "", "Arcade: [Yes]|No")]
    [InlineData(29, 19, "", "Relocation: [Yes]|No")]
    [InlineData(30, 19, "", "Runaway: [Okay]")]
    [InlineData(31, 19, "", "Vet Time: [Yes]|No")]
    [InlineData(31, 19, "No", "Pet Cemetery: Bury|Cremate|Flush")]
    [InlineData(31, 19, "No|Flush", "Leak!: Yes!|Call Plumber")]
    [InlineData(31, 19, "", "Bad B O Y E: [Discipline]|Put Down|Abandon|Ignore")]
    [InlineData(32, 19, "", "We Need a Chew Toy: [Discipline]|Put Down|Abandon|Ignore")]
    [InlineData(33, 19, "", "Cheers: Argue!|Assault|Murder|Leave It")]
    [InlineData(33, 19, "Argue", "Fight or Flight: Assault|Murder|Run")]
    public void Each_dialog_is_reached_and_each_of_its_buttons_leaves_the_life_sound(int draw, int age, string way, string dialog)
    {
        var seed = Enumerable.Range(0, MostLivesTried).FirstOrDefault(LeadsThere, -1);
        Assert.True(seed >= 0, $"Nothing leads to {dialog}.");

        foreach (var label in dialog[(dialog.IndexOf(':') + 2)..].Split('|'))
        {
            using var game = Follow(draw, age, way, seed);
            var invariants = new Invariants(game);
            Assert.Null(invariants.Broken());

            game.Press(label.Trim('[', ']', '!'));

            Assert.Null(invariants.Broken());
        }

        bool LeadsThere(int seed)
        {
            using var game = Follow(draw, age, way, seed);
            return game.Dialog is { } top && dialog == $"{top.Title}: {string.Join('|', top.Buttons.Select(button => Describe(top, button)))}";
        }
    }

    private static string Describe(Dialog dialog, Button button) =>
        button.Accented ? $"[{button.Text}]" : dialog.IsFatefulAnswer(button) ? $"{button.Text}!" : button.Text;

    /// <summary>Makes the draw, and answers along the way for as far as it leads.</summary>
    private static TestGame Follow(int draw, int age, string way, int seed)
    {
        var game = AnyLife(age, seed);
        game.Happen(draw);
        foreach (var label in way.Split('|').TakeWhile(label => game.Dialog is not null && game.Choices.Split('|').Contains(label)))
        {
            game.Press(label);
            while (game.Dialog is { Buttons: [var okay] })
            {
                game.Do(okay.Press);
            }
        }

        return game;
    }

    private static TestGame AnyLife(int age, int seed)
    {
        var game = new TestGame(age, seed);
        game.GiveAFullLife();
        game.AddExPartner(age);
        (game.Scene.Year.currentYear, game.Player.schoolLeavingAge) = (2005, 16);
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
