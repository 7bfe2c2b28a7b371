/*
 * Refuses a rebuilt life that breaks a rule play depends on. SaveHandler.Rebuild calls Require
 * once the player and the handlers are filled, both before a save is written and on a load.
 * Require works out the whole table of rules first, then throws with the message of the first
 * broken one, which SaveHandler shows to the player.
 */
namespace Threescore.Life.Core;

/// <summary>What the rules take for granted of a life, and so must hold of one that comes from a file.</summary>
internal static class LifeCheck
{
    private const int OldestAge = 500;
    /// <summary>
    /// With OldestAge added this reaches 8,500, still below the last year DateTime accepts, 9,999.
    /// </summary>
    private const int LatestBirthYear = 8_000;

    /// <exception cref="InvalidDataException">The life could not be played.</exception>
    public static void Require(GameScene scene)
    {
        var player = scene.Player;
        var ranks = scene.App.Content.HealthWorld.Ranks;
        (bool Holds, string Otherwise)[] rules =
        [
            (!string.IsNullOrWhiteSpace(player.fullName), "It has no player."),
            (player.alive == (player.causeOfDeath.Length == 0), "The player is neither alive nor dead."),
            (HasRealBirthDate(player), "The birth date is not a real date."),
            (player.generationNumber >= 1, "The generation is impossible."),
            (!player.prisoner || player.crimes.Count > 0, "The player is in prison without a sentence."),
            (ranks.ElementAtOrDefault(player.currentMilitaryRank) is not null, "There is no such military rank."),
            (scene.Military.ServiceIsDated(player.birthYear + player.age), "The military service has impossible years."),
            (player.playerOwnedBusinesses.Append(player.currentJob.company).All(HasStaff), "A company has an impossible staff."),
            (scene.Persons.All(person => person.age is >= 0 and <= OldestAge), "Someone has an impossible age."),
            (scene.Persons.All(HasCountries), "Someone has no country."),
            (scene.Persons.All(person => person.currentJob.internalRank is >= 0 and <= Job.CeoRank), "Someone's job has no such rank."),
            (player.jobHistory.All(job => !string.IsNullOrWhiteSpace(job.jobTitle)), "A past job has no title."),
        ];
        // When no rule is broken, Find returns a default tuple whose Otherwise is null, so nothing
        // is thrown.
        if (Array.Find(rules, rule => !rule.Holds).Otherwise is { } reason)
        {
            throw new InvalidDataException(reason);
        }
    }

    /// <summary>
    /// The ranges must be tested first, since DaysInMonth throws on a month such as 13. 29 February
    /// 2023 fails, as that month has 28 days; in 2024 it passes.
    /// </summary>
    private static bool HasRealBirthDate(You player) =>
        player is { birthYear: >= 1 and <= LatestBirthYear, birthMonth: >= 1 and <= 12, birthDay: >= 1 }
        && player.birthDay <= DateTime.DaysInMonth(player.birthYear, player.birthMonth);

    private static bool HasStaff(Company company) => company.amountOfEmployees >= 0;

    private static bool HasCountries(Person person) =>
        IsInhabited(person.countryOfBirth)
        && IsInhabited(person.CountryLivingIn)
        && (!person.immigrant || IsInhabited(person.previousCountry));

    /// <summary>
    /// A null country fails the pattern too. A population of zero passes, but each name list needs
    /// at least one entry.
    /// </summary>
    private static bool IsInhabited(Country country) =>
        country is { population: >= 0, maleNames.Count: > 0, femaleNames.Count: > 0, surnames.Count: > 0 };
}
