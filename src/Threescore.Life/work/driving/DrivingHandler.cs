/*
 * Charges for a driving test and settles it with dice, first for a crash and then for a pass.
 * ExaminationButton runs an attempt and counts it in testsTaken before the outcome is known,
 * because the messages about passing quote that count. An honest pass and a bribed one both end in
 * GrantLicence, which gives the licence and its rewards.
 */
namespace Threescore.Life.Work;

/// <summary>The driving test: offered once, at the driving age, and open to any number of attempts after that.</summary>
public sealed class DrivingHandler(GameScene scene) : Handler(scene)
{
    private const int testCost = 60;

    [Saved]
    public int testsTaken { get; set; }

    public void DrivingTest() =>
        AskYesOrNo("Driving Test", "You are now old enough to take your driving test.\n\nWill you do it?", ExaminationButton, fateful: true)
            .While(() => Player is { prisoner: false, paralysed: false });

    public void ExaminationButton()
    {
        // A balance of exactly 60 is enough. Neither early return counts an attempt or takes any
        // money.
        if (Player.bankBalance < testCost)
        {
            Scene.Money.CantAfford(testCost);
            return;
        }

        if (Player.drivingLicense)
        {
            return;
        }

        Log("\nI took my driving test.");
        testsTaken++;
        Player.bankBalance -= testCost;
        if (Dice.Chance(6, 99))
        {
            FailDrivingExamCrash();
        }
        else if (Dice.Chance(39, 99))
        {
            // This roll is made only when there was no crash, so its odds apply to what the first
            // roll leaves over.
            PassDrivingExam();
        }
        else
        {
            FailDrivingExam();
        }
    }

    private void PassDrivingExam()
    {
        Log($"\nI passed my driving test after {Count(testsTaken, "attempt")}.");
        GrantLicence();
    }

    // A bribed pass has been told already, in the words of the bribe.
    private void GrantLicence()
    {
        Alert("Road Worthy", $"You passed your driving test after {Count(testsTaken, "attempt")}.");
        Player.drivingLicense = true;
        Player.happiness += 5;
        Player._CVRank += nameof(Job.jobRequirements.Transport);
    }

    private void FailDrivingExam()
    {
        // The bribe is settled before the penalty, so a bribed player gains 5 happiness and never
        // loses the 5 for failing.
        if (Player.wealthyFamily && Dice.OneIn(3))
        {
            Log("\nI failed my driving test, but my family bribed the driving examiner. I passed!");
            GrantLicence();
            return;
        }

        Player.happiness -= 5;
        AnnounceFailure();
        // Without a partner the pattern does not match. A partner of 20 or younger may start an
        // argument from the third attempt onwards.
        if (Player.partner is { age: <= 20 } && testsTaken >= 3)
        {
            Scene.Romance.MayArgue("I failed my driving test", crazyPercent: 51, normalPercent: 6);
        }
    }

    private void FailDrivingExamCrash()
    {
        Player.happiness -= 5;
        Scene.Menu.OpenEventsPage();
        Scene.CarEvents.carAccident(new Car { vehicleType = "car" });
        // The accident can kill the player, and the dead get no test result.
        if (Player.alive)
        {
            AnnounceFailure();
        }
    }

    private void AnnounceFailure()
    {
        Log("\nI failed my driving test.");
        Alert("Road Unworthy", "You failed your driving test.");
    }
}
