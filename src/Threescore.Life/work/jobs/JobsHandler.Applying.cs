/*
 * Takes an application from the market to its outcome. ApplyForJob turns away those who may not or
 * cannot apply, ConsiderApplication rolls for the result, and jobSuccess moves the player into the
 * job. On the way, the present manager may find out and fire the player, which is settled before
 * the new job starts.
 */
namespace Threescore.Life.Work;

public sealed partial class JobsHandler
{
    public const string NoJobSelected = "You haven't selected a job...";

    /// <summary>
    /// Whether applying may hurt the player: an interviewer may recognise a fugitive, and a manager who finds out may fire them, which
    /// a partner may answer with blows.
    /// </summary>
    public bool ApplyingMayHurt => Player is { enlistedMilitary: false, playerOwnedBusinesses.Count: 0 }
        && (Player.fugitive || (Player.HasJob && Scene.Romance.PartnerMayLashOut));

    /// <summary>Applies for an open job; null when none is selected.</summary>
    public void ApplyForJob(Job? job)
    {
        // The first obstacle that fits ends the application, and the vacancy stays open. The army
        // and business checks come before the fugitive roll, so those players run no risk, which
        // ApplyingMayHurt mirrors. A fugitive who escapes the 4 in 10 roll still faces the later
        // checks.
        if (Player.enlistedMilitary)
        {
            Alert("Denied", "You cannot apply for a civilian role while in the military!");
        }
        else if (Player.playerOwnedBusinesses.Count > 0)
        {
            Alert("Denied", "You cannot apply for a job as you have commitments to your own business!");
        }
        else if (job is null)
        {
            Alert("Try Again", NoJobSelected);
        }
        else if (Player.fugitive && Dice.Chance(4, 10))
        {
            Log("\nThe interviewer recognised me, and called the police.");
            Alert("Fugitive", "The interviewer recognised you, and called the police.");
            Scene.Prison.Arrested(Player, "fugitive");
        }
        else if (!Player.fitToWork)
        {
            Alert("Health Issues", "You are not fit to work.");
        }
        else if (LacksLicenceFor(job))
        {
            Alert("No Licence", "You need a driving licence for this job.");
        }
        else
        {
            // Removed before the outcome is known, so a failed application uses up the vacancy
            // too.
            jobs.Remove(job);
            ConsiderApplication(job);
        }
    }

    /// <summary>Starts a job, in place of whatever job, seat or enlistment the player had.</summary>
    public void jobSuccess(Job job)
    {
        // The old job must go first: LoseJob records its title and makes the player unemployed,
        // which would wipe out a new job assigned earlier.
        if (Player.HasJob)
        {
            LoseJob();
        }

        if (Player.retired)
        {
            Player.retired = false;
            Log("\nI have come out of retirement.");
        }

        Player.currentJob = job;
        Player.unemployed = false;
        WorldHandler.setTaxRate(Player);
        UpdatePlayerCompany();
        // Becomes the last entry, which the yearly update then keeps current.
        Player.jobHistory.Add(Player.currentJob);

        var post = $"{WithArticle(job.jobTitle)} at {job.company.name}";
        Alert("Congrats", $"You got the job as {post}.");
        Log($"\nI started my new job as {post}.");
    }

    private void ConsiderApplication(Job job)
    {
        // This refusal comes before the manager's roll, so the present job is not at risk.
        if (Player is { timesPicturesOfYouDrunk: > 0, onSocialMedia: true } && Dice.Percent(4))
        {
            Alert("Whoops!", "The company saw your drunk pictures on social media and decided not to go ahead with an interview.");
            return;
        }

        // No roll is made when the CV falls short; otherwise the chance is 75%. The licence was
        // checked before this method was called.
        var gotTheJob = CVMeets(job) && Dice.Percent(75);
        // The manager hears of 11% of applications, successful or not, and fires in 10% of those
        // cases, so about 1.1% of applications made from a job end in dismissal. This runs before
        // jobSuccess, so that the old job is lost and not the new one.
        if (Player.HasJob && Dice.Percent(11))
        {
            findOutAboutInterview(gotTheJob);
        }

        if (gotTheJob)
        {
            jobSuccess(job);
        }
        else
        {
            Alert("Bad News", "You didn't get an interview.");
        }
    }

    private void findOutAboutInterview(bool gotTheJob)
    {
        Alert("Bad News", "Your manager has found out about your job application!");
        Log("\nMy manager found out about my job application for another role!");
        // A dismissal takes a further 10 in GetFired, 15 in total.
        Player.happiness -= 5;
        if (Dice.Percent(10))
        {
            GetFired(Player, gotTheJob);
        }
    }
}
