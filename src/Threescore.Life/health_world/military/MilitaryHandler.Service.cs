namespace Threescore.Life.HealthWorld;

public sealed partial class MilitaryHandler
{
    /// <summary>
    /// Each rank held, in the years that the log told its taking and its end, in the army that the log named. What the obituary tells
    /// of a service is read from here, so that it runs to the year the service ended, however it ended, captivity included.
    /// </summary>
    [Saved]
    public List<Posting> Service { get; private set; } = [];

    /// <summary>A rank held from one year to another, or still held.</summary>
    public sealed record Posting
    {
        public string Army { get; init; } = "";

        public string Rank { get; init; } = "";

        public int From { get; init; }

        /// <summary>The year in which the rank was left, or null while it is held.</summary>
        public int? Until { get; init; }

        /// <summary>The years from taking the rank to leaving it, or else to <paramref name="year"/>.</summary>
        public int YearsTo(int year) => (Until ?? year) - From;
    }

    /// <summary>
    /// Whether the postings follow one another up to <paramref name="year"/>, and the last is still held just while the player is
    /// enlisted. A life saved before the service was dated has none.
    /// </summary>
    public bool ServiceIsDated(int year) => Service.Index().All(entry => entry.Item.From <= (entry.Item.Until ?? year)
                && (entry.Item.Until ?? year) <= year
                && (entry.Index == 0 || Service[entry.Index - 1].Until <= entry.Item.From))
            && Service.Take(Service.Count - 1).All(posting => posting.Until is not null)
            && (Service.Count == 0 || Player.enlistedMilitary == (Service[^1].Until is null));

    private void TakeRank(int militaryRank)
    {
        if (Service.Count == 0 && Player.yearsOfMilitaryExperience > 0)
        {
            DateEarlierService();
        }

        LeaveRank();
        Player.currentMilitaryRank = militaryRank;
        Service.Add(new Posting { Army = Army, Rank = CurrentRankName, From = Scene.Year.currentYear });
    }

    private void LeaveRank()
    {
        if (Service is [.., { Until: null } held])
        {
            Service[^1] = held with { Until = Scene.Year.currentYear };
        }
    }

    // A life saved before its service was dated knows only how long it served: the years are put just before now, as they add up
    // the same, and the rank held goes on from the year it was taken.
    private void DateEarlierService()
    {
        var year = Scene.Year.currentYear;
        var inRank = Player.enlistedMilitary ? Math.Min(Player.yearsInCurrentMilitaryRank, Player.yearsOfMilitaryExperience) : 0;
        if (Player.yearsOfMilitaryExperience > inRank)
        {
            Service.Add(new Posting { Army = Army, From = year - Player.yearsOfMilitaryExperience, Until = year - inRank });
        }

        if (Player.enlistedMilitary)
        {
            Service.Add(new Posting { Army = Army, Rank = CurrentRankName, From = year - inRank });
        }
    }
}
