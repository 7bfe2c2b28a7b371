namespace Threescore.Life.Core;

/// <summary>Small turns of English that the game's sentences share.</summary>
public static class GrammarHandler
{
    private static readonly string[] SingularsWithAnS = ["penis", "anus", "wrist", "torso"];

    // Beginnings that are not said as they are spelt.
    private static readonly string[] ConsonantSounds = ["eu", "one-", "ugand", "ukr", "union", "unique", "unit", "univers", "uru", "use"];
    private static readonly string[] VowelSounds = ["heir", "honest", "hour", "suv", "svp"];

    /// <summary>"a " or "an ", by the word's first letter, or for a number by how it is read: "an 8%", "a 1.7L engine".</summary>
    public static string AorAn(string startingWord) => startingWord switch
    {
        [var first, ..] when char.IsAsciiDigit(first) => IsReadWithAVowel(startingWord) ? "an " : "a ",
        [var first, ..] when "aeiou".Contains(char.ToLowerInvariant(first)) => "an ",
        _ => "a ",
    };

    /// <summary>"a " or "an ", by the word's first sound: "a Ukrainian", "an hour", "an 11-year".</summary>
    public static string ArticleFor(string word) =>
        BeginsWithAny(word, ConsonantSounds) ? "a " : BeginsWithAny(word, VowelSounds) ? "an " : AorAn(word);

    /// <summary>The word after its "a" or "an", unless it is a name that brings its own article.</summary>
    public static string WithArticle(string word) => HasOwnArticle(word) ? word : ArticleFor(word) + word;

    /// <summary>"the Acme office party", but "The Late Shift office party": a name that has its article gets no second one.</summary>
    public static string WithDefiniteArticle(string name) => HasOwnArticle(name) ? name : "the " + name;

    /// <summary>Whether the words begin with "The", as a name of a company, band or record may.</summary>
    public static bool HasOwnArticle(string words) => words.StartsWith("The ", StringComparison.OrdinalIgnoreCase);

    /// <summary>"it" or "them", for the name of one thing or of many: "them" for "steroids", "it" for "cannabis" or "speed".</summary>
    public static string ItOrThem(string name) => name is [.., var before, 's'] && !"aiosu".Contains(before) ? "them" : "it";

    /// <summary>"was " or "were ", for the name of a part of a body or a house.</summary>
    public static string WasorWere(string word) =>
        word.TakeLast(2).Contains('s') && !SingularsWithAnS.Any(word.Contains) ? "were " : "was ";

    /// <summary>"Ann's", but "James'".</summary>
    public static string Possessive(string name) => name + (name.Trim().EndsWith('s') ? "'" : "'s");

    public static string FirstLetterToUpper(string word) => word is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : word;

    /// <summary>The word without blanks and tabs at either end.</summary>
    public static string RemoveLeadingSpace(string word) => word.Trim(' ', '\t');

    /// <summary>"1 sibling", "2 siblings"; give <paramref name="plural"/> where it is not the singular and an "s".</summary>
    public static string Count(long number, string singular, string? plural = null) =>
        $"{number:N0} {(number == 1 ? singular : plural ?? singular + "s")}";

    /// <summary>"has" for one, "have" for any other number: the verb after a <see cref="Count"/>.</summary>
    public static string HasOrHave(long number) => number == 1 ? "has" : "have";

    /// <summary>"less than a year", "1 year", "2 years": a span that has not yet made a year is still told.</summary>
    public static string Years(long years) => years < 1 ? "less than a year" : Count(years, "year");

    /// <summary>"once", "twice", "3 times".</summary>
    public static string HowOften(long times) => times switch
    {
        1 => "once",
        2 => "twice",
        _ => Count(times, "time"),
    };

    /// <summary>A truth as the pages tell one: "Yes" or "No".</summary>
    public static string YesOrNo(bool truth) => truth ? "Yes" : "No";

    /// <summary>"1,500", but "nothing" for a sum of none.</summary>
    public static string SumOrNothing(long money) => money == 0 ? "nothing" : $"{money:N0}";

    /// <summary>"a", "a and b", "a, b, and c".</summary>
    public static string JoinWithAnd(IReadOnlyList<string> parts) => parts.Count switch
    {
        < 2 => string.Concat(parts),
        2 => $"{parts[0]} and {parts[1]}",
        _ => $"{string.Join(", ", parts.SkipLast(1))}, and {parts[^1]}",
    };

    /// <summary>"1 single and 2 albums": the counts that are not nought, listed; a plural is the singular and an "s".</summary>
    public static string JoinCounts(params IEnumerable<(long Number, string Singular)> counts) =>
        JoinWithAnd([.. counts.Where(count => count.Number != 0).Select(count => Count(count.Number, count.Singular))]);

    // Read aloud, a number starts with a vowel when its leading group does: "eight", "eighty", "eleven thousand", "eighteen
    // million"; "a hundred and eleven" and "one thousand" do not.
    private static bool IsReadWithAVowel(string number)
    {
        var digits = new string([.. number.TakeWhile(letter => char.IsAsciiDigit(letter) || letter == ',')]).TrimEnd(',');
        var lead = digits.Split(',')[0];
        if (!digits.Contains(',') && lead.Length > 3)
        {
            lead = lead[..(((lead.Length - 1) % 3) + 1)];
        }

        return lead.StartsWith('8') || lead is "11" or "18";
    }

    private static bool BeginsWithAny(string word, string[] beginnings) =>
        beginnings.Any(beginning => word.StartsWith(beginning, StringComparison.OrdinalIgnoreCase));
}
