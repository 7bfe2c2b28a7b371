/*
 * Holds a company's values for the save file, nested in the JobData or other record that refers to
 * it. Property names serve as JSON keys and as the match for DefaultDataConverter, so a renamed
 * one makes older files unreadable.
 */
namespace Threescore.Life.Core;

/// <summary>The saved form of a <see cref="Company"/>.</summary>
public sealed class CompanyData
{
    public string name { get; set; } = "";
    /// <summary>
    /// Written as the member's name, so renaming a member breaks files that use it.
    /// </summary>
    public Company.Industry industry { get; set; }
    public int amountOfEmployees { get; set; }
    public bool publicIPO { get; set; }
    public bool privateIPO { get; set; }
    public string stockTicker { get; set; } = "";
    public float sharePrice { get; set; }
    public int sharesOutstanding { get; set; }
    public long value { get; set; }
    public PersonId? CEO { get; set; }
    public long valueBenchmark { get; set; }
    public int fiveYearCheck { get; set; }
    public int yearFounded { get; set; }
    public bool playerOwnedBusiness { get; set; }
    public string playerOwnedBusinessIndustry { get; set; } = "";
    public string playerOwnedBusinessSubIndustry { get; set; } = "";
    public long companyFans { get; set; }
    public bool canCreateProduct { get; set; }
    public bool canRecruit { get; set; }
    public bool canSearchForInvestors { get; set; }
    public bool canGetDividends { get; set; }
}
