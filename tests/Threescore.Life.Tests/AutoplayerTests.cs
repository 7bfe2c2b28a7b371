using System.Collections.Concurrent;

namespace Threescore.Life.Tests;

public sealed class AutoplayerTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Temperament.All.Count * 3)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whole_lives_break_no_invariant(int seed)
    {
        using var bot = new Bot(seed);

        var stories = bot.Play(lives: 3);

        Assert.All(stories, story => Assert.Contains("I died.", story.Log));
    }

    [Theory]
    [InlineData(731_002)] // loads the save of a life that has ended
    [InlineData(900_049)] // starts a riot on the prison page that kills, and presses on in the obituary
    public void Each_life_is_told_once_with_its_obituary(int seed)
    {
        using var bot = new Bot(seed);

        var stories = bot.Play(lives: 4);

        Assert.Equal(stories.Count, stories.DistinctBy(story => story.Log).Count());
        Assert.All(stories, story => Assert.Contains($" died at the age of {story.Age} from {story.CauseOfDeath} in ", story.Obituary));
    }

    [Fact]
    public void Over_a_few_hundred_lives_at_most_one_button_is_filled_and_it_is_what_Enter_presses()
    {
        // Each action checks the fill, and a break throws with its seed; the count shows that every kind of screen was met.
        var met = new ConcurrentBag<MarksMet>();
        Parallel.For(48_213_907, 48_213_907 + 50, seed =>
        {
            using var bot = new Bot(seed);
            bot.Play(lives: 4);
            met.Add(bot.MarksMet);
        });

        var all = met.Aggregate(new MarksMet(), (sum, one) => sum + one);
        Assert.True(all is { InDialogs: > 0, OnPages: > 0, ByFocus: > 0, MainByFocus: > 0, Unfilled: > 0 }, $"{all}");
    }

    [Fact]
    public void A_temperament_leaves_a_page_rather_than_press_what_it_shuns()
    {
        // From 12, dropping out is often all that the Education page offers, and the careful shun it.
        foreach (var seed in Enumerable.Range(0, 6).Select(careful => careful * Temperament.All.Count))
        {
            using var bot = new Bot(seed);
            while (bot.Game.Player is { alive: true, age: < 16 })
            {
                bot.TakeTurns(1);
            }

            Assert.DoesNotContain("I decided to quit school.", bot.Game.Log);
        }
    }
}
