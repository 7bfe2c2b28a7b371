namespace Threescore.Life.Fame;

public sealed partial class BandHandler
{
    private const int MonthsInAYear = 12;

    /// <summary>The months spent on the road this year, over all bands.</summary>
    [Saved]
    public int monthsToured { get; set; }

    public void GoOnTour(Artist band)
    {
        var venue = GetVenue(band.amountOfFans);
        var crowd = Dice.Between(venue.SmallestCrowd, venue.LargestCrowd);
        var pay = (crowd / band.members) + 3;

        // The year's first tour always leaves time for another, which takes all that is left.
        var months = monthsToured == 0 ? Dice.Between(1, MonthsInAYear - 1) : MonthsInAYear - monthsToured;
        monthsToured += months;
        if (monthsToured >= MonthsInAYear)
        {
            // The year's months are shared by all the bands.
            Player.bands.ForEach(each => each.canTour = false);
        }

        Alert(
            "Tour Over",
            $"{band.artistName} started and finished the {venue.Name} tour after {Count(months, "month")}.\n\n"
                + $"The average crowd size played to was {crowd:N0} people.\n\nYou made {pay:N0}.");
        band.timesToured++;
        band.GainFans(crowd / 2);
        Player.bankBalance += pay;
        Player.socialMediaFollowers += crowd / 30;
    }

    private static Venue GetVenue(int bandFans) => bandFans switch
    {
        < 100 => new("house", 0, 99),
        < 500 => new("pub", 100, 299),
        < 10_000 => new("club", 300, 999),
        < 500_000 => new("venue", 1_000, 4_999),
        < 1_000_000 => new("large venue", 5_000, 9_999),
        < 2_000_000 => new("arena", 10_000, 19_999),
        _ => new("stadium", 20_000, 89_999),
    };

    private sealed record Venue(string Name, int SmallestCrowd, int LargestCrowd);
}
