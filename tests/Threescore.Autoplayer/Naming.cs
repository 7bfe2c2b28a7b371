using System.Text.RegularExpressions;

namespace Threescore.Autoplayer;

/// <summary>
/// How the log and the dialogs call a relative, read against the whole names that the birth and the obituary give them: one
/// relative is called by one name, and never by the family name alone.
/// </summary>
public static partial class Naming
{
    public static IReadOnlyList<IScanRow> Rows { get; } =
    [
        new Row(
            "a relative of a family that writes the family name first, called by it alone or by two names",
            story => story.Seen.FamilyNamesWrittenFirst.Count > 0,
            Callings.Log),
        new Row("a relative called by two names", story => story.Seen.FamilyNamesWrittenFirst.Count == 0, Callings.Log),
        new Row("a funeral dialog that calls the relative by the family name alone, or otherwise than the log", _ => true, Callings.Funeral),
    ];

    [Flags]
    private enum Callings
    {
        Log = 1,
        Funeral = 2,
    }

    [GeneratedRegex(@"^My (?:son|daughter|brother|sister|grandchild), ([^,]+), |denied my attendance to the funeral of my \w+, (.+)\.$", RegexOptions.Multiline)]
    private static partial Regex Told();

    [GeneratedRegex(@"^You are an? (?:brother |sister )?to [\d,]+ siblings?: (.+)\.$", RegexOptions.Multiline)]
    private static partial Regex SiblingsAtBirth();

    [GeneratedRegex(@"(?:^|, | and )(.+?) \(age [\d,]+\)")]
    private static partial Regex SiblingAtBirth();

    [GeneratedRegex(@"^Your (?:Mother|Father|son|daughter|brother|sister), ([^,]+), has died\.$", RegexOptions.Multiline)]
    private static partial Regex Funeral();

    [GeneratedRegex(
        @"^(.+), (?:[\d,]+, alive|died at age [\d,]+) \((?:Brother|Sister|Son|Daughter|Grandson|Granddaughter)\)$|^(.+) \((?:Father|Mother)\), [\d,]+\.\s*$| was the (?:son|daughter) of (.+?) and (.+?)\.(?: |$)",
        RegexOptions.Multiline)]
    private static partial Regex WholeName();

    /// <summary>Each name that calls a relative, where it was read, and the whole names of the relatives that it may be.</summary>
    private static List<(string Name, Callings Where, List<string> Relatives)> CallingsIn(LifeStory story)
    {
        var wholeNames = WholeName().Matches($"{story.Log}\n{story.Obituary}")
            .SelectMany(match => match.Groups.Values.Skip(1).Where(group => group.Success).Select(group => group.Value)).ToHashSet();
        var inLog = Told().Matches(story.Log).Select(match => match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value)
            .Concat(SiblingsAtBirth().Matches(story.Log).SelectMany(list => SiblingAtBirth().Matches(list.Groups[1].Value))
                .Select(sibling => sibling.Groups[1].Value))
            .Select(name => (name, Callings.Log));
        var atFunerals = story.Dialogs.Where(dialog => dialog.Title == "Sorry For Your Loss")
            .SelectMany(dialog => Funeral().Matches(dialog.Message)).Select(match => (match.Groups[1].Value, Callings.Funeral));
        return [.. inLog.Concat(atFunerals).Select(calling => (calling.Item1, calling.Item2, RelativesCalled(calling.Item1, wholeNames)))
            .Where(calling => calling.Item3.Count > 0)];
    }

    // The whole name itself, or a part of it at either end; the whole name wins over a part of another.
    private static List<string> RelativesCalled(string name, HashSet<string> wholeNames) =>
        wholeNames.Contains(name)
            ? [name]
            : [.. wholeNames.Where(whole => whole.StartsWith($"{name} ", StringComparison.Ordinal) || whole.EndsWith($" {name}", StringComparison.Ordinal))];

    /// <param name="Fault">Why the calling is wrong.</param>
    /// <param name="Lives">The lives that the row reads.</param>
    /// <param name="Reads">The callings that the row counts; each is read against all the others.</param>
    private sealed record Row(string Fault, Func<LifeStory, bool> Lives, Callings Reads) : IScanRow
    {
        public bool Rare { get; init; }

        public (int Met, List<string> Faults) Read(LifeStory story)
        {
            if (!Lives(story))
            {
                return (0, []);
            }

            var callings = CallingsIn(story);
            var namesOf = callings.Where(calling => calling.Relatives.Count == 1)
                .GroupBy(calling => calling.Relatives[0], calling => calling.Name)
                .ToDictionary(relative => relative.Key, relative => relative.Distinct().ToList());
            var counted = callings.Where(calling => Reads.HasFlag(calling.Where)).ToList();
            return (counted.Count, [.. counted.Select(calling => Wrong(calling.Name, calling.Relatives)).OfType<string>()]);

            string? Wrong(string name, List<string> relatives) =>
                relatives.Find(whole => whole.StartsWith($"{name} ", StringComparison.Ordinal)
                    && story.Seen.FamilyNamesWrittenFirst.Contains(name)) is { } named
                    ? $"\"{name}\" alone, for {named}"
                    : relatives is [var relative] && namesOf[relative] is { Count: > 1 } names
                    ? $"\"{name}\", one of {string.Join(" and ", names.Select(other => $"\"{other}\""))} for {relative}"
                    : null;
        }
    }
}
