using System.Text.RegularExpressions;

namespace Threescore.Life.Tests;

/// <summary>Reads whole lives, log and obituary, as a player does, and fails on any form that a person would not write.</summary>
public sealed class WordingTests
{
    private const int LivesPerSeed = 2;

    /// <summary>
    /// Each row is a form that once read wrong, with the reason it is wrong. A mended form gets its row, so that it stays mended.
    /// A form is tried against one line at a time.
    /// </summary>
    private static readonly (string Fault, Regex Form)[] Broken =
    [
        ("a known count with \"(s)\"", new(@"\(s\)")),
        ("a bare charge", new(@"arrested for (fugitive|immigration|noise complaint|arguing|online speech crime)\b")),
        ("a sum of nought left or paid", new(@"\b(was left|entitled to|had to pay|total earnings of|invested|withdrew|company, .+, for) 0\b")),
        ("a riot's toll of nought", new(@"(?<![\d,.-])0 people have died")),
        ("a span of nought years", new(@"(?<![\d,.-])0 years\b")),
        ("a kind of record never made", new(@"(?<![\d,.-])0 (singles|EPs|albums)\b")),
        ("\"once\" or \"twice\" in figures", new(@"(?<![\d,.-])(1 time|2 times)\b")),
        ("two siblings with \", and\"", new(@": [^,:]+ \(age \d+\), and [^,]+ \(age \d+\)\.")),
        ("two things at birth with \", and\"", new(@"\bYou were [^,.]+, and [^,.]+\.")),
        ("two traits with \", and\"", new(@"was [^,.]+, and (beautiful|extremely fit|a virtuoso|skilled with a paintbrush|a social God)\.")),
        ("a count of one with a plural noun", new(
            @"(?<![\d,.-])1 (years|months|hours|attempts|times|siblings|children|people|lives|crimes|convictions|qualifications"
            + @"|bathrooms|vehicles|pets|records|paintings|singles|albums|EPs|followers|likes|others|warnings|roles)\b")),
        ("the American spelling of the noun", new(@"\b[Ll]icense\b")),
        ("a stage of schooling in capitals mid-sentence", new(
            @"\b(started|go to|from) (School|College|University|Secondary School|Higher Education)\b")),
        ("a name said twice in one sentence, where \"and\" will do", new(@", \S+ had (only just got the job|worked in this role)")),
        ("a parent without a family name of their own", new(@"(son|daughter) of [^,.]+, and ")),
        ("a comma before a bracket", new(@", \(")),
        ("a comma splice before the funeral", new(@", (his|her) funeral was attended")),
        ("a retirement told twice", new(@"\bI decided to retire\.")),
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1_000, Temperament.All.Count)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whole_lives_read_as_a_person_writes(int seed)
    {
        using var bot = new Bot(seed);

        var faults = (
            from story in bot.Play(LivesPerSeed)
            from line in $"{story.Log}\n{story.Obituary}".Split('\n')
            from row in Broken
            where row.Form.IsMatch(line)
            select $"Seed {seed} ({story.Temperament}), {row.Fault}: \"{line.Trim()}\"").ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
