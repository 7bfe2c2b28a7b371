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
        Scene.Jobs.RegisterEmployer();
        Scene.Jobs.GameLoadCEOCheck(this);
        Scene.Cars.CarsAvailable();
        Scene.Houses.HousesAvailable();
        Scene.Pets.GeneratePets();
    }
}
