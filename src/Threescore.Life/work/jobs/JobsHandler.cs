namespace Threescore.Life.Work;

/// <summary>Jobs and the companies that offer them. This file holds the market of open jobs.</summary>
public sealed partial class JobsHandler(GameScene scene) : Handler(scene)
{
    private const int OpenJobs = 30;

    public List<Job> jobs { get; } = [];

    public bool CanUseMarket => Player is { age: >= 16, prisoner: false };

    /// <summary>"a local pub" and its like, of which there are no details to view.</summary>
    public static bool HasNamelessEmployer(Job job) =>
        job.normalJob && job.company.name.ContainsAny("local", "street corner", "abandoned warehouse");

    public void GenerateJobs()
    {
        jobs.Clear();
        AddJobs(() => Dice.Chance(68, 99) ? ComposedJob(DrawTitle(), AnyEmployerByName()) : DrawRegularJob());
    }

    /// <summary>The market that an emigrant arrives to, which has no regular jobs.</summary>
    public void ConstructJobNames()
    {
        jobs.Clear();
        AddJobs(() => ComposedJob(DrawTitle(), Dice.Pick(companies)));
    }

    public void AssignParents()
    {
        AddJobs(() => ComposedJob(DrawTitle(), AnyEmployerByName()));
        Player.father?.currentJob = Dice.Pick(jobs);
        Player.mother?.currentJob = Dice.Pick(jobs);
    }

    public bool IsQualifiedFor(Job job) => CVMeets(job) && !LacksLicenceFor(job);

    public void viewJobDetails(Job job) => Alert(job.jobTitle, $"This job requires {job.requirements.InWords()}.");

    private bool CVMeets(Job job) => job.requirements == Job.jobRequirements.None || Player._CVRank.Contains(job.requirements.ToString());

    private bool LacksLicenceFor(Job job) => job.requirements == Job.jobRequirements.Transport && !Player.drivingLicense;

    private void AddJobs(Func<Job> draw)
    {
        if (companies.Count > 0)
        {
            jobs.AddRange(Enumerable.Range(0, OpenJobs).Select(_ => draw()));
        }
    }

    private Company AnyEmployerByName() => new() { name = Dice.Pick(companies).name };

    private Job DrawRegularJob()
    {
        var row = Dice.Pick(Content.Work.regularJobs);
        return new Job
        {
            jobTitle = row.jobTitle,
            annualSalary = Dice.Between(row.minAnnualSalary, row.maxAnnualSalary - 1),
            requirements = row.requirements,
            role = row.role,
            internalRank = row.internalRank,
            company = row.companyName == RegularJob.AnyCompany ? AnyEmployerByName() : new Company { name = row.companyName },
            normalJob = true,
        };
    }

    private Job ComposedJob(string title, Company employer) => new()
    {
        jobTitle = title,
        annualSalary = JobTitles.getSalary(title, Dice),
        requirements = JobTitles.GetRoleRequirements(title),
        role = JobTitles.GetJobRole(title),
        internalRank = JobTitles.getInternalRank(title),
        company = employer,
    };

    private string DrawTitle()
    {
        var first = Dice.Pick(Content.Work.FirstPart);
        var second = DrawWordNotIn([first], Content.Work.SecondPart);

        // A zero in the list stands for no middle word.
        string[] words = second.Contains('0') ? [first] : [first, second];
        return string.Join(' ', [.. words, DrawWordNotIn(words, Content.Work.ThirdPart)]);
    }

    /// <summary>A word that the title has not yet used, as "Regional Regional Graduate" is no title.</summary>
    private string DrawWordNotIn(IReadOnlyList<string> used, IReadOnlyList<string> words) =>
        Dice.Pick([.. words.Where(word => !used.Contains(word))]);
}
