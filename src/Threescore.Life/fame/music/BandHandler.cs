namespace Threescore.Life.Fame;

/// <summary>The music career: the player's bands, their records and tours, and the offers that success brings.</summary>
public sealed partial class BandHandler(GameScene scene) : Handler(scene)
{
    private const int FansPerSkillPoint = 10;

    private MusicContent Words => Content.Fame.Music;

    public void MusicCareerLoopThrough()
    {
        monthsToured = 0;
        currentRecordsPerYear = 0;
        maxRecordsPerYear = RecordsPerYear;
        Player.bands.ForEach(band => band.canTour = true);
        DrawAnOffer();
    }

    /// <summary>
    /// Brings out the records due this year. It runs as the year begins, before anything can end the life, so that a record
    /// that is out by its date is one that was released.
    /// </summary>
    public void ReleaseDueRecords()
    {
        foreach (var band in Player.bands)
        {
            foreach (var record in band.records.Where(record => record.albumReleaseDate == Player.age))
            {
                ReleaseAlbum(band, record);
            }
        }
    }

    public void CreateArtistButton(Action<Artist> created) => Ask(new BandCreator(Scene, created));

    public Artist CreateArtist(string name, string genre, int members)
    {
        var band = new Artist { artistName = name, genre = genre, members = members, amountOfFans = StartingFans(), active = true };
        Player.bands.Add(band);
        Log($"\nI created {name}, it's {genre.ToLowerInvariant()} oriented.");
        return band;
    }

    public void quitBand(Artist band)
    {
        band.active = false;
        Log($"\nI disbanded {band.artistName}.");
    }

    public void reviveBand(Artist band)
    {
        band.active = true;
        Log($"\n{band.artistName} has reformed.");
    }

    public void ViewArtistDetails(Artist band) => Alert(
        band.artistName,
        $"\n<b>Fans:</b> {band.amountOfFans:N0}"
            + $"\n<b>Fans Lost Due to Behaviour:</b> {band.lostFansDueToBehaviour:N0}"
            + $"\n<b>Times Toured:</b> {band.timesToured:N0}"
            + $"\n<b>Total Records Written:</b> {band.records.Count:N0}"
            + $"\n<b>Total Records Sold:</b> {band.RecordsSold():N0}"
            + $"\n<b>Total Records Certified:</b> {band.RecordsCertified():N0}");

    /// <summary>One fan in twenty of every earlier band with a record follows the player to a new one.</summary>
    private int StartingFans()
    {
        var loyalFans = Player.bands.Where(band => band.records.Count > 0).Sum(band => band.amountOfFans / 20L);
        return Player.musical.Times(FansPerSkillPoint).Plus(loyalFans).Plus(Player.baseMusicFans);
    }
}
