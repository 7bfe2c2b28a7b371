/*
 * Tests the word lists behind random titles, and the titles made from them for records, paintings
 * and compilations. The dice are pinned by range, and a range runs from 0 to one below a list's
 * length, so the lengths checked in the first test also hold up the pins in the others.
 */
namespace Threescore.Life.Tests;

public sealed class TitleTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_vocabularies_are_whole_and_keep_their_optional_words()
    {
        var (music, painting) = (HeadlessGame.Content.Fame.Music, HeadlessGame.Content.Fame.Painting);
        IReadOnlyList<string>[] lists =
        [
            music.names1, music.names2, music.names3, music.names3b, music.names4, music.names5, music.names6, music.names7, music.names8,
            music.names9, music.names10, painting.names1, painting.names2, painting.names3, painting.names4,
        ];

        // A word added or removed changes a draw's range. The first list's 100 words, for example,
        // are drawn with 0 to 99, and a pin for that range would stop working at 101.
        Assert.Equal([100, 99, 47, 5, 47, 38, 32, 8, 83, 22, 59, 175, 321, 301, 121], lists.Select(list => list.Count));
        // Empty words are real entries that let a title go without an optional word, so a clean-up
        // of the lists must keep these ten.
        Assert.Equal(4 + 2 + 4, lists.SelectMany(list => list).Count(word => word.Length == 0));
    }

    /// <summary>
    /// The first draw picks the pattern and the others pick words. An empty word must not leave a
    /// double blank or one at either end.
    /// </summary>
    [Theory]
    [InlineData(0, "A Way")]
    [InlineData(3, "Admiring My Affection")]
    [InlineData(7, "Come Back")]
    [InlineData(8, "He Thinks I Am Crazy")]
    public void A_random_record_title_is_in_title_case_with_no_stray_blank(int pattern, string title)
    {
        game.Dice.Fix(0, 8, pattern).Fix(0, 99, 0).Fix(0, 98, 0).Fix(0, 46, 0).Fix(0, 4, 0).Fix(0, 7, 0).Fix(0, 82, 0);
        game.Dice.Fix(0, 21, 8).Fix(0, 58, 1);
        game.Do(() => game.Scene.Bands.CreateRecordButton(new Artist { artistName = "Moths" }));

        game.Press("Random");

        Assert.Equal(title, game.Find<TextField>().Text);
    }

    [Fact]
    public void A_random_painting_is_painted_as_the_form_shows_it()
    {
        // The last draw is the years of work: four years from the age of 30 give the finish date
        // 34. Random only fills in the form, so the painting must match what the form held when
        // Create Painting was pressed.
        game.Dice.Fix(0, 9, 6).Fix(0, 300, 0).Fix(0, 120, 1).Fix(0, 12, 1).Fix(1, 9, 4);
        game.Dice.Fix(0, HeadlessGame.Content.Fame.Painting.artStyles.Count - 1, 1);
        game.Do(game.Scene.Art.CreateAPaintingButton);

        game.Press("Random", "Create Painting");

        var painting = Assert.Single(game.Player.paintings);
        Assert.Equal("Accidents of Adventure", painting.paintingName);
        Assert.True(painting is { subject: "Nature", artStyle: "Art Deco", paintingFinishDate: 34 });
    }

    [Theory]
    [InlineData(2, "The Top 30 Tracks of Acid Jazz")]
    [InlineData(3, "4,294,967,294 Sold and Still Going!")]
    [InlineData(10, "BestAcidJazz")]
    [InlineData(11, "Two Old Men and An Acid Jazz Record")]
    [InlineData(21, "The Moths Collection")]
    [InlineData(26, "British Classics")]
    [InlineData(29, "The Decline Of The Moths")]
    public void A_compilation_is_named_after_the_band_or_the_player(int pattern, string title)
    {
        // The band holds this record twice, so the sales add up to 2 × 2,147,483,647 =
        // 4,294,967,294, which needs a sum wider than an int. The band's name already begins with
        // "The", and the titles must not double it.
        var bestSeller = new BandHandler.Record { numberOfRecordsSold = int.MaxValue };
        var band = new Artist { artistName = "The Moths", genre = "Acid Jazz", members = 3, records = [bestSeller, bestSeller] };
        game.Dice.Fix(0, 30, pattern);

        Assert.Equal(title, game.Scene.Bands.CompilationNames(band));
    }
}
