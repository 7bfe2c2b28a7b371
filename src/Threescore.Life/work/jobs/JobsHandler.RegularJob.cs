namespace Threescore.Life.Work;

public sealed partial class JobsHandler
{
    /// <summary>A row of the table of regular jobs. The salary stays below its maximum.</summary>
    public sealed record RegularJob(
        string jobTitle,
        int minAnnualSalary,
        int maxAnnualSalary,
        Job.jobRequirements requirements,
        Job.Role role,
        int internalRank,
        string companyName)
    {
        /// <summary>The <see cref="companyName"/> that stands for any company of the registry.</summary>
        public const string AnyCompany = "random";
    }
}
