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
}
