namespace Threescore.Life.HealthWorld;

public sealed partial class MilitaryHandler(GameScene scene) : Handler(scene)
{
    [Saved]
    public Country touringCountry { get; set; } = Country.None;

    public string CurrentRankName { get; } = "";

    public void MilitaryYearlyTasks()
    {
    }

    public void EndEnlistment()
    {
    }

    [Saved]
    public int onTourEndAge { get; set; }

    public void EnlistInMilitary()
    {
    }

    public void MilitaryDischarge(string dischargeReason, bool dishonourable)
    {
    }

    public void ReturnHome()
    {
    }
}
