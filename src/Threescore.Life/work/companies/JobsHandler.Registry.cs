using Industry = Threescore.Life.Work.JobsHandler.Company.Industry;

namespace Threescore.Life.Work;

// The registry of companies: how it is drawn, and how a company is found in it.
public sealed partial class JobsHandler
{
    private const int RegistrySize = 30;
    private const int EarliestFounding = 1920;

    private static readonly (string[] Words, Industry Industry)[] IndustryWords =
    [
        (["Airways", "Motors", "Rail", "Mechanics"], Industry.Transportation),
        (["Finance", "Money", "Capital"], Industry.Financial_Services),
        (["Labs", "Research"], Industry.Science),
        (["Marketing"], Industry.Marketing),
        (["Real Estate"], Industry.Real_Estate),
        (["Recruitment"], Industry.Recruitment),
        (["Retail", "Supermarket", "Vape"], Industry.Retail),
        (["Steel", "Electronics"], Industry.Manufacturing),
        (["Tech", "Games", "Systems", "Digital", "Computers"], Industry.Information_Technology),
    ];

    public List<Company> companies { get; } = [];

    /// <summary>The player's employer as it is now.</summary>
    public Company Employer => LookUp(Player.currentJob.company);

    /// <summary>A job of the market at any company of the registry, for someone other than the player; null when there is none.</summary>
    public Job? RandomOpening() =>
        Dice.PickOrNull(jobs) is { } job && Dice.PickOrNull(companies) is { } company ? job with { company = company } : null;

    public void ConstructCompanyNames()
    {
        companies.Clear();
        while (companies.Count < RegistrySize)
        {
            var company = DrawCompany();
            companies.Add(company);
            CEOGenerate(company);
        }
    }

    /// <summary>Puts the company of a restored job into a registry that was drawn without it, in place of any namesake.</summary>
    public void RegisterEmployer()
    {
        // A corner shop or an army is no company: in the registry it would get a CEO and advertise for analysts.
        if (Player.currentJob is { normalJob: false, role: not Job.Role.Military, company: { name: not "" } employer })
        {
            companies.RemoveAll(company => company.name == employer.name);
            companies.Add(employer);
        }
    }

    /// <summary>Refreshes the player's copy of their employer, which is all of the registry that a save keeps.</summary>
    public void UpdatePlayerCompany()
    {
        if (Named(Player.currentJob.company.name) is { } employer)
        {
            Player.currentJob = Player.currentJob with { company = employer };
        }
    }

    public void viewCompanyDetails() => Ask(new CurrentCompanyDetails(Employer));

    /// <summary>Shows the company behind an open job; null when none is selected.</summary>
    public void viewCompanyDetailsMarket(Job job) => Ask(new CurrentCompanyDetails(LookUp(job.company)));

    private Company? Named(string name) => name == "" ? null : companies.Find(company => company.name == name);

    private Company LookUp(Company copy) =>
        Named(copy.name) ?? companies.Find(company => copy.name != "" && company.name.Contains(copy.name)) ?? copy;

    private void ChangeCompanies(Predicate<Company> which, Func<Company, Company> change)
    {
        for (var index = 0; index < companies.Count; index++)
        {
            if (which(companies[index]))
            {
                companies[index] = change(companies[index]);
            }
        }
    }

    private Company DrawCompany()
    {
        var first = Dice.Pick(Content.Work.companyFirstPart);
        var second = Dice.Pick(Content.Work.companySecondPart);
        var company = WithSizeAndForm(new Company { name = CompanyName(first, second), industry = GetCompanyIndustry(second) });
        return company with
        {
            yearFounded = Dice.Between(EarliestFounding, Scene.Year.currentYear - 1),
            value = company.name.Contains(" First") ? company.value * 10 : company.value,
        };
    }

    private string CompanyName(string first, string second)
    {
        var country = Player.CountryLivingIn;
        return first.Contains("<randomSurname>") ? $"{Dice.Pick(country.surnames)} {(Dice.OneIn(2) ? second : "& Sons")}"
            : first.Contains("<nationality>") ? $"{country.nationality} {second}"
            : first.Contains("Default") ? "Default"
            : first.Contains("First") ? first + second
            : $"{first} {second}";
    }

    private Industry GetCompanyIndustry(string keyword) =>
        Array.FindIndex(IndustryWords, row => keyword.ContainsAny(row.Words)) is >= 0 and var index
            ? IndustryWords[index].Industry
            : (Industry)Dice.Between((int)Industry.Non_Specific, (int)Industry.Retail);

    private Company WithSizeAndForm(Company company)
    {
        if (company.name.ContainsAny("Ltd", "Limited"))
        {
            return company with { amountOfEmployees = Dice.Between(5, 15), value = Dice.Between(10, 749_999), privateIPO = true };
        }

        if (company.name.ContainsAny("Airway", "Corp", "Inc"))
        {
            return companyGoesPublic(company with { amountOfEmployees = Dice.Between(1_000, 24_999) });
        }

        var staff = Dice.Between(16, 999);
        return Dice.OneIn(2)
            ? company with { amountOfEmployees = staff, value = Dice.Between(0, staff - 1), privateIPO = true }
            : companyGoesPublic(company with { amountOfEmployees = staff });
    }
}
