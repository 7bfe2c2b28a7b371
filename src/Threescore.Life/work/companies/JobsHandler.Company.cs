/*
 * Holds what is known of a company, whether in the registry or owned by the player, in one
 * immutable record. Its properties are init-only, so a change is a copy made by a with expression,
 * which must then replace the old record in its list. Copies held elsewhere, such as the one in
 * the player's job, keep the old values until they are refreshed.
 */
namespace Threescore.Life.Work;

public sealed partial class JobsHandler
{
    /// <summary>A company, or one of the player's own businesses; known by its name.</summary>
    public sealed record Company
    {
        /// <summary>
        /// The order counts: when a name gives no hint, the industry is drawn by number from
        /// Non_Specific to Retail, so moving a member across Retail changes what can be drawn.
        /// </summary>
        public enum Industry
        {
            Non_Specific,
            Education,
            Financial_Services,
            Information_Technology,
            Machinery,
            Manufacturing,
            Marketing,
            Medical_Practice,
            Real_Estate,
            Recruitment,
            Retail,
            Science,
            Transportation,
            Military,
            Nano_Technology,
        }

        public string name { get; init; } = "";

        public Industry industry { get; init; }

        public int amountOfEmployees { get; init; }

        public bool publicIPO { get; init; }

        public bool privateIPO { get; init; }

        public string stockTicker { get; init; } = "";

        public float sharePrice { get; init; }

        public int sharesOutstanding { get; init; }

        /// <summary>
        /// Can fall below zero, which a sale treats as debt.
        /// </summary>
        public long value { get; init; }

        public Person? CEO { get; init; }

        /// <summary>The value that the board expects at its next review.</summary>
        public long valueBenchmark { get; init; }

        /// <summary>Years since the board's last review.</summary>
        public int fiveYearCheck { get; init; }

        /// <summary>
        /// For an owned business this is part of its identity, with name and sharePrice. If a
        /// change altered any of the three, older copies would no longer find the business.
        /// </summary>
        public int yearFounded { get; init; }

        public bool playerOwnedBusiness { get; init; }

        public string playerOwnedBusinessIndustry { get; init; } = "";

        public string playerOwnedBusinessSubIndustry { get; init; } = "";

        /// <summary>A business's customers.</summary>
        public long companyFans { get; init; }

        public bool canCreateProduct { get; init; }

        public bool canRecruit { get; init; }

        public bool canSearchForInvestors { get; init; }

        public bool canGetDividends { get; init; }
    }
}
