/*
 * Holds a current or past job for the save file, with its company nested as a record.
 */
namespace Threescore.Life.Core;

/// <summary>The saved form of a <see cref="Job"/>.</summary>
public sealed class JobData
{
    /// <summary>
    /// May be blank for the current job, but LifeCheck refuses a blank title in the player's
    /// history.
    /// </summary>
    public string jobTitle { get; set; } = "";
    public CompanyData company { get; set; } = new();
    public int annualSalary { get; set; }
    public Job.jobRequirements requirements { get; set; }
    public Job.Role role { get; set; }
    public int timeInRole { get; set; }
    public int internalRank { get; set; }
    public int jobWarnings { get; set; }
    public bool normalJob { get; set; }
}
