/*
 * Searches names and turns them, and job requirements, into display text. Ticker drops empty
 * pieces before taking first characters, so doubled blanks are harmless and an empty name gives
 * empty text; "Red Lion Foods" becomes RLF. It reads runes, which keeps a character of two UTF-16
 * units whole.
 */
using System.Text;

namespace Threescore.Life.Work;

/// <summary>The reading and wording of names that jobs, companies and businesses share.</summary>
public static class WorkWords
{
    /// <summary>
    /// Case counts, as the comparison is ordinal: "Bank" is not found in "bankers". An empty list
    /// of words gives false, and an empty word matches any text.
    /// </summary>
    public static bool ContainsAny(this string text, params ReadOnlySpan<string> words)
    {
        foreach (var word in words)
        {
            if (text.Contains(word))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The name of a role or an industry, with blanks for its underscores.</summary>
    public static string Spaced(this Enum member) => member.ToString().Replace('_', ' ');

    /// <summary>The upper-cased initials of a company's name.</summary>
    public static string Ticker(string name) => string.Concat(
        name.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => Rune.ToUpperInvariant(word.EnumerateRunes().First())));

    /// <summary>
    /// High and Experienced share one wording, and a value without an arm of its own falls to the
    /// last, which says that nothing is needed.
    /// </summary>
    public static string InWords(this Job.jobRequirements requirement) => requirement switch
    {
        Job.jobRequirements.Low => "a secondary school education",
        Job.jobRequirements.Medium => "a college and university education",
        Job.jobRequirements.High or Job.jobRequirements.Experienced =>
            "a college and university education + 10 years of working experience",
        Job.jobRequirements.Xtreme => "a college and university education + 25 years of working experience",
        Job.jobRequirements.Education => "an education degree",
        Job.jobRequirements.Science => "a science degree",
        Job.jobRequirements.Graduate => "a university education",
        Job.jobRequirements.Computer => "a computer science degree",
        Job.jobRequirements.Medical => "a medical degree",
        Job.jobRequirements.Transport => "a driving licence",
        Job.jobRequirements.Veterinarian => "a veterinary degree",
        _ => "no qualifications or experience",
    };
}
