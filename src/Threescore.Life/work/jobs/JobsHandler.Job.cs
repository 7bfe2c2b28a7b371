namespace Threescore.Life.Work;

public sealed partial class JobsHandler
{
    /// <summary>A job on the market, or one that a person holds or held.</summary>
    public sealed record Job
    {
        public const int CeoRank = 7;
        public const int DeputyRank = CeoRank - 1;

        public enum jobRequirements
        {
            None,
            Low,
            Medium,
            High,
            Experienced,
            Xtreme,
            Education,
            Science,
            Graduate,
            Computer,
            Medical,
            Transport,
            Veterinarian,
        }

        public enum Role
        {
            Non_Specific,
            Education,
            Financial_Services,
            Information_Technology,
            Machinery,
            Management,
            Manufacturing,
            Medical_Practice,
            Retail,
            Science,
            Transportation,
            Military,
        }

        /// <summary>What a person without a job holds.</summary>
        public static Job None { get; } = new();

        public string jobTitle { get; init; } = "";

        /// <summary>A copy of the employer, of which often only the name is filled.</summary>
        public Company company { get; init; } = new();

        public int annualSalary { get; init; }

        public jobRequirements requirements { get; init; }

        public Role role { get; init; }

        public int timeInRole { get; init; }

        /// <summary>From 0, an ordinary employee, up to <see cref="CeoRank"/>.</summary>
        public int internalRank { get; init; }

        public int jobWarnings { get; init; }

        /// <summary>A job from the regular table, which has no ladder to climb.</summary>
        public bool normalJob { get; init; }
    }
}
