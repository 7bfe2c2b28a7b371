namespace Threescore.Life.Core;

/// <summary>Small turns of English that the game's sentences share.</summary>
public static class GrammarHandler
{
    private static readonly string[] SingularsWithAnS = ["penis", "anus", "wrist", "torso"];

    // Beginnings that are not said as they are spelt.
    private static readonly string[] ConsonantSounds = ["eu", "one-", "ugand", "ukr", "union", "unique", "unit", "univers", "uru", "use"];
    private static readonly string[] VowelSounds = ["heir", "honest", "hour", "suv", "svp"];

    /// <summary>"a " or "an ", by the word's first letter.</summary>
    public static string AorAn(string startingWord) =>
        startingWord is [var first, ..] && "aeiou".Contains(char.ToLowerInvariant(first)) ? "an " : "a ";

    /// <summary>"a " or "an ", by the word's first sound: "a Ukrainian", "an hour".</summary>
    public static string ArticleFor(string word) =>
        BeginsWithAny(word, ConsonantSounds) ? "a " : BeginsWithAny(word, VowelSounds) ? "an " : AorAn(word);

    /// <summary>The word after its "a" or "an".</summary>
    public static string WithArticle(string word) => ArticleFor(word) + word;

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

    /// <summary>"a", "a, and b", "a, b, and c".</summary>
    public static string JoinWithAnd(IReadOnlyList<string> parts) =>
        parts.Count < 2 ? string.Concat(parts) : $"{string.Join(", ", parts.SkipLast(1))}, and {parts[^1]}";

    private static bool BeginsWithAny(string word, string[] beginnings) =>
        beginnings.Any(beginning => word.StartsWith(beginning, StringComparison.OrdinalIgnoreCase));
}
