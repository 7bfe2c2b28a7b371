/*
 * Checks the game after an action and describes the first rule that it breaks, or gives null.
 * Broken joins three checks: the text on screen and new in the log, the player's state, and the
 * ages of people in relationships. It stops at the first fault, so the ages are looked at, and the
 * couple remembered, only when the other two find nothing. The fields carry over what earlier
 * calls read, so one object should follow one game.
 */
using System.Text.RegularExpressions;

namespace Threescore.Autoplayer;

/// <summary>What must hold after every action, whatever the player did.</summary>
public sealed partial class Invariants(HeadlessGame game)
{
    // Whole words, for a folder's random name, which a saved screenshot's alert shows, may hold the letters "NaN".
    private const string NoNumber = @"\b(NaN|Infinity)\b|∞";
    /// <summary>
    /// Braces around one word or nothing, as in "{0}" or "{}", or a tag with a capital inside, as
    /// in "&lt;fullName&gt;"; a lower-case tag such as "&lt;b&gt;" passes.
    /// </summary>
    private const string Placeholder = @"\{\w*\}|<[a-z]+[A-Z]\w*>";
    private const string TypeName = @"(Threescore|System)\.\w";
    private const string MissingWord = @", ,|\w \.(\s|<|$)|\b([Aa]n?|[Tt]he|[Mm]y|at|of|with|named) [,.!](\s|<|$)";

    /// <summary>
    /// Control texts already met, so that one that stays on screen is matched once.
    /// </summary>
    private readonly HashSet<string> soundTexts = [];
    private (You? Player, Person? Partner) couple;
    private (int Page, int Length) logRead;

    private You Player => game.Player;

    /// <summary>The first thing that is wrong, or null.</summary>
    public string? Broken() => Texts().Concat(State()).Concat(Ages()).FirstOrDefault();

    [GeneratedRegex($"{NoNumber}|{Placeholder}|{TypeName}|{MissingWord}")]
    private static partial Regex Blemish();

    private IEnumerable<string> Texts()
    {
        var shown = game.Controls.Concat(game.App.Dialogs.Open).SelectMany(control => control.Texts());
        foreach (var text in shown.Where(soundTexts.Add).Concat(NewLogText()))
        {
            if (Blemish().Match(text) is { Success: true } blemish)
            {
                yield return $"\"{blemish.Value}\" shows in: {text}";
            }
        }
    }

    private List<string> NewLogText()
    {
        var pages = game.Scene.Events.Pages;
        // Resumes where the last call stopped: from (2, 100), page 2 is read from character 100
        // and later pages whole. If that page is gone or is now shorter, the log is read again
        // from its first page.
        var (page, length) = logRead.Page < pages.Count && logRead.Length <= pages[logRead.Page].Length ? logRead : default;
        logRead = pages.Count == 0 ? default : (pages.Count - 1, pages[^1].Length);
        return [.. pages.Skip(page).Select((text, index) => index == 0 ? text[length..] : text)];
    }

    private IEnumerable<string> State()
    {
        (bool Holds, string Rule)[] rules =
        [
            (game.Controls.OfType<Button>().Any(button => button.Enabled), "there is a way on"),
            (!string.IsNullOrWhiteSpace(Player.fullName), "the player has a name"),
            (Player.alive != Player.IsDead, "the dead have a cause of death"),
            (Player.partner is null || (Player.partner.alive && Player.partner.partner == Player), "a partner is alive and links back"),
            (!Player.prisoner || Player.crimes.Count > 0, "a prisoner has a sentence"),
            (!Player.enlistedMilitary || Player.currentJob.role == Job.Role.Military, "a soldier holds the military job"),
            (!Player.alive || !Player.inEducation || Player.age <= LeavingAge(), "nobody is in education past their leaving age"),
            (Counts().All(count => count >= 0), "no count is negative"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => $"It no longer holds that {rule.Rule}.");
    }

    private IEnumerable<string> Ages()
    {
        var before = couple;
        couple = (Player, Player.partner);
        // Only a partner new since the last check is compared, and only for the same player: two
        // who met as minors may come of age at different times.
        if (before.Player == Player && Player.partner is { } partner && partner != before.Partner && partner.IsAdult != Player.IsAdult)
        {
            yield return $"A player of {Player.age} took a partner of {partner.age}.";
        }

        // Without the count, a minor with no flings would be reported, as the bracket asks for an
        // adult player.
        if (Player.flings.Count > 0 && !(Player.IsAdult && Player.flings.TrueForAll(fling => fling.IsAdult)))
        {
            yield return "A minor had a fling.";
        }

        foreach (var person in game.Scene.Persons)
        {
            var isBetrothed = person.relationshipStatus is RelationshipStatus.Engaged or RelationshipStatus.Married;
            if (!person.IsAdult && (person.pregnant || person.pregnancies.Count > 0 || person.children.Count > 0 || isBetrothed))
            {
                yield return $"{person.fullName} is a parent, expecting, engaged or married at {person.age}.";
            }
        }
    }

    private int LeavingAge() => Math.Max(Player.schoolLeavingAge, Math.Max(Player.collegeLeavingAge, Player.uniLeavingAge));

    /// <summary>
    /// For the countries the smallest population is enough: if it is not negative, none is.
    /// </summary>
    private IEnumerable<long> Counts() =>
    [
        Player.age,
        Player.monthlyOutgoings,
        Player.currentJob.annualSalary,
        Player.yearsInPrison,
        Player.artistReputation,
        Player.totalPaintingsSoldValue,
        Player.militaryEarnings,
        .. Player.houses.SelectMany(house => new long[] { house.value, house.mortgage.mortgageLeft, house.mortgage.monthlyAmount }),
        .. Player.cars.Select(car => (long)car.value),
        .. Player.paintings.Select(painting => (long)painting.value),
        .. Player.bands.Select(band => (long)band.amountOfFans),
        .. Player.bands.SelectMany(band => band.records).Select(record => (long)record.numberOfRecordsSold),
        game.App.Countries.country.Min(country => country.population),
    ];
}
