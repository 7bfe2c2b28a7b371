/*
 * Writes the biography's passages on fame, military service, the arts, work, prison and lottery
 * wins. Story joins them in order, so each passage with nothing to tell returns an empty string,
 * and the others end with their own blank line. Occupation differs: it returns only a phrase,
 * which Story sets into a sentence. Service has two sources, the dated postings where there are
 * some and the player's running counters otherwise.
 */
namespace Threescore.Life.Shell;

public sealed partial class BiographyGenerator
{
    // A discharge, even a dishonourable one or before a whole year, does not undo the service: each rank held stays in the history.
    private bool Served => Player.enlistedMilitary || Player.veteran || Player.jobHistory.Exists(job => job.role == Job.Role.Military);

    /// <summary>
    /// Narrower than Served: a past military job in the history does not count here, which lets
    /// Occupation tell a lasting tie from a passing one.
    /// </summary>
    private bool ServesOrHonoured => Player.enlistedMilitary || Player.veteran;

    /// <summary>
    /// The divisor is at least 1, so a death at age 0 does not divide by zero. Five years in prison
    /// by age 40 give 12.5, printed as 12.50%.
    /// </summary>
    private float PercentInPrison => (float)Player.yearsInPrison / Math.Max(1, Player.age) * 100;

    private string Fame() =>
        Player.famous ? $"{Name} was famous for:\n{string.Concat(Player.famousReasons.Select(reason => $"{reason}\n"))}\n" : "";

    private string Service()
    {
        if (!Served)
        {
            return "";
        }

        // The pattern fails on null and on an empty list alike, and both fall back to the
        // counters; otherwise it binds the last posting along with the whole list.
        if (Scene.Military.Service is not [.., var last] service)
        {
            return $"{Name} served in the {Scene.Military.Army} for {Years(Player.yearsOfMilitaryExperience)}, "
                + $"holding the rank of {Scene.Military.CurrentRankName}{RankYears()}.\n\n";
        }

        var year = Scene.Year.currentYear;
        // Armies are named once each, in order of first service, even when several postings were
        // in the same one.
        var armies = JoinWithAnd([.. service.Select(posting => $"the {posting.Army}").Distinct()]);
        var inRank = last.YearsTo(year);
        // An open posting gives its length so far, or nothing in its first year. A closed one
        // gives its length and its end, but with zero years only the end, as in " until 2031".
        var held = last.Until switch
        {
            null => inRank > 0 ? $" for the last {Count(inRank, "year")}" : "",
            var until => $"{(inRank > 0 ? $" for {Count(inRank, "year")}," : "")} until {until}",
        };
        return $"{Name} served in {armies} for {Years(service.Sum(posting => posting.YearsTo(year)))}, "
            + $"holding the rank of {last.Rank}{held}.\n\n";
    }

    private string Music()
    {
        if (Player.bands.Count == 0)
        {
            return "";
        }

        // A record still in the studio was never released, and a release is told the year it comes out.
        var records = Player.bands.SelectMany(band => band.records).Where(record => record.IsOutAt(Player.age)).ToList();
        // Widened to long before adding, so that large sales over many records cannot overflow an
        // int.
        var sold = records.Sum(record => (long)record.numberOfRecordsSold);
        // Having a band is enough to be called a musician; the sales and the discography are each
        // left out when there is nothing to count.
        var discography = JoinCounts((Made("single"), "single"), (Made("EP"), "EP"), (Made("album"), "album"));
        return $"{Name} was a musician{(sold > 0 ? $", selling over {Count(sold, "record")}" : "")}.\n\n"
            + (discography.Length == 0 ? "" : $"{Possessive(Name)} discography contained {discography}.\n\n");

        int Made(string type) => records.Count(record => record.recordType == type);
    }

    private string Paintings() => Player.totalPaintingsPainted > 0
        ? $"{Name} was an artist who painted {Count(Player.totalPaintingsPainted, "painting")}{PaintingsSold()}.\n\n"
        : "";

    /// <summary>
    /// The arms overlap and the first match wins, so their order matters. Retirement is tested
    /// before unemployment, and a former day job before military years: an unemployed veteran who
    /// once worked as a baker is told as a baker. The last two arms are for someone in work, split
    /// by whether a full year in the role has passed.
    /// </summary>
    private string Occupation()
    {
        var they = Player.IsMale ? "he" : "she";
        return Player switch
        {
            { age: <= 5 } => "still a child",
            { inEducation: true, HasJob: false } => "a student",
            { retired: true, previousJob: "" } => $"not interested in working a day job before {they} retired",
            { retired: true } => $"{WithArticle(Player.previousJob)}, before {they} retired",
            { unemployed: true, previousJob: not "" } => $"{WithArticle(Player.previousJob)}, before {they} stopped working",
            { unemployed: true, yearsOfMilitaryExperience: 0 } => "not interested in working a day job",
            { unemployed: true } => ServesOrHonoured ? "in the military" : "in the military for a time",
            { currentJob: { timeInRole: > 0 } job } =>
                $"{WithArticle(job.jobTitle)} and had worked in this role for {Count(job.timeInRole, "year")}",
            _ => $"{WithArticle(Player.currentJob.jobTitle)} and had only just got the job",
        };
    }

    /// <summary>
    /// Convictions, not years, decide whether there is a passage. A conviction without a full year
    /// served is still told, but without the percentage.
    /// </summary>
    private string Prison() => Scene.Prison.ConvictionCount is > 0 and var convictions
        ? $"{Name} had spent {Years(Player.yearsInPrison)} in prison"
            + (Player.yearsInPrison > 0 ? $" ({PercentInPrison:0.00}% of {Their} life) " : " ")
            + $"for committing {Count(convictions, "crime")}.\n\n"
        : "";

    private string Lottery() => Scene.Lottery.timesWon > 0
        ? $"{Name} had won the lottery {HowOften(Scene.Lottery.timesWon)}, amounting to {Scene.Lottery.totalWinnings:N0}.\n\n"
        : "";

    // A new rank or an empty sale has no length or value worth telling. A life saved before its service was dated counts it still.
    private string RankYears() =>
        Player.yearsInCurrentMilitaryRank > 0 ? $" for the last {Count(Player.yearsInCurrentMilitaryRank, "year")}" : "";

    private string PaintingsSold() => Player.totalPaintingsSold > 0
        ? $", of which {Player.totalPaintingsSold:N0} {(Player.totalPaintingsSold == 1 ? "was" : "were")} sold "
            + $"for a combined value of {Player.totalPaintingsSoldValue:N0}"
        : "";
}
