/*
 * Decides how long a sentence is and how it is announced. GetJailTime draws the years by charge,
 * lets StartSentence tell the player, then adds the sentence to the person's crimes, where the
 * last entry counts as the current one. DrawYears, Verdict and IsSevere all match the charge by
 * its exact text, so a new charge has to be considered in each. A charge that DrawYears doesn't
 * know gets the general range.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler
{
    /// <summary>
    /// Both a charge and a marker: IsConviction compares against it to keep captures out of the
    /// criminal record.
    /// </summary>
    public const string PrisonerOfWar = "prisoner of war";

    /// <summary>
    /// A prisoner with 12 years left who draws 3 for assault gets 12. Someone not in prison gets
    /// just the 3.
    /// </summary>
    private void GetJailTime(Person person, string arrestReason, string situation)
    {
        // The new sentence takes the place of any that is being served, and must not be a way to get out sooner.
        var years = Math.Max(DrawYears(person, arrestReason), person.prisoner ? YearsUnserved(person) : 0);
        // Announced before the sentence is added. Otherwise the new conviction would count as
        // history, and a first drug dealing charge would be reported as life.
        if (person.IsPlayer)
        {
            StartSentence(arrestReason, years);
        }

        if (situation == "burglary")
        {
            Log($"\nThe burglar was jailed for {Count(years, "year")}.");
        }

        person.happiness -= years;
        // Arrested at 30 for 8 years, a person is released at 38, and AgeSentenced gets back 38 -
        // 8 = 30. LengthenedBy keeps that true later.
        person.crimes.Add(new PrisonSentence
        {
            crime = arrestReason,
            prisonTime = years,
            releaseAge = person.age + years,
            yearsRemaining = years,
            goodBehaviour = true,
            canAppeal = !IsSevere(arrestReason),
        });
    }

    private void StartSentence(string arrestReason, int years)
    {
        prisonLocation = Player.IsAdult ? "prison" : "young offender institute";
        if (arrestReason == "desertion")
        {
            prisonLocation = "military prison";
            // Taken without testing the balance; VerdictEnding names the same sum when it isn't 0.
            Player.bankBalance = Player.bankBalance.Plus(-Player.militaryEarnings);
        }

        Log($"\n{Verdict(arrestReason, years)}");
        Log($"\nI started serving my sentence in a {prisonLocation}.");
    }

    /// <summary>
    /// Doesn't ask whether the sentence is still being served. GetJailTime checks that itself,
    /// while the "fugitive" charge wants the years left at the escape.
    /// </summary>
    private static int YearsUnserved(Person person) => person.crimes is [.., var last] ? last.yearsRemaining : 0;

    private static bool IsSevere(string arrestReason) => arrestReason is
        "attempted murder" or "defecting" or "desertion" or "fugitive" or "murder" or "obstruction of justice" or PrisonerOfWar;

    /// <summary>
    /// A life sentence is the person's own age in years, so someone jailed at 40 is due out at 80.
    /// It falls on defecting, and on drug dealing after any earlier conviction.
    /// </summary>
    private int DrawYears(Person person, string arrestReason) => arrestReason switch
    {
        "arguing" or "drug possession" or "noise complaint" or "online speech crime" or "soliciting a prostitute" => 1,
        "assault" => Dice.Between(1, 4),
        "attempted murder" => Dice.Between(6, 9),
        "burglary" or "car theft" => Dice.Between(2, 9),
        "defecting" => person.age,
        "desertion" => 5,
        "drug dealing" => CriminalRecord(person).Any() ? person.age : Dice.Between(1, 13),
        "fugitive" => YearsUnserved(person) + Dice.Between(1, 2),
        "immigration" or "obstruction of justice" => Dice.Between(4, 9),
        "manslaughter" => Dice.Between(1, 9),
        "murder" => Dice.Between(10, 28),
        PrisonerOfWar => Dice.Between(2, 8),
        "protesting" => Dice.Between(5, 9),
        _ => Dice.Between(5, 14),
    };

    /// <summary>
    /// The life verdict uses the same test of earlier convictions as DrawYears, so the words and
    /// the years agree. The guarded case must stay first, or a repeat dealer would get the ordinary
    /// wording.
    /// </summary>
    private string Verdict(string arrestReason, int years) => arrestReason switch
    {
        "drug dealing" when HasCriminalHistory => "I was jailed for life for dealing drugs because of my previous offences.",
        "immigration" => $"I was caught trying to immigrate to {Scene.Emigration.immigrationCountry} and I was jailed for {Count(years, "year")}.",
        PrisonerOfWar => "I was captured as a prisoner of war.",
        _ => $"I was jailed for {Count(years, "year")}{VerdictEnding(arrestReason)}",
    };

    // Assault is the one charge that the verdict leaves unsaid.
    private string VerdictEnding(string arrestReason) => arrestReason switch
    {
        "assault" => ".",
        "desertion" when Player.militaryEarnings != 0 =>
            $" for desertion. I was ordered to pay back my total earnings of {Player.militaryEarnings:N0}.",
        "drug dealing" => " for dealing drugs.",
        "drug possession" => " for the possession of drugs.",
        "fugitive" => " for my previous crime and escaping.",
        "obstruction of justice" => " for the obstruction of justice.",
        "protesting" => " for protesting against the Government.",
        _ => $" for {Offence(arrestReason)}.",
    };
}
