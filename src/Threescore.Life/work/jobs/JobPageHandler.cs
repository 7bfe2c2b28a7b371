/*
 * Shows the open jobs and lets the player apply for one or look into it. The list's selection
 * drives the page: the indicator picture, the highlight on the Apply button and the job that the
 * buttons act on come from it. The rules on who may apply and who qualifies stay in the jobs
 * handler.
 */
namespace Threescore.Life.Work;

/// <summary>The job market.</summary>
public sealed class JobPageHandler : LifePage
{
    private readonly ListView<Job> jobList;

    public JobPageHandler(GameScene scene)
        : base(scene, "Job Market")
    {
        var market = scene.Jobs;
        // A prisoner gets an empty list even when jobs are open, so the empty text has to tell the
        // two reasons apart.
        jobList = new ListView<Job>(() => Player.prisoner ? [] : market.jobs, job => job.jobTitle)
        {
            Detail = job => $"{FirstLetterToUpper(job.company.name)}, {job.annualSalary:N0} a year" + (market.IsQualifiedFor(job) ? " · <b>Qualified</b>" : ""),
            WhenEmpty = () => Player.prisoner ? "Nobody is hiring from prison." : "There are no vacancies until next year.",
        };
        Add(
            new Picture(Icon.Wallet, () => Player.currentJob.annualSalary > 0 ? $"Your current salary is {Player.currentJob.annualSalary:N0}" : "You have no salary"),
            new Picture(() => Indicator.Icon, () => Indicator.Tone, () => Indicator.Caption) { VisibleWhen = () => !Player.prisoner },
            jobList);
        // Apply passes on the selection even when it is null, as ApplyForJob has its own answer to
        // that. The Company button likewise stays enabled with nothing selected, and is disabled
        // only for a job whose employer has no details.
        Pinned = new Row(
            new Button("Apply", () => market.ApplyForJob(jobList.Selected))
            {
                Icon = Icon.PaperPlaneTilt,
                AccentedWhen = WhenSelected(jobList),
                FatefulWhen = () => market.ApplyingMayHurt,
            },
            new Button("Requirements", WithSelected(jobList, market.viewJobDetails, JobsHandler.NoJobSelected)) { Icon = Icon.ListChecks },
            new Button("Company", WithSelected(jobList, market.viewCompanyDetailsMarket, "You haven't selected a job"))
            {
                Icon = Icon.Buildings,
                EnabledWhen = () => jobList.Selected is not { } job || !JobsHandler.HasNamelessEmployer(job),
            })
        {
            EnabledWhen = () => market.CanUseMarket,
        };
    }

    /// <summary>
    /// The order of the cases matters: a player of 15 gets the age message whatever is selected,
    /// and null is dealt with before a job is judged.
    /// </summary>
    private (Icon Icon, Tone Tone, string Caption) Indicator => jobList.Selected switch
    {
        _ when !Scene.Jobs.CanUseMarket => (Icon.HourglassMedium, Tone.Accent, "You can apply for jobs from the age of 16."),
        null => (Icon.MagnifyingGlass, Tone.Accent, "Select a job to apply for it, or to learn more."),
        var job when Scene.Jobs.IsQualifiedFor(job) => (Icon.CheckCircle, Tone.Good, "You are qualified for this job."),
        _ => (Icon.XCircle, Tone.Bad, "You are not qualified for this job."),
    };
}
