namespace Threescore.Life.Tests;

public sealed class ObituaryTests : IDisposable
{
    private readonly TestGame game = new(age: 40);

    private You Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Ending_the_game_closes_every_dialog_and_leads_to_the_obituary_and_a_new_life()
    {
        game.Press("Personal", "End Game", "No", "End Game");
        game.Scene.Events.GeneralAlert("Unread", "");
        game.Do(game.App.Dialogs.Open.First().DefaultButton!.Press);

        Assert.Empty(game.DialogTitles);
        Assert.Contains("Tom Hale died at the age of 40 from dying in their sleep in United Kingdom, his funeral", game.Shown);
        Assert.Contains("was attended by:\nHis parents\n", game.Shown);
        Assert.EndsWith("I went to sleep.\n\nI died.", game.Log);

        game.Press("Close", "Open Obituary", "Random Life");
        Assert.Equal((true, 0), (Player.alive, Player.age));
    }

    [Fact]
    public void The_biography_tells_traits_milestones_prison_and_family()
    {
        (Player.intelligence, Player.fitness, Player.musical, Player.yearsInPrison) = (96, 99, 94, 10);
        Player.crimes.Add(new PrisonSentence { crime = "burglary" });
        game.Scene.Obituary.Record("married Ann Lee");
        var (daughter, son) = (game.AddChild(9), game.AddChild(4, Gender.Male));
        game.Do(() => son.death("a fall"));
        game.Do(() => Player.mother!.death("a fall"));

        game.Do(() => Player.death("a fall"));

        Assert.Contains("attended by:\nno-one\n", game.Shown);
        Assert.Contains(". Tom was exceptionally smart, and extremely fit. In 2030 Tom married Ann Lee.\n", game.Shown);
        Assert.Contains("Tom had spent 10 year(s) in prison (25.00% of his life) for committing 1 crime(s).", game.Shown);
        Assert.Contains(
            $"Tom was a father to 2 children:\n{daughter.fullName}, 9, alive, (Daughter)\n{son.fullName}, died at age 4, (Son)",
            game.Shown);
    }

    [Fact]
    public void A_famous_soldier_who_falls_on_tour_is_mourned_by_rank()
    {
        game.Do(game.Scene.Military.EnlistInMilitary);
        (Player.onMilitaryTour, game.Scene.Military.touringCountry, Player.socialMediaFollowers) = (true, game.Country("Peru"), 1_000_000);
        var (rank, lastHashtag) = (game.Scene.Military.CurrentRankName, game.App.Content.Shell.deathTrendingHashtags.Count);
        game.Dice.Fix(0, lastHashtag, lastHashtag);

        game.Do(() => Player.death("a fall"));

        Assert.Contains("from a fall in Peru, his funeral", game.Shown);
        Assert.Contains($"His social media followers started trending #Goodnight{rank}Hale in his memory", game.Shown);
        Assert.Contains($"Tom served in the British Army for 0 years, holding the rank of {rank} for", game.Shown);
    }

    [Theory]
    [InlineData(true, false, "Editor", "an Editor, before he retired.")]
    [InlineData(true, false, "", "not interested in working a day job before they retired.")]
    [InlineData(false, true, "Baker", "a Baker, before he stopped working.")]
    [InlineData(false, false, "Baker", "a Clerk, Tom had only just got the job.")]
    public void The_biography_tells_the_last_occupation(bool retired, bool unemployed, string previousJob, string told)
    {
        (Player.retired, Player.unemployed, Player.previousJob) = (retired, unemployed, previousJob);
        Player.currentJob = new Job { jobTitle = "Clerk" };

        game.Do(() => Player.death("a fall"));

        Assert.Contains($"Tom was {told}", game.Shown);
    }
}
