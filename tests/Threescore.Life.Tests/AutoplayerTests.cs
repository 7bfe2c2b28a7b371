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
}
