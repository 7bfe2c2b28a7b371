/*
 * Derives salary, role, requirement and rank from the words inside a job title. Pay, role and
 * requirement come from one table in which the last matching row wins, while rank comes from a
 * second table in which the first match wins. The methods are independent of each other and keep
 * no state, so a caller composing a job must pass the same title to them all to get a job that
 * agrees with itself.
 */
using static Threescore.Life.Work.JobsHandler.Job;

namespace Threescore.Life.Work;

/// <summary>What the words of a composed title make of the job.</summary>
public static class JobTitles
{
    // A later row overrides an earlier one. Pay is in thousands, and stays below the second figure.
    private static readonly Terms[] Rows =
    [
        new(["Administrator"], (19, 23), Role.Non_Specific, jobRequirements.None),
        new(["Aid"], (19, 21), Role.Medical_Practice, jobRequirements.Low),
        new(["Agent"], (14, 23), Role.Non_Specific, jobRequirements.None),
        new(["Analyst"], (35, 50), Role.Information_Technology, jobRequirements.Computer),
        new(["Cashier"], (10, 12), Role.Retail, jobRequirements.None),
        new(["CEO"], Pay: null, Role.Non_Specific, jobRequirements.Xtreme),
        new(["Counselor"], (30, 40), Role.Medical_Practice, jobRequirements.Medium),
        new(["Director"], (45, 80), Role.Management, jobRequirements.Experienced),
        new(["Doctor"], (55, 80), Role.Medical_Practice, jobRequirements.Medical),
        new(["Engineer"], (17, 30), Role.Non_Specific, jobRequirements.Medium),
        new(["Graduate"], (20, 27), Role.Non_Specific, jobRequirements.Graduate),
        new(["Inspector"], (12, 19), Role.Manufacturing, jobRequirements.None),
        new(["Intern"], (10, 14), Role.Non_Specific, jobRequirements.None),
        new(["Manager"], (27, 35), Role.Management, jobRequirements.Medium),
        new(["Operator", "Controller", "Monitor"], (13, 19), Role.Machinery, jobRequirements.Low),
        new(["Packer"], (10, 15), Role.Manufacturing, jobRequirements.None),
        new(["Practitioner"], (18, 24), Role.Medical_Practice, jobRequirements.Medical),
        new(["Professor"], (35, 50), Role.Education, jobRequirements.Education),
        new(["VP"], (65, 104), Role.Management, jobRequirements.Xtreme),
        new(["Programmer", "Developer"], (42, 62), Role.Information_Technology, jobRequirements.Computer),
        new(["Representative"], (14, 19), Role.Non_Specific, jobRequirements.None),
        new(["Salesperson"], (35, 45), Role.Non_Specific, jobRequirements.Medium),
        new(["Scientist", "Biologist"], (37, 46), Role.Science, jobRequirements.Science),
        new(["Specialist"], (15, 21), Role.Non_Specific, jobRequirements.Low),
        new(["Technician"], (20, 29), Role.Non_Specific, jobRequirements.Low),
        new(["Teacher"], (25, 30), Role.Education, jobRequirements.Education),
        new(["Team Leader"], (26, 30), Role.Management, jobRequirements.Low),
        new(["Transporter"], (25, 29), Role.Transportation, jobRequirements.None),
        new(["Worker"], (15, 19), Role.Non_Specific, jobRequirements.None),
    ];

    // The first match wins, so "SVP" and "EVP" stand before the "VP" inside them.
    private static readonly (string Word, int Rank)[] Ranks =
        [("Team Leader", 1), ("Manager", 2), ("Director", 3), ("SVP", 5), ("EVP", 6), ("VP", 4), ("CEO", CeoRank)];

    /// <summary>
    /// The bounds are turned into whole units and the upper one is lowered by one: a "Cashier", at
    /// (10, 12), earns from 10,000 to 11,999. A title without a paid row earns 0.
    /// </summary>
    public static int getSalary(string title, Dice dice) =>
        PaidRow(title)?.Pay is var (from, below) ? dice.Between(from * 1_000, (below * 1_000) - 1) : 0;

    /// <summary>
    /// Takes the role from the same row as the pay, so the two always belong together.
    /// </summary>
    public static Role GetJobRole(string title) => PaidRow(title)?.Role ?? Role.Non_Specific;

    /// <summary>
    /// Unlike pay and role, this also looks at rows without pay. "CEO Analyst" would need Xtreme,
    /// from the CEO row, yet be paid 35,000 to 49,999 as an analyst.
    /// </summary>
    public static jobRequirements GetRoleRequirements(string title) =>
        Array.FindLast(Rows, row => title.ContainsAny(row.Words))?.Requirement ?? jobRequirements.None;

    /// <summary>
    /// When no word matches, Array.Find returns a default tuple, whose rank of 0 is that of an
    /// ordinary employee.
    /// </summary>
    public static int getInternalRank(string title) => Array.Find(Ranks, rank => title.Contains(rank.Word)).Rank;

    /// <summary>
    /// Searches from the end for the last row that has pay and a word found in the title. "Graduate
    /// Team Leader" matches two rows and takes the later one, for 26,000 to 29,999. Moving a row
    /// can therefore change what mixed titles earn.
    /// </summary>
    private static Terms? PaidRow(string title) => Array.FindLast(Rows, row => row.Pay is not null && title.ContainsAny(row.Words));

    /// <summary>A row without pay sets only the requirement.</summary>
    private sealed record Terms(string[] Words, (int From, int Below)? Pay, Role Role, jobRequirements Requirement);
}
