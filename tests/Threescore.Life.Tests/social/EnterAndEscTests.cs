namespace Threescore.Life.Tests;

/// <summary>
/// What Enter and Esc give in the questions where a player pressing on would lose their freedom, their partner or an inheritance,
/// and that both give the same harmless answer where there is nothing to lose.
/// </summary>
public sealed class EnterAndEscTests : IDisposable
{
    private const int JobOfferAbroad = 29;

    private readonly TestGame game = new(age: 30);

    public EnterAndEscTests() => game.Dice.OtherChances = false;

    public void Dispose() => game.Dispose();

    public static TheoryData<string, bool, string?, string?> Questions => new()
    {
        // Stealing is an arrest one time in three; with the arrest, every answer may jail the player.
        { "car theft", false, "Run", "Run" },
        { "arrest", false, null, null },

        // A date with someone else leaves the partner at once.
        { "fling", false, "Date", "Ignore" },
        { "fling", true, "Ignore", "Ignore" },
        { "introduction", false, "Go For A Date", "Leave It" },
        { "introduction", true, "Leave It", "Leave It" },

        // Half the time the partner stays behind.
        { "job abroad", false, "Yes", "No" },
        { "job abroad", true, "No", "No" },
        { "leaving the partner", true, "No", "No" },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void Enter_gives_no_answer_that_may_cost_the_freedom_or_the_partner_and_Esc_declines(
        string question, bool partnered, string? enter, string? escape)
    {
        if (partnered)
        {
            game.AddPartner(status: RelationshipStatus.Married);
        }

        Ask(question);

        var dialog = game.Dialog!;
        Assert.Equal((enter, escape), (dialog.EnterButton?.Text, dialog.EscapeButton?.Text));
        Assert.Equal(dialog.EnterButton, dialog.Buttons.SingleOrDefault(button => button.Accented));
    }

    [Fact]
    public void Enter_at_a_married_player_s_fling_keeps_the_spouse()
    {
        var spouse = game.AddPartner(status: RelationshipStatus.Married);
        Ask("fling");

        game.Do(() => game.Dialog!.EnterButton!.Press());

        Assert.Equal((spouse, RelationshipStatus.Married), (game.Player.partner, game.Player.relationshipStatus));
    }

    // A sister's funeral can be missed at no cost, but a parent's may cost the inheritance, so Esc gives nothing there.
    [Theory]
    [InlineData(false, "Don't Go")]
    [InlineData(true, null)]
    public void Esc_stays_away_from_a_funeral_only_where_that_costs_nothing(bool parent, string? escape)
    {
        var relative = game.AddPerson(age: parent ? 60 : 33);
        if (parent)
        {
            game.Player.mother = relative;
        }
        else
        {
            game.Player.siblings.Add(relative);
        }

        game.Do(() => relative.death("a fall"));

        var dialog = game.Dialog!;
        Assert.Equal(("Sorry For Your Loss", "Go", escape), (dialog.Title, dialog.EnterButton?.Text, dialog.EscapeButton?.Text));
    }

    // A fugitive may be recognised by the interviewer.
    [Fact]
    public void Enter_applies_for_no_job_while_a_fugitive()
    {
        game.Scene.Jobs.jobs.Add(new Job { jobTitle = "Porter", annualSalary = 18_000, company = new Company { name = "Yarrow Rail" } });
        game.Press("Work", "Job Market");
        game.Select("Yarrow Rail, 18,000 a year");
        Assert.Equal("Apply", game.Page.EnterButton?.Text);

        game.Player.fugitive = true;
        game.Do(() => { });

        Assert.Null(game.Page.EnterButton);
    }

    private void Ask(string question)
    {
        var scene = game.Scene;
        switch (question)
        {
            case "car theft":
                game.Do(scene.Cars.CarsAvailable);
                game.Do(scene.CriminalCareer.CarTheft);
                break;
            case "arrest":
                game.Do(() => scene.Prison.Arrested(game.Player, "assault"));
                break;
            case "fling":
                game.Dice.Fix(1, 5, 1);
                game.Do(() => scene.Social.GoToHousePartyYes("house party"));
                break;
            case "introduction":
                var candidate = game.AddPerson(29);
                game.Do(() => scene.Romance.Introduce(candidate, "Love", "You have met"));
                break;
            case "job abroad":
                (game.Player.intelligence, game.Player.unemployed) = (80, true);
                scene.Jobs.jobs.Add(new Job { jobTitle = "Analyst", annualSalary = 60_000, company = new Company { name = "Farflung" } });
                game.Dice.FixChance(1, 4, true);
                game.Happen(JobOfferAbroad);
                break;
            default:
                game.Press("Romance", "Partner", "Divorce");
                break;
        }

        Assert.NotNull(game.Dialog);
    }
}
