namespace Threescore.Life.Work;

public sealed partial class JobsHandler(GameScene scene) : Handler(scene)
{
    public List<Job> jobs { get; } = [];

    public List<Company> companies { get; } = [];

    [Saved]
    public bool askedForRaiseThisYear { get; set; }

    public void yearlyJobStuff()
    {
    }

    public void GenerateJobs()
    {
    }

    public void retirementConditions()
    {
    }

    public void AssignParents()
    {
    }

    public void ConstructCompanyNames()
    {
    }

    public void UpdatePlayerCompany()
    {
    }

    public void UpdateAllCompanies()
    {
    }

    public void QuitJobHealth()
    {
    }

    public void CEODeath(Person person)
    {
    }

    public void CEOHealthResign(Person person)
    {
    }

    public void CEORetire(Person person)
    {
    }

    public void GameLoadCEOCheck(Person person)
    {
    }

    public void VacateSeat(Person person)
    {
    }

    public void jobSuccess(Job job)
    {
    }

    public void GetFired(Person person, bool gotTheJob = false)
    {
    }

    public void jobPromotionPlayer()
    {
    }

    public void QuitJob(string reason)
    {
    }

    public void retire()
    {
    }

    public void QuitJobWashedAshore()
    {
    }

    public void ReceiveJobWarning(string warningReason)
    {
    }

    public void ConstructJobNames()
    {
    }
}
