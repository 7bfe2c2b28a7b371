/*
 * Holds the ways out of the army: a requested discharge, desertion, and the clean-up they share. A
 * granted request goes through MilitaryDischarge, which gives up the job and may then make the
 * player a veteran. Desertion is settled by dice and, when it succeeds, gives up the job without
 * that step. Both rely on SetUnemployed to reach EndEnlistment.
 */
namespace Threescore.Life.HealthWorld;

public sealed partial class MilitaryHandler
{
    private const int YearsThatMakeAVeteran = 15;
    private const int YearsOfAContract = 20;
    /// <summary>
    /// The age from which a soldier may ask to retire; the yearly tasks enforce a later one, 70.
    /// </summary>
    private const int RetirementAge = 55;
    /// <summary>
    /// An index into the rank table, which counts from 0, so this is the fourth rank.
    /// </summary>
    private const int LowestOfficerRank = 3;

    /// <summary>Ends the service and any tour without a word. <see cref="You.SetUnemployed"/> calls it, whatever took the job.</summary>
    public void EndEnlistment()
    {
        // Closes the open posting in the service record. ServiceIsDated expects a posting to be
        // open just while the player is enlisted, so this and the flag below must change together.
        LeaveRank();
        Player.enlistedMilitary = false;
        Player.onMilitaryTour = false;
    }

    /// <param name="dischargeReason">Completes "due to ".</param>
    public void MilitaryDischarge(string dischargeReason, bool dishonourable)
    {
        Log($"\nI was {(dishonourable ? "dishonourably" : "honourably")} discharged from the {Army} due to {dischargeReason}.");
        Player.SetUnemployed();
        Scene.Menu.OpenEventsPage();
        // Years of experience are read after the job has gone, so ending an enlistment must leave
        // them as they are. An honourable discharge at 15 years makes a veteran; one at 14 does
        // not.
        if (!dishonourable && Player.yearsOfMilitaryExperience >= YearsThatMakeAVeteran)
        {
            MakeVeteran();
        }
    }

    /// <summary>
    /// Each condition sits inside its choice's function, so it is judged when the player answers.
    /// </summary>
    public void MilitaryDischargeDialog() => Ask(
        "Discharge",
        "How do you want to request your discharge?",
        defaultButton: "Service Length",
        new("Service Length", () => MilitaryDischargeAttempt(
            Player.yearsOfMilitaryExperience >= YearsOfAContract, "my contract being expired", objection: "still in contract")),
        new("Age", () => MilitaryDischargeAttempt(
            Player.age >= RetirementAge, "being at the retirement age", objection: "not at retirement age")),
        new("Resignation", () => MilitaryDischargeAttempt(
            Player.currentMilitaryRank >= LowestOfficerRank, "handing in my resignation", objection: "not in an Officer role")));

    public void MilitaryAWOLDialog() => AskYesOrNo("AWOL", "Are you sure you want to try and go AWOL?", AWOL_AttemptDesertion, fateful: true);

    private void MakeVeteran()
    {
        Player.veteran = true;
        Scene.Obituary.Record($"was made a veteran of the {Army}");
        Log($"\nI was made a veteran of the {Army}.");
    }

    private void MilitaryDischargeAttempt(bool granted, string dischargeReason, string objection)
    {
        if (granted)
        {
            MilitaryDischarge(dischargeReason, dishonourable: false);
        }
        else
        {
            Alert("Denied", $"Your request for discharge was denied as you are {objection}.");
        }
    }

    private void AWOL_AttemptDesertion()
    {
        Log($"\nI attempted to go AWOL from the {Army}.");
        // The second roll is made just when the first fails. Taken as percentages, that gives 26%
        // escape, about 12% death (16% of the remaining 74%) and about 62% arrest.
        if (Dice.Percent(26))
        {
            AWOL_Successful();
        }
        else if (Dice.Percent(16))
        {
            Player.death("being shot because they went AWOL");
        }
        else
        {
            Scene.Prison.Arrested(Player, "desertion");
        }
    }

    private void AWOL_Successful()
    {
        Log($"\nI deserted the {Army}.");
        Scene.Menu.OpenEventsPage();
        // Drops the rank that CurrentRank reports to the lowest. The service record is unaffected,
        // as each posting stored its rank's name when it was taken.
        Player.currentMilitaryRank = 0;
        Player.SetUnemployed();
    }
}
