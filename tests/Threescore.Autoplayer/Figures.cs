/*
 * Cross-checks a finished life's obituary against what was recorded while it was played. Each row
 * pairs a fault with a reader, which typically picks a line out of the obituary by regex, works
 * out the expected figure from the story's sightings or log, and returns how many cases it met
 * with a text for each wrong one. A count of zero means that the story had nothing to judge, which
 * is not the same as a pass. The readers share no changing state, so rows can run in any order.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Threescore.Autoplayer;

/// <summary>
/// Figures of the obituary that must agree with what the life showed as it went (<see cref="Sightings"/>): ages, years and counts
/// that a reader could work out from the log.
/// </summary>
public static partial class Figures
{
    /// <summary>The ways a service ends, each with the reasons that the log gives for it, and whether a few hundred lives meet it.</summary>
    private static readonly (string Name, string[] Reasons, bool Rare)[] Endings =
    [
        ("retirement", ["being at the retirement age"], false),
        ("an expired contract", ["my contract being expired"], true),
        ("a resignation", ["handing in my resignation"], true),
        ("ill health", ["health issues"], false),
        ("an injury", ["being injured"], true),
        ("misconduct", ["misconduct"], false),
        ("a crime", ["committing a crime"], false),
        ("desertion", [Sightings.Desertion], true),
        ("a death in service", [Sightings.DeathInService], false),
        ("an escape from captivity, which leaves the job", [Sightings.Escape], true),
        ("leaving the job otherwise, as on emigrating or starting a business", [], true),
    ];

    /// <summary>
    /// Must stay below the endings: static initialisers run in textual order, and the spread reads
    /// that array here. The former prisoner's row overlaps the rows by ending, so one service can
    /// be met by both.
    /// </summary>
    public static IReadOnlyList<IScanRow> Rows { get; } =
    [
        new Row("a living child or grandchild of another age than the years since the birth", KinAges),
        new Row("a life continued as a child that begins in another year than the birth", HeirsBirthYear),
        new Row("a brother or sister whom the parent's life showed, missing from the life continued as a child", HeirsSiblings),
        new Row("a parent who was the player, named in the child's life otherwise than as their own life ended", PlayerAsParent),
        new Row("years in a role that are not those since the job began", YearsInRole),
        new Row("a soldier fired, or a service left untold, after a drug test", SoldiersDrugTests) { Rare = true },
        new Row("a capture in war counted as a crime, or its years as years served for one", PrisonerOfWar) { Rare = true },
        new Row("a discography that is not the records whose release the log told", Discography),
        new Row("an army line for a service that the log never told", UntoldService),
        .. Endings.Select(ending => new Row(
            $"an army line that is not what the log told, after a service ended by {ending.Name}", story => ArmyLine(story, ending.Name))
        {
            Rare = ending.Rare,
        }),
        new Row("an army line that is not what the log told, for a former prisoner of war", story => ArmyLine(story, captive: true)) { Rare = true },
    ];

    /// <summary>
    /// Runs to the end of the line, because the army check compares how the match ends.
    /// </summary>
    [GeneratedRegex(@"^\S.* served in the .+$", RegexOptions.Multiline)]
    private static partial Regex ServiceLine();

    /// <summary>
    /// "Alex, 12, alive (Son)" gives the name and 12; kin who have died do not match.
    /// </summary>
    [GeneratedRegex(@"^(.+), ([\d,]+), alive \((Son|Daughter|Grandson|Granddaughter)\)$", RegexOptions.Multiline)]
    private static partial Regex LivingKin();

    /// <summary>
    /// Captures the first year only, from a line that holds nothing but the two years.
    /// </summary>
    [GeneratedRegex(@"^(\d+) - \d+$", RegexOptions.Multiline)]
    private static partial Regex LifeSpan();

    /// <summary>
    /// Takes living and dead alike, since a sibling who died must still be listed.
    /// </summary>
    [GeneratedRegex(@"^(.+), (?:[\d,]+, alive|died at age [\d,]+) \((?:Brother|Sister)\)$", RegexOptions.Multiline)]
    private static partial Regex Sibling();

    /// <summary>
    /// The second name ends at the first full stop that a space or line end follows, so a stop
    /// inside a name is passed over.
    /// </summary>
    [GeneratedRegex(@" was the (?:son|daughter) of (.+?) and (.+?)\.(?: |$)", RegexOptions.Multiline)]
    private static partial Regex Parents();

    /// <summary>
    /// The group stays unset for "only just got the job", which then reads as 0 years.
    /// </summary>
    [GeneratedRegex(@" and had (?:worked in this role for ([\d,]+) years?|only just got the job)\.")]
    private static partial Regex Role();

    /// <summary>
    /// Group 1 is the years, unset for less than one; group 2 is the crimes.
    /// </summary>
    [GeneratedRegex(@" had spent (?:less than a year|([\d,]+) years?) in prison.* for committing ([\d,]+) crimes?\.")]
    private static partial Regex Prison();

    [GeneratedRegex(@"^.+ discography contained (.+)\.$", RegexOptions.Multiline)]
    private static partial Regex DiscographyLine();

    /// <summary>
    /// The optional "s" after the apostrophe admits both forms of the possessive.
    /// </summary>
    [GeneratedRegex(@"^.+'s? new (single|EP|album) has been released\.$", RegexOptions.Multiline)]
    private static partial Regex Release();

    /// <summary>
    /// Anchored to the very start of the log, so it fails once the earliest year has been cleared
    /// away.
    /// </summary>
    [GeneratedRegex(@"\A\s*0 Years Old\b")]
    private static partial Regex WholeLog();

    /// <summary>
    /// "2 singles" gives 2 and "single": the plural stays outside the group, so that the kinds
    /// equal those captured from the log's releases.
    /// </summary>
    [GeneratedRegex(@"([\d,]+) (single|EP|album)s?\b")]
    private static partial Regex RecordCount();

    /// <summary>
    /// An unmatched group counts as zero, which stands for the wordings without a number. "1,024"
    /// is read as 1024 whatever the machine's culture.
    /// </summary>
    private static int Number(Group group) => group.Success ? int.Parse(group.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture) : 0;

    private static (int, List<string>) KinAges(LifeStory story)
    {
        var lines = LivingKin().Matches(story.Obituary).ToList();
        // Name and age are looked up as a pair, so two kin who share a name are each accepted at
        // their own age.
        return (lines.Count, [.. lines.Where(line => !story.Seen.Kin.Contains((line.Groups[1].Value, Number(line.Groups[2]))))
            .Select(line => $"{line.Value}, though seen born {string.Join(" or ", story.Seen.Kin.Where(kin => kin.Name == line.Groups[1].Value).Select(kin => $"{kin.Age} years before"))}")]);
    }

    private static (int, List<string>) HeirsBirthYear(LifeStory story)
    {
        if (story.Seen.BornIn is not { } year || LifeSpan().Match(story.Obituary) is not { Success: true } span)
        {
            return (0, []);
        }

        return (1, Number(span.Groups[1]) == year ? [] : [$"{span.Value}, though seen born in {year}"]);
    }

    private static (int, List<string>) HeirsSiblings(LifeStory story)
    {
        // Without an obituary every sibling would seem to be missing.
        if (story.Obituary.Length == 0)
        {
            return (0, []);
        }

        var told = Sibling().Matches(story.Obituary).Select(line => line.Groups[1].Value).ToHashSet();
        var expected = story.Seen.Siblings;
        // Checked one way only: a sibling in the obituary whom the sightings lack is no fault.
        return (expected.Count, [.. expected.Where(name => !told.Contains(name))
            .Select(name => $"{name}, a child of the parent's life, is not among the siblings: {string.Join(", ", told)}")]);
    }

    private static (int, List<string>) PlayerAsParent(LifeStory story)
    {
        if (story.Seen.ParentWhoWasThePlayer is not { } name || Parents().Match(story.Obituary) is not { Success: true } parents)
        {
            return (0, []);
        }

        // The former player may stand in either place, but the name must be exactly the one their
        // own life ended with.
        return (1, name == parents.Groups[1].Value || name == parents.Groups[2].Value ? [] : [$"{parents.Value.Trim()}, though the parent's life ended as {name}"]);
    }

    private static (int, List<string>) YearsInRole(LifeStory story)
    {
        if (Role().Match(story.Obituary) is not { Success: true } role)
        {
            return (0, []);
        }

        // An age less an age: a death at 64 in a job begun at 40 gives 24.
        var expected = story.Age - story.Seen.InRoleSince;
        return (1, Number(role.Groups[1]) == expected ? [] : [$"{role.Value.Trim()}, though {expected} years since the job began"]);
    }

    private static (int, List<string>) SoldiersDrugTests(LifeStory story)
    {
        var tests = story.Seen.SoldiersDrugTests;
        // An empty obituary is not taken as leaving the service untold; then only a firing in the
        // year's text is a fault.
        var untold = story.Obituary.Length > 0 && !story.Obituary.Contains(" served in the ", StringComparison.Ordinal);
        return (tests.Count, [.. tests.Where(year => untold || year.Contains("I was fired", StringComparison.Ordinal))
            .Select(year => untold ? $"{year.Trim()} / and no service in the obituary" : year.Trim())]);
    }

    // Read from the log itself, which a load takes back with the life; a log that was cleared no longer holds every release.
    private static (int, List<string>) Discography(LifeStory story)
    {
        if (!story.Obituary.Contains(" was a musician", StringComparison.Ordinal) || !WholeLog().IsMatch(story.Log))
        {
            return (0, []);
        }

        var line = DiscographyLine().Match(story.Obituary);
        // Each kind may stand in the line only once, as a repeated key would throw.
        var told = line.Success
            ? RecordCount().Matches(line.Groups[1].Value).ToDictionary(count => count.Groups[2].Value, count => Number(count.Groups[1]))
            : [];
        var released = Release().Matches(story.Log).CountBy(release => release.Groups[1].Value).ToDictionary();
        // The number of kinds is compared too, or a kind that was released but left out would
        // pass. No line and no releases agree.
        return (1, told.Count == released.Count && told.All(count => released.GetValueOrDefault(count.Key) == count.Value)
            ? []
            : [$"{(line.Success ? line.Value.TrimEnd('.') : "no discography")}, though the log released {(released.Count == 0 ? "nothing" : string.Join(", ", released.Select(kind => $"{kind.Value} {kind.Key}{(kind.Value == 1 ? "" : "s")}")))}"]);
    }

    private static (int, List<string>) PrisonerOfWar(LifeStory story)
    {
        if (!story.Log.Contains("I was captured as a prisoner of war.", StringComparison.Ordinal) || story.Obituary.Length == 0)
        {
            return (0, []);
        }

        var (seen, prison) = (story.Seen, Prison().Match(story.Obituary));
        // Convictions must match exactly, while the years are only capped. With 1 conviction and 3
        // years seen, "2 years" for 1 crime passes and "4 years" does not. With no prison line,
        // there must be no conviction.
        var wrong = prison.Success
            ? Number(prison.Groups[2]) != seen.Convictions || Number(prison.Groups[1]) > seen.YearsInPrisonForCrimes
            : seen.Convictions > 0;
        return (1, wrong ? [$"{(prison.Success ? prison.Value.Trim() : "no prison line")}, though {seen.Convictions} convictions and at most {seen.YearsInPrisonForCrimes} years inside for them"] : []);
    }

    /// <summary>
    /// Covers only a line without any service; a service without its line is caught by the army
    /// rows.
    /// </summary>
    private static (int, List<string>) UntoldService(LifeStory story) =>
        ServiceLine().Match(story.Obituary) is { Success: true } line
            ? (1, story.Seen.Service.Count == 0 ? [$"{line.Value}, though the log told no enlisting"] : [])
            : (0, []);

    // The service runs from the year each rank was told taken to the year it was told left, or to the death.
    private static (int, List<string>) ArmyLine(LifeStory story, string? ending = null, bool captive = false)
    {
        var (service, year) = (story.Seen.Service, story.Seen.DiedIn);
        if (story.Obituary.Length == 0 || service is not [.., var last])
        {
            return (0, []);
        }

        // An ending that no reason matches finds a default tuple with a null name, and so falls to
        // the last entry, which must remain the catch-all.
        var endedBy = Array.Find(Endings, way => way.Reasons.Contains(last.Ending)).Name ?? Endings[^1].Name;
        // The captive row takes any ending, while the others take only their own.
        if (captive ? !story.Seen.CapturedInService : endedBy != ending)
        {
            return (0, []);
        }

        var armies = service.Select(posting => $"the {posting.Army}").Distinct().ToList();
        // Postings add up by calendar year, an open one running to the death: 2050 to 2053 and
        // 2053 to 2060 make 10.
        var served = service.Sum(posting => (posting.Until ?? year) - posting.From);
        var inRank = (last.Until ?? year) - last.From;
        // Left in 2060 after 5 years gives " for 5 years, until 2060"; still held at death, " for
        // the last 5 years". Under a year, the length is dropped.
        var held = last.Until is { } until
            ? $"{(inRank > 0 ? $" for {Years(inRank)}," : "")} until {until}"
            : inRank > 0 ? $" for the last {Years(inRank)}" : "";
        // An army served in twice is named once, and the last two of several are joined by "and".
        var expected = $" served in {(armies.Count == 1 ? armies[0] : $"{string.Join(", ", armies[..^1])} and {armies[^1]}")} for "
            + $"{(served > 0 ? Years(served) : "less than a year")}, holding the rank of {last.Rank}{held}.";
        var told = ServiceLine().Match(story.Obituary);
        // Only the end is compared, so whatever the line says before " served in" is left
        // unjudged.
        return (1, told.Success && told.Value.EndsWith(expected, StringComparison.Ordinal)
            ? []
            : [$"{(told.Success ? told.Value : "no army line")}, though the log told{expected}"]);

        // Zero never comes here, as each caller words it separately.
        static string Years(int years) => years == 1 ? "1 year" : $"{years:N0} years";
    }

    /// <param name="Fault">Why the figure is wrong.</param>
    /// <param name="Reader">The lines of the row's kind in the story, and those of them that are wrong.</param>
    private sealed record Row(string Fault, Func<LifeStory, (int Met, List<string> Faults)> Reader) : IScanRow
    {
        public bool Rare { get; init; }

        public (int Met, List<string> Faults) Read(LifeStory story) => Reader(story);
    }
}
