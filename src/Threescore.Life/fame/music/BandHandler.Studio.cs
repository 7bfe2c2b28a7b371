/*
 * Limits how many records can be begun in a year and adds the new ones to their band.
 * CreateRecordButton checks the allowance and opens the RecordCreator form, which calls
 * CreateRecord. MusicCareerLoopThrough resets both counters each year.
 */
namespace Threescore.Life.Fame;

public sealed partial class BandHandler
{
    private const int RecordsPerYear = 2;
    private const int recordsPerYearLimit = 4;

    /// <summary>The records that can be begun this year, over all bands. Studio time bought by a video lasts only the year.</summary>
    [Saved]
    public int maxRecordsPerYear { get; set; } = RecordsPerYear;

    [Saved]
    public int currentRecordsPerYear { get; set; }

    public bool CanGetMoreStudioTime => maxRecordsPerYear < recordsPerYearLimit;

    /// <summary>
    /// Each video adds one, from 2 to 3 to 4. The cap is applied inside the callback, so it holds
    /// whenever that runs.
    /// </summary>
    public void GetMoreStudioTime() =>
        App.Ads.ShowRewardedVideo(() => maxRecordsPerYear = Math.Min(maxRecordsPerYear + 1, recordsPerYearLimit));

    public void CreateRecordButton(Artist band)
    {
        if (currentRecordsPerYear < maxRecordsPerYear)
        {
            Ask(new RecordCreator(Scene, band));
        }
        else
        {
            Alert("Studio Time", "There is no more studio time available.");
        }
    }

    /// <summary>
    /// Leaves the check of the allowance to CreateRecordButton.
    /// </summary>
    public void CreateRecord(Artist band, string name, int tracks, int productTime)
    {
        currentRecordsPerYear++;
        // Begun at age 30 with two years in the studio, it is due at 32. Until then its sales stay
        // 0.
        band.records.Add(new Record
        {
            recordName = name,
            amountOfTracks = tracks,
            productionTime = productTime,
            albumReleaseDate = Player.age + productTime,
            recordType = GetRecordType(tracks),
        });
    }

    private static string GetRecordType(int amountOfTracks) => amountOfTracks switch
    {
        <= 1 => "single",
        <= 4 => "EP",
        _ => "album",
    };
}
