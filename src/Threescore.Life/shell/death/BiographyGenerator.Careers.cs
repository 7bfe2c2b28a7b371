namespace Threescore.Life.Shell;

public sealed partial class BiographyGenerator
{
    private bool Served => Player.enlistedMilitary || Player.veteran;

    private float PercentInPrison => (float)Player.yearsInPrison / Math.Max(1, Player.age) * 100;

    private string Fame() =>
        Player.famous ? $"{Name} was famous for:\n{string.Concat(Player.famousReasons.Select(reason => $"{reason}\n"))}\n" : "";

    private string Service() => Served
        ? $"{Name} served in the {Player.countryOfBirth.nationality} Army for {Player.yearsOfMilitaryExperience:N0} years, "
            + $"holding the rank of {Scene.Military.CurrentRankName} for the last {Player.yearsInCurrentMilitaryRank:N0} year(s).\n\n"
        : "";

    private string Music()
    {
        if (Player.bands.Count == 0)
        {
            return "";
        }

        var records = Player.bands.SelectMany(band => band.records).ToList();
        return $"{Name} was a musician, selling over {records.Sum(record => (long)record.numberOfRecordsSold):N0} records.\n\n"
            + $"{Possessive(Name)} discography contained "
            + $"{Made("single"):N0} single(s), {Made("EP"):N0} EP(s), and {Made("album"):N0} album(s).\n\n";

        int Made(string type) => records.Count(record => record.recordType == type);
    }

    private string Paintings() => Player.totalPaintingsPainted > 0
        ? $"{Name} was an artist who painted {Player.totalPaintingsPainted:N0} paintings, of which {Player.totalPaintingsSold:N0} "
            + $"were sold for a combined value of {Player.totalPaintingsSoldValue:N0}.\n\n"
        : "";

    private string Occupation()
    {
        var they = Player.IsMale ? "he" : "she";
        return Player switch
        {
            { age: <= 5 } => "still a child",
            { inEducation: true, HasJob: false } => "a student",
            { retired: true, previousJob: "" } => "not interested in working a day job before they retired",
            { retired: true } => $"{WithArticle(Player.previousJob)}, before {they} retired",
            { unemployed: true, previousJob: not "" } => $"{WithArticle(Player.previousJob)}, before {they} stopped working",
            { unemployed: true, yearsOfMilitaryExperience: 0 } => "not interested in working a day job",
            { unemployed: true } => Served ? "in the military" : "in the military for a time",
            { currentJob: { timeInRole: > 0 } job } =>
                $"{WithArticle(job.jobTitle)}, {Name} had worked in this role for {job.timeInRole:N0} year(s)",
            _ => $"{WithArticle(Player.currentJob.jobTitle)}, {Name} had only just got the job",
        };
    }

    private string Prison() => Player.crimes.Count > 0
        ? $"{Name} had spent {Player.yearsInPrison:N0} year(s) in prison ({PercentInPrison:0.00}% of {Their} life) "
            + $"for committing {Player.crimes.Count:N0} crime(s).\n\n"
        : "";

    private string Lottery() => Scene.Lottery.timesWon > 0
        ? $"{Name} had won the lottery {Scene.Lottery.timesWon:N0} time(s), amounting to {Scene.Lottery.totalWinnings:N0}.\n\n"
        : "";
}
