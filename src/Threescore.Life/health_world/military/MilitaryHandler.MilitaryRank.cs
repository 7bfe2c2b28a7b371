namespace Threescore.Life.HealthWorld;

public sealed partial class MilitaryHandler
{
    /// <param name="maximumSalary">One more than the most that can be drawn.</param>
    /// <param name="nextPromotionTime">The years served in this rank before promotion.</param>
    public sealed record MilitaryRank(
        string rankName, string abbreviation, string rankClass, int minimumSalary, int maximumSalary, int nextPromotionTime);
}
