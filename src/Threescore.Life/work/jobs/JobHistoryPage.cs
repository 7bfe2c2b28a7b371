/*
 * Lists the player's past and present jobs and opens the details of the selected one in an alert;
 * the button row is hidden while the history is empty.
 */
namespace Threescore.Life.Work;

/// <summary>Every job and rank that the player has held, newest first.</summary>
public sealed class JobHistoryPage : LifePage
{
    public JobHistoryPage(GameScene scene)
        : base(scene, "Job History")
    {
        // Enumerable.Reverse yields a reversed sequence and leaves the history itself oldest
        // first, which the yearly update relies on when it overwrites the last entry.
        var jobHistory = new ListView<Job>(() => Enumerable.Reverse(Player.jobHistory), job => $"<b>{job.jobTitle}</b>")
        {
            Detail = job => $"<i>{job.company.name}</i>",
            EmptyIcon = Icon.Briefcase,
            WhenEmpty = () => "You have never had a job.",
        };
        Add(jobHistory);
        Pinned = new Row(new Button("View Details", WithSelected(jobHistory, ViewJobHistoryDetails, JobsHandler.NoJobSelected))
        {
            Icon = Icon.Info,
            AccentedWhen = WhenSelected(jobHistory),
        })
        { VisibleWhen = () => Player.jobHistory.Count > 0 };
    }

    /// <summary>
    /// Shows the job as last recorded, so the time in role of the present job moves on only with
    /// the yearly update.
    /// </summary>
    private void ViewJobHistoryDetails(Job job) =>
        Scene.Events.GeneralAlert(
            job.jobTitle,
            $"<b>Company: </b>{job.company.name}\n\n<b>Salary: </b>{job.annualSalary:N0}\n\n"
            + $"<b>Time In Role: </b>{Years(job.timeInRole)}\n<b>Role Type: </b>{job.role.Spaced()}");
}
