/*
 * Turns a finished design into the player's first-generation life: origins first, then identity,
 * parents and stats, then the log of the birth, the extras, and last the opening of the world.
 */
namespace Threescore.Life.Core;

public sealed partial class You
{
    /// <summary>A life as it was designed, with no siblings and no circumstances of birth.</summary>
    internal void GenerateCustomCharacter(CustomCharacter design)
    {
        App.CustomCharacter.automaticallyAssignSexuality = design.automaticallyAssignSexuality;
        countryOfBirth = CountryLivingIn = design.countryOfBirth;
        nationality = string.IsNullOrWhiteSpace(design.nationality) ? countryOfBirth.nationality : design.nationality;
        (birthYear, birthMonth, birthDay) = design.birthDate;
        BeginFirstGeneration();
        gender = design.gender;
        (firstName, surname, fullName) = (design.firstname, design.surname, $"{design.firstname} {design.surname}");
        var (dad, mum) = GenerateParents();
        PlayerStats(dad, mum);

        LogBirth();
        Introduce(dad, mum);
        // A debt becomes 0 here, and the bankBalance setter caps the rest at MostMoney: -50 gives
        // 0, long.MaxValue gives 1,000,000,000,000,000,000.
        bankBalance = Math.Max(0, design.startingBankBalance);
        if (design.startWithGenderDysphoria)
        {
            // Take(1) adds one match at most, and nothing if no name matches.
            illnesses.AddRange(Scene.Illnesses.special.Where(illness => illness.name.Contains("gender dysphoria")).Take(1));
        }

        OpenNewWorld();
    }
}
