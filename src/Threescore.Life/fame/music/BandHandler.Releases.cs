/*
 * Works out what happens when a record comes out. ReleaseDueRecords calls ReleaseAlbum for each
 * record whose release date equals the player's age. The band's fans set the range of sales and
 * the player's musical skill the chance of a hit, which can raise them. The sales then decide the
 * certificate, the certificate limits the chart position, and money, fans and followers follow
 * from the sales.
 */
namespace Threescore.Life.Fame;

public sealed partial class BandHandler
{
    private const string NumberOneFame = "Having a #1 record";

    /// <summary>Null for a record that has sold too few copies to be certified, and so to chart.</summary>
    private static Certificate? GetCertificate(int amountSold) => amountSold switch
    {
        <= 300_000 => null,
        < 500_000 => new("Silver", LowestChartPosition: 29),
        < 1_000_000 => new("Gold", LowestChartPosition: 19),
        < 2_000_000 => new("Platinum", LowestChartPosition: 9),
        < 10_000_000 => new("Multi-Platinum", LowestChartPosition: 1),
        _ => new("Diamond", LowestChartPosition: 1),
    };

    /// <summary>
    /// The first arm wins whatever the sales, so the other phrases are only for a band with no
    /// certified record yet.
    /// </summary>
    private static string HitPhrase(Artist artist, int sales) => sales switch
    {
        _ when artist.RecordsCertified() > 0 => "was a hit!",
        <= 5_000 => "was an underground hit!",
        < 30_000 => "has drawn people's attention!",
        _ => "was a mainstream breakthrough!",
    };

    private void ReleaseAlbum(Artist artist, Record record)
    {
        // With a musical of 50 the chance is 10, so draws from 0 to 10 are hits. At 0 a draw of 0
        // still is.
        var hit = Dice.Between(0, 99) <= GetHitChance();
        var sales = GetRecordSales(artist.amountOfFans, hit);
        Log($"\n{Possessive(artist.artistName)} new {record.recordType} has been released.");
        // Logged before Chart sets this record's certification. Afterwards the record would count
        // itself in HitPhrase, and a first success would read "was a hit!" instead of a
        // breakthrough.
        Log(hit
            ? $"\n{record.recordName} {HitPhrase(artist, sales)} It sold {Count(sales, "copy", "copies")}."
            : $"\n{record.recordName} sold {Count(sales, "copy", "copies")}.");

        record.numberOfRecordsSold = sales;
        // Without a certificate the certification stays empty and the chart position 0, and the
        // dashboard shows sales alone.
        if (GetCertificate(sales) is { } certificate)
        {
            Chart(record, certificate);
        }

        // Sales of 30,000 in a band of four bring 7,500 in money, 3,000 fans and 750 followers.
        // The new fans count towards the band's next release, even one due the same year.
        Player.bankBalance += sales / artist.members;
        artist.GainFans(sales / 10);
        Player.socialMediaFollowers += sales / 40;
    }

    private int GetHitChance() => Player.musical / 5;

    /// <summary>
    /// A band with 600 fans may draw 5,000 copies, which a hit turns into a draw from 5,000 to
    /// 14,999.
    /// </summary>
    private int GetRecordSales(int bandFans, bool hit)
    {
        var copies = bandFans switch
        {
            < 100 => Dice.Between(0, 99),
            < 500 => Dice.Between(100, 499),
            < 10_000 => Dice.Between(500, 9_999),
            < 50_000 => Dice.Between(10_000, 49_999),
            < 100_000 => Dice.Between(50_000, 99_999),
            < 250_000 => Dice.Between(100_000, 249_999),
            < 500_000 => Dice.Between(250_000, 499_999),
            < 750_000 => Dice.Between(500_000, 749_999),
            < 1_000_000 => Dice.Between(750_000, 999_999),
            < 2_000_000 => Dice.Between(1_000_000, 1_999_999),
            _ => Dice.Between(2_000_000, 9_999_999),
        };
        return hit ? Dice.Between(copies, (3 * copies) - 1) : copies;
    }

    /// <summary>
    /// From multi-platinum up the lowest position is 1, so such a record is sure to reach number
    /// one.
    /// </summary>
    private void Chart(Record record, Certificate certificate)
    {
        record.certification = certificate.Name;
        Log($"\n{record.recordName} has been certified {certificate.Name.ToLowerInvariant()}.");
        record.chartPosition = Dice.Between(1, certificate.LowestChartPosition);
        Log($"\n{record.recordName} charted at number {record.chartPosition}.");
        if (record.chartPosition == 1 && Player.BecomeFamous(NumberOneFame))
        {
            Log("\nI've become famous for a #1 record.");
        }
    }

    private sealed record Certificate(string Name, int LowestChartPosition);
}
