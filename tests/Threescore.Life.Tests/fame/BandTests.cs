/*
 * Follows bands through forming, recording, touring, charting and offers, partly through the music
 * dashboard and partly through the band handler directly. AddBand puts a ready-made band on the
 * player, BeginRecord or Release starts a record, and NextYear makes time pass so that records
 * come out and offers arrive. Sales, tour lengths and offers are random, so tests fix the ranges
 * they depend on. The constructor sets quiet defaults, which a test overrides by fixing the same
 * range again.
 */
namespace Threescore.Life.Tests;

public sealed class BandTests : IDisposable
{
    private readonly TestGame game = new();

    public BandTests()
    {
        // A 0 on the 0 to 14 roll brings no offer, where 1, 2 and 3 do. A 99 on the 0 to 99 roll
        // keeps a release from being a hit, which 10 would make it.
        game.Dice.Fix(0, 14, 0).Fix(0, 99, 99);
        game.Press("Work", "Careers", "Music");
    }

    /// <summary>
    /// Looked up at each use, so after SaveAndLoad it gives the loaded player's band and not a
    /// stale object.
    /// </summary>
    private Artist Band => game.Player.bands[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_band_is_formed_records_and_tours_from_the_dashboard()
    {
        // In order: copies sold, average crowd and months on tour, as the log and the dialog
        // repeat them below.
        game.Dice.Fix(500, 9_999, 2_000).Fix(300, 999, 600).Fix(1, 11, 5);
        game.Press("Create Band", "Create");
        Assert.Empty(game.Player.bands);
        Assert.Equal("The band needs a name.", game.Find<TextField>("Band name").Complaint);

        // The tag in the name must come out in the log and the dialog exactly as typed.
        game.Type("The <b>Moths");
        game.Select("Hip Hop");
        game.Find<Spinner>("Members").Choose(4);
        game.Press("Create");
        BeginRecord("Lamp", tracks: 5);
        // The record has begun but is not out, and a band cannot tour without a released one.
        Assert.False(game.CanPress("Go on Tour"));

        NextYear();
        game.Press("Go on Tour");

        Assert.Equal(
            "\n\nI created The <b>Moths, it's hip hop oriented.\n\nThe <b>Moths' new album has been released.\n\nLamp sold 2,000 copies.",
            game.Log);
        Assert.Equal(["Tour Over"], game.DialogTitles);
        Assert.Contains(
            "The <b>Moths started and finished the club tour after 5 months.\n\nThe average crowd size played to was 600 people.\n\nYou made 153.",
            game.Shown);
        // The 2,000 copies are shared by 4 members, which gives the player 500, and the tour adds
        // 153. The fans are the 500 a new band starts with, plus 200 and 300 gained since.
        Assert.Equal((500 + 153, 500 + 200 + 300, 50 + 20), (game.Player.bankBalance, Band.amountOfFans, game.Player.socialMediaFollowers));
    }

    [Fact]
    public void A_new_band_draws_fans_from_a_parent_and_from_earlier_bands_with_a_record()
    {
        AddBand(fans: 1_019).records.Add(new());
        AddBand(fans: 50_000);
        game.Player.baseMusicFans = 7;

        var band = game.Scene.Bands.CreateArtist("Third", "Pop", members: 0);

        // Of the 1,019 fans of the band with a record, a twentieth carries over: 50.95, cut to 50.
        // The band with 50,000 fans adds nothing for want of a record, baseMusicFans adds its 7,
        // and 0 members becomes 1.
        Assert.Equal((500 + 50 + 7, 1), (band.amountOfFans, band.members));
    }

    [Fact]
    public void Studio_time_is_shared_out_by_the_year_and_videos_raise_it_to_four_for_that_year()
    {
        AddBand();
        BeginRecord("One", tracks: 1);
        BeginRecord("Two", tracks: 4);
        // Two records fill the year's studio time, and saving must not give it back.
        game.SaveAndLoad();
        game.Press("Work", "Careers", "Music", "Create Record");
        Assert.Equal(["Studio Time"], game.DialogTitles);

        game.Press("Okay", "Get More Studio Time (Ad)");
        game.WaitOutTheVideo();
        BeginRecord("Three", tracks: 5);
        game.Press("Get More Studio Time (Ad)");
        game.WaitOutTheVideo();
        Assert.False(game.CanPress("Studio Time Full"));
        Assert.Contains("3 of 4", game.Shown);
        NextYear();

        Assert.True(game.CanPress("Get More Studio Time (Ad)"));
        Assert.Contains("0 of 2", game.Shown);
        // One track makes a single, four an EP and five an album.
        Assert.Equal(["single", "EP", "album"], Band.records.Select(record => record.recordType));
        Assert.Equal(Band.RecordsSold(), game.Player.bankBalance);
    }

    [Fact]
    public void The_buttons_act_on_the_selected_band_and_a_disbanded_one_still_releases()
    {
        AddBand();
        var second = AddBand(name: "Second");
        game.Select("Second");
        // Two years in the studio leave room to disband the band and see one year pass without a
        // release before the record comes out.
        BeginRecord("Farewell", years: 2);
        game.Press("Disband");
        NextYear();
        Assert.DoesNotContain("released", game.Log);

        NextYear();

        Assert.Contains("Second's new single has been released.", game.Log);
        Assert.False(game.CanPress("Create Record") || game.CanPress("Go on Tour"));
        game.Press("Reform", "Go on Tour");
        Assert.Equal((0, 1), (Band.timesToured, second.timesToured));
    }

    [Fact]
    public void A_year_holds_twelve_months_of_touring_over_all_bands()
    {
        game.Dice.Fix(1, 11, 5);
        AddBand().records.Add(new());
        AddBand(name: "Second").records.Add(new());
        NextYear();

        game.Press("Go on Tour", "Okay", "Go on Tour");
        // The first tour takes 5 of the 12 months, so 7 are left, and the second tour uses them up
        // for both bands.
        Assert.Contains("after 7 months", game.Shown);
        game.Press("Okay");
        Assert.False(game.CanPress("Go on Tour"));

        game.Select("Second");
        Assert.False(game.CanPress("Go on Tour"));
        Assert.Contains("The next tour will have to wait until next year.", game.Shown);
    }

    /// <summary>
    /// The pairs 99 and 100, 499,999 and 500,000, and 1,999,999 and 2,000,000 sit on either side of
    /// a limit, so an off-by-one there changes the venue.
    /// </summary>
    [Theory]
    [InlineData(99, "house")]
    [InlineData(100, "pub")]
    [InlineData(499_999, "venue")]
    [InlineData(500_000, "large venue")]
    [InlineData(1_999_999, "arena")]
    [InlineData(2_000_000, "stadium")]
    public void The_venue_grows_with_the_fans(int fans, string venue)
    {
        game.Do(() => game.Scene.Bands.GoOnTour(AddBand(fans)));

        Assert.Contains($"the {venue} tour", game.Shown);
    }

    [Theory]
    [InlineData(5_000, false, "was an underground hit!")]
    [InlineData(5_001, false, "has drawn people's attention!")]
    [InlineData(30_000, false, "was a mainstream breakthrough!")]
    [InlineData(5_000, true, "was a hit!")]
    public void A_hit_is_greeted_by_its_sales_until_the_band_has_a_certified_record(int sales, bool certified, string greeting)
    {
        var copies = sales / 2;
        // The 10 makes the record a hit, whose sales are then rolled from copies up to just under
        // three times copies. For 5,000 sales, copies is 2,500 and the range 2,500 to 7,499. The
        // two middle ranges supply the ordinary sales for the smaller and the larger band.
        game.Dice.Fix(0, 99, 10).Fix(500, 9_999, 2_500).Fix(10_000, 49_999, 15_000).Fix(copies, (3 * copies) - 1, sales);
        AddBand(fans: copies).records.Add(new() { certification = certified ? "Gold" : "" });

        Release();

        Assert.Contains($"Next {greeting} It sold {sales:N0} copies.", game.Log);
    }

    [Theory]
    [InlineData(300_000, "", 0)]
    [InlineData(300_001, "Silver", 29)]
    public void Sales_above_three_hundred_thousand_are_certified_and_chart(int sales, string certification, int position)
    {
        game.Dice.Fix(250_000, 499_999, sales).Fix(1, 29, 29);
        AddBand(fans: 250_000);

        var record = Release();

        Assert.Equal((certification, position, false), (record.certification, record.chartPosition, game.Player.famous));
    }

    [Fact]
    public void A_number_one_brings_fame_once_in_a_life_and_fans_stop_at_their_limit()
    {
        // One below the largest int, so that any gain would overflow unless the count is capped.
        AddBand(fans: int.MaxValue - 1);
        Release();
        game.SaveAndLoad();

        var record = Release();

        Assert.Equal(("Multi-Platinum", 1, int.MaxValue), (record.certification, record.chartPosition, Band.amountOfFans));
        Assert.Equal(["Having a #1 record"], game.Player.famousReasons);
        // Both records reach number one, with a save between them, yet fame may be announced only
        // once.
        Assert.Equal(1, game.Log.AsSpan().Count("I've become famous"));
    }

    [Theory]
    [InlineData(1, 0, 199_999, false, null)]
    [InlineData(1, 0, 200_000, true, "Compilation")]
    [InlineData(2, 39_999, 0, false, null)]
    [InlineData(2, 40_000, 0, false, "Festival Season")]
    [InlineData(2, 40_000, 0, true, null)]
    [InlineData(3, 0, 1_999_999, false, null)]
    [InlineData(3, 0, 2_000_000, true, "Collab")]
    public void Offers_come_to_bands_that_have_earned_them(int draw, int fans, int sold, bool prisoner, string? offer)
    {
        // The draw picks the offer: 1 needs 200,000 records sold, 2 needs 40,000 fans and a player
        // who is free, and 3 needs 2,000,000 sold. Each limit is tried just below and exactly at
        // it.
        game.Dice.Fix(0, 14, draw);
        AddBand(fans).records.Add(new() { numberOfRecordsSold = sold });
        game.Player.prisoner = prisoner;

        NextYear();

        Assert.Equal(offer, game.Dialog?.Title);
    }

    [Theory]
    [InlineData(1, 1_000, 4_000)]
    [InlineData(2, 5_000, 30_000)]
    [InlineData(3, 9_000, 0)]
    public void The_band_shares_the_pay_of_an_offer_unless_it_is_for_a_song(int draw, long pay, int newFans)
    {
        game.Dice.Fix(0, 14, draw).Fix(0, 4_999, 4_000);
        game.Dice.Fix(20_000, 99_999, 30_000).Fix(0, 29_999, 20_000).Fix(0, 999_999, 60_000).Fix(0, 19_999, 9_000);
        AddBand(fans: 40_000).records.Add(new() { numberOfRecordsSold = 2_000_000 });
        Band.members = 4;

        NextYear();
        // Declining first shows that a refused offer pays nothing and can come again, since the
        // totals below hold one payment only.
        game.Press("Decline");
        NextYear();
        game.Press("Accept");

        // For draw 2, the fee of 20,000 is split among 4 members into 5,000. For draw 3, the 9,000
        // goes to the player whole and brings no fans.
        Assert.Equal((pay, 40_000 + newFans), (game.Player.bankBalance, Band.amountOfFans));
        Assert.EndsWith($"made {pay:N0}.", game.Log, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Adds the band directly instead of through CreateArtist, so the fan count is exactly the one
    /// given, without fans from a parent or earlier bands.
    /// </summary>
    private Artist AddBand(int fans = 500, string name = "First")
    {
        var band = new Artist { artistName = name, genre = "Rock", amountOfFans = fans, active = true };
        game.Player.bands.Add(band);
        return band;
    }

    private void BeginRecord(string title, int tracks = 1, int years = 1)
    {
        game.Press("Create Record");
        game.Type(title);
        game.Find<Spinner>("Tracks").Choose(tracks);
        game.Find<Spinner>("Years in the studio").Choose(years);
        game.Press("Drop Fire");
    }

    /// <summary>
    /// Skips the dialog and its studio time limit. A productTime of 1 makes the record due in the
    /// single year that passes here, and it is the last in the list.
    /// </summary>
    private BandHandler.Record Release()
    {
        game.Scene.Bands.CreateRecord(Band, "Next", tracks: 1, productTime: 1);
        NextYear();
        return Band.records[^1];
    }

    /// <summary>
    /// Age and calendar year move together before the handlers run. Records are released first, so
    /// one that is due is already out when the career step looks at the band.
    /// </summary>
    private void NextYear()
    {
        game.Player.age++;
        game.Scene.Year.currentYear++;
        game.Do(() =>
        {
            game.Scene.Bands.ReleaseDueRecords();
            game.Scene.Bands.MusicCareerLoopThrough();
        });
    }
}
