/*
 * Ends a job by dismissal, warnings, resignation, ill health or a move abroad. A civilian exit of
 * the player writes its messages first and then calls LoseJob, because the messages name the job
 * that LoseJob clears. Dismissal and ill health send a soldier to the military handler instead.
 * Only GetFired also serves people other than the player.
 */
namespace Threescore.Life.Work;

// The ways out of a job. None of them touches someone who has no job, and so none touches the retired.
public sealed partial class JobsHandler
{
    /// <summary>
    /// The count is kept on the job record, so it starts from 0 in a new job but carries over a
    /// promotion.
    /// </summary>
    private const int WarningsToBeFired = 3;

    /// <summary>A soldier leaves through the army instead.</summary>
    public bool CanQuit => Player is { HasJob: true, enlistedMilitary: false };

    /// <summary>
    /// Reads the present job, so use it before LoseJob.
    /// </summary>
    private string JobWithArticle => WithArticle(Player.currentJob.jobTitle);

    /// <summary>
    /// With <paramref name="gotTheJob"/>, the player has another job to go to, and so their partner does not mind. The army fires
    /// nobody: it discharges them.
    /// </summary>
    public void GetFired(Person person, bool gotTheJob = false)
    {
        if (!person.HasJob)
        {
            return;
        }

        person.happiness -= 10;
        // Others lose their happiness and job without any message, as the alerts and log are
        // written for the player.
        if (!person.IsPlayer)
        {
            person.SetUnemployed();
            return;
        }

        if (Player.enlistedMilitary)
        {
            Scene.Military.MilitaryDischarge("misconduct", dishonourable: true);
            Scene.Romance.MayArgue("I was discharged from the army", crazyPercent: 100, normalPercent: 91);
            return;
        }

        Alert("Bad News", "You have been fired!");
        Log($"\nI was fired from my job as {JobWithArticle}.");
        LoseJob();
        if (!gotTheJob)
        {
            Scene.Romance.MayArgue("I was fired from my job", crazyPercent: 100, normalPercent: 91);
        }
    }

    public void ReceiveJobWarning(string warningReason)
    {
        if (!Player.HasJob)
        {
            return;
        }

        Alert(":(", "You received a warning from your employer.");
        Log($"\nI received a warning from my employer because {warningReason}.");
        // The record cannot be changed in place, so a copy with one more warning replaces it. With
        // 2 warnings already, this makes 3 and leads to dismissal.
        Player.currentJob = Player.currentJob with { jobWarnings = Player.currentJob.jobWarnings + 1 };
        if (Player.currentJob.jobWarnings >= WarningsToBeFired)
        {
            GetFired(Player);
        }
    }

    public void QuitJob(string reason)
    {
        if (Player.HasJob)
        {
            Alert("Finally", "You quit your job.");
            Log($"\nI left my job working as {JobWithArticle} because {reason}.");
            LoseJob();
        }
    }

    /// <summary>
    /// Goes through QuitJob, which tests again for a job once the question is answered.
    /// </summary>
    public void QuitJobButton() => AskYesOrNo("Quit Job", "Are you sure you want to quit your job?", () => QuitJob("I wanted to"));

    public void QuitJobHealth()
    {
        // Set even for someone without a job, as it also blocks later applications.
        Player.fitToWork = false;
        if (Player.enlistedMilitary)
        {
            Scene.Military.MilitaryDischarge("health issues", dishonourable: false);
        }
        else if (Player.HasJob)
        {
            Alert("Health Issues", "You are no longer fit for work due to health issues.");
            Log($"\nI left my job working as {JobWithArticle} because of my health.");
            LoseJob();
        }
    }

    public void QuitJobWashedAshore()
    {
        if (Player.HasJob)
        {
            Log($"\nI have lost my job as {JobWithArticle} because I'm in a different country.");
            LoseJob();
        }
    }

    /// <summary>
    /// Compares title and employer rather than whole records, since a raise or a warning replaces
    /// the record without changing the job. The promotion offer uses this to tell whether it still
    /// applies.
    /// </summary>
    private bool StillHolds(Job job) =>
        Player.HasJob && Player.currentJob.jobTitle == job.jobTitle && Player.currentJob.company.name == job.company.name;

    private void LoseJob()
    {
        // The title has to be saved before SetUnemployed.
        Player.previousJob = Player.currentJob.jobTitle;
        Player.SetUnemployed();
    }
}
