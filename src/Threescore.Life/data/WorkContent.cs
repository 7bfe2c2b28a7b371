/*
 * Loads the words and tables for jobs, companies and businesses during construction. Most lists
 * are taken as the reader gives them. The promotion titles must also match the number of ranks,
 * and the entries of the two tables are built first and then checked as a whole, so their errors
 * name the entry and not a single value.
 */
namespace Threescore.Life.Data;

public sealed class WorkContent(ContentReader reader)
{
    public IReadOnlyList<string> Degrees { get; } = reader.Lines("work/degrees.txt");

    public IReadOnlyList<string> FirstPart { get; } = reader.Lines("work/job-first-words.txt");

    public IReadOnlyList<string> SecondPart { get; } = reader.Lines("work/job-middle-words.txt");

    public IReadOnlyList<string> ThirdPart { get; } = reader.Lines("work/job-last-words.txt");

    public IReadOnlyList<string> companyFirstPart { get; } = reader.Lines("work/company-first-words.txt");

    public IReadOnlyList<string> companySecondPart { get; } = reader.Lines("work/company-last-words.txt");

    /// <summary>The title word of each rank, from rank 1.</summary>
    public IReadOnlyList<string> promotionList { get; } = ReadPromotionTitles(reader, "work/promotion-titles.txt");

    public IReadOnlyList<JobsHandler.RegularJob> regularJobs { get; } = reader.Table("work/regular-jobs.xml", "//jobs/job", ReadRegularJob);

    public IReadOnlyList<BusinessOwnerHandler.CustomBusiness> customBusinesses { get; } =
        reader.Table("work/business-types.xml", "//businesses/business", ReadBusinessType);

    public IReadOnlyList<string> businessStaffParties { get; } = reader.Lines("work/staff-parties.txt");

    public IReadOnlyList<string> businessTripReasons { get; } = reader.Lines("work/business-trips.txt");

    public IReadOnlyList<string> staffDismissalReasons { get; } = reader.Lines("work/dismissal-reasons.txt");

    /// <summary>
    /// Requires exactly one title for each rank up to Job.CeoRank, so the title of a rank stands at
    /// the index one below it: rank 1 at index 0. Blank lines are dropped before the count and
    /// cannot stand for a missing title.
    /// </summary>
    private static IReadOnlyList<string> ReadPromotionTitles(ContentReader reader, string file) =>
        reader.Lines(file) is { Count: Job.CeoRank } titles
            ? titles
            : throw new ContentException(file, $"it needs {Job.CeoRank} titles, one for each rank.");

    private static JobsHandler.RegularJob ReadRegularJob(ContentRow row)
    {
        // Named arguments are evaluated as written, so these lines must keep the order of the
        // values in the file.
        var job = new JobsHandler.RegularJob(
            jobTitle: row.Text(),
            minAnnualSalary: row.Int(),
            maxAnnualSalary: row.Int(),
            requirements: row.Member<Job.jobRequirements>(),
            role: row.Member<Job.Role>(),
            internalRank: row.Int(),
            companyName: row.Text());
        // Equal salaries pass, and so does a minimum of 0. A rank of 0 is allowed too, although
        // the promotion titles start at rank 1. The salaries are tested first, so an entry with
        // both problems reports those.
        return job.minAnnualSalary < 0 || job.maxAnnualSalary < job.minAnnualSalary ? throw row.Error("the salaries are not a range.")
            : job.internalRank is < 0 or > Job.CeoRank ? throw row.Error($"the rank is not from 0 to {Job.CeoRank}.")
            : job;
    }

    private static BusinessOwnerHandler.CustomBusiness ReadBusinessType(ContentRow row)
    {
        // The industry is the first value; the specialisations are looked up by element name, and
        // a missing element gives an empty list.
        var type = new BusinessOwnerHandler.CustomBusiness(row.Text(), row.List("subindustries"));
        // Append adds the industry to the sequence being tested and leaves the list itself alone,
        // so one test covers both. The count is needed as well, because an empty list with a
        // proper industry would pass that test.
        return type.subindustries.Count == 0 || type.subindustries.Append(type.industry).Any(string.IsNullOrWhiteSpace)
            ? throw row.Error("the industry or a specialisation is missing.")
            : type;
    }
}
