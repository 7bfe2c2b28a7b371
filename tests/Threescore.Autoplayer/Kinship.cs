/*
 * Finds parents who act in a life's log after their death was told. The row walks the lines in
 * order, gathers who has died, and holds each later line about parents against that. The set of
 * the dead is made anew for each story, so the shared row carries nothing over.
 */
using System.Text.RegularExpressions;

namespace Threescore.Autoplayer;

/// <summary>Lines that name relatives, which must agree with what the log told of them before.</summary>
public static partial class Kinship
{
    public static IReadOnlyList<IScanRow> Rows { get; } = [new ParentsRow()];

    [GeneratedRegex(@"^My (Mother|Father) died at the age of ")]
    private static partial Regex ParentsDeath();

    /// <summary>
    /// The line must end right after the relative or go on with a listed doing; others are not
    /// counted.
    /// </summary>
    [GeneratedRegex(@"^(My|I asked my|I built a snowman with my) (parents|Mother|Father)( (took me to|had to pay|will (not )?fund|to fund)\b|\.$)")]
    private static partial Regex ParentsDoing();

    /// <summary>A parent who has died, told as taking the player somewhere or paying for something.</summary>
    private sealed class ParentsRow : IScanRow
    {
        public string Fault => "parents who do something after the log told a parent's death";

        public bool Rare => false;

        public (int Met, List<string> Faults) Read(LifeStory story)
        {
            var (met, faults, dead) = (0, new List<string>(), new HashSet<string>());
            foreach (var line in story.Log.Split('\n'))
            {
                if (ParentsDeath().Match(line) is { Success: true } death)
                {
                    dead.Add(death.Groups[1].Value);
                }
                else if (ParentsDoing().Match(line) is { Success: true } doing)
                {
                    met++;
                    var named = doing.Groups[2].Value;
                    // Once "Mother" has died, "parents" and "Mother" are faults, while "Father"
                    // only counts as met.
                    if (named == "parents" ? dead.Count > 0 : dead.Contains(named))
                    {
                        faults.Add($"{line.TrimEnd('.')}, though the log told of the death of the {string.Join(" and the ", dead)}");
                    }
                }
            }

            return (met, faults);
        }
    }
}
