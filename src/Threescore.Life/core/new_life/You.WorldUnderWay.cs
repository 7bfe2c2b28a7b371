namespace Threescore.Life.Core;

public sealed partial class You
{
    /// <summary>Builds the world around a life that does not begin at birth: the calendar, the inventions and the markets.</summary>
    internal void JoinWorldUnderWay()
    {
        Scene.Year.currentYear = birthYear + age;
        Scene.Year.InitialUnlockCheck();
        Scene.Jobs.ConstructCompanyNames();
        Scene.Jobs.GenerateJobs();
        RegisterEmployer();
        Scene.Jobs.GameLoadCEOCheck(this);
        Scene.Cars.CarsAvailable();
        Scene.Houses.HousesAvailable();
        Scene.Pets.GeneratePets();
    }

    private void RegisterEmployer()
    {
        var employer = currentJob.company;
        if (employer.name.Length > 0 && !Scene.Jobs.companies.Exists(company => company.name == employer.name))
        {
            Scene.Jobs.companies.Add(employer);
        }
    }
}
