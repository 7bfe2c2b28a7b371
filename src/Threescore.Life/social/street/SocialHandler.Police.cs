/*
 * Plays two brushes with the law, a crime scene and a protest. CrimeScene leads through
 * InvestigateCrimeScene to TamperCrimeScene, and from there either to fingerprints and a possible
 * accusation or to BeDealtWithByPolice, where Protest ends as well. The crime drawn during the
 * investigation is passed down, so the player is accused of that same crime.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private const string Obstruction = "obstruction of justice";

    private void CrimeScene()
    {
        Log("\nI came across a crime scene.");
        // A look can at worst bring a warning, so this choice is fateful only when a warning may
        // lead to arrest.
        AskYesOrNo("Detective", "You have come across a crime scene, will you take a look?", InvestigateCrimeScene,
            fateful: () => Scene.Prison.WarningMayArrest);
    }

    private void InvestigateCrimeScene()
    {
        Log("\nI tried to investigate a crime scene.");
        switch (Dice.Between(1, 3))
        {
            case 1:
                Log("\nI was escorted away.");
                break;
            case 2:
                Scene.Prison.PoliceWarning(Obstruction);
                break;
            default:
                var crime = Dice.Pick(Scene.Prison.crimes);
                Log($"\nThey are investigating {crime}.");
                // Tampering can end in arrest without a warning first, so it is fateful
                // unconditionally.
                Ask("Detective", $"They are investigating {crime}, will you tamper with the crime scene?", defaultButton: "Tamper",
                    new Choice("Tamper", () => TamperCrimeScene(crime)).Fateful(),
                    Choice.Close("Leave"));
                break;
        }
    }

    private void TamperCrimeScene(string crime)
    {
        Log("\nI tampered with the crime scene.");
        // One time in four the player risks a charge for the crime itself. With even rolls, a
        // direct arrest for it comes to 1/4 x 1/3 x 1/2, or 1 in 24, and one for obstruction to
        // 3/4 x 1/3, or 1 in 4.
        if (Dice.OneIn(4))
        {
            LeaveFingerprints(crime);
        }
        else
        {
            BeDealtWithByPolice(Obstruction);
        }
    }

    private void LeaveFingerprints(string crime)
    {
        Log("\nMy fingerprints were found at the crime scene.");
        switch (Dice.Between(1, 3))
        {
            case 1:
                Scene.Prison.PoliceWarning(Obstruction);
                break;
            case 2:
                Log("\nI was detained, but released due to no further evidence found.");
                break;
            default:
                StandAccused(crime);
                break;
        }
    }

    private void StandAccused(string crime)
    {
        Log($"\nI have been accused of committing {crime}.");
        if (Dice.OneIn(2))
        {
            Log($"\nI have been cleared of committing {crime} due to lack of evidence provided in court.");
        }
        else
        {
            Scene.Prison.Arrested(Player, crime);
        }
    }

    private void GovernmentProtest()
    {
        Log("\nThere is a protest against the country's dictatorship.");
        AskYesOrNo(
            "Anti-Government", "There is a protest against the country's dictatorship, will you join the cause?", Protest, fateful: true);
    }

    private void Protest()
    {
        Log("\nI joined the protest.");
        BeDealtWithByPolice("protesting");
    }

    /// <summary>
    /// The offence is the wording handed to the warning or the arrest; a roll of 1 ends with
    /// neither.
    /// </summary>
    private void BeDealtWithByPolice(string offence)
    {
        switch (Dice.Between(1, 3))
        {
            case 1:
                Log("\nI was escorted away.");
                break;
            case 2:
                Scene.Prison.PoliceWarning(offence);
                break;
            default:
                Scene.Prison.Arrested(Player, offence);
                break;
        }
    }
}
