namespace Threescore.Life.Tests;

/// <summary>
/// Reads whole lives, log and obituary, as a player does, and fails on any form that a person would not write or any figure that
/// disagrees with what the life showed. The lives are
/// those of <c>Threescore.Autoplayer 160 1000 --wording</c>, which prints what each row met.
/// </summary>
public sealed class WordingTests(WordingTests.Lives lives) : IClassFixture<WordingTests.Lives>
{
    public static TheoryData<string> Faults => [.. WordingScan.Rows.Where(row => !row.Rare).Select(row => row.Fault)];

    [Theory]
    [MemberData(nameof(Faults))]
    public void Whole_lives_read_as_a_person_writes(string fault)
    {
        var (met, broken, faults) = lives.Scan.Of(WordingScan.Rows.Single(row => row.Fault == fault));

        Assert.True(met > 0, $"In {lives.Scan.Lives} lives no line was of the kind that the row reads: it proves nothing without a fixture.");
        Assert.True(broken == 0, $"{broken} lines, among them:\n{string.Join('\n', faults)}");
    }

    /// <summary>The lives, played once for every row.</summary>
    public sealed class Lives
    {
        private const int Count = 160;
        private const int FirstSeed = 1_000;
        private const int LivesPerSeed = 4;

        public Lives() => Parallel.For(FirstSeed, FirstSeed + (Count / LivesPerSeed), seed =>
        {
            using var bot = new Bot(seed);
            foreach (var story in bot.Play(LivesPerSeed))
            {
                Scan.Read(story);
            }
        });

        public WordingScan Scan { get; } = new();
    }
}
