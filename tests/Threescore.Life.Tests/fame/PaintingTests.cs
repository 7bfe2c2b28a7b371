/*
 * Tests the artist career through a headless game, covering starting, finishing, valuing and
 * selling paintings and selling copies of them. The constructor pins the dice and opens the artist
 * screen, and the tests then drive the buttons or call the art handler directly. Start paints by
 * way of the handler, while AddFinished puts a finished painting straight into the player's list.
 * NextYear moves the clock and then runs the yearly career step, in which paintings are finished
 * and offers for copies arrive. Dice are pinned by range, so a later Fix for the same range
 * replaces the constructor's value.
 */
using static Threescore.Life.Fame.ArtistHandler.Painting;

namespace Threescore.Life.Tests;

public sealed class PaintingTests : IDisposable
{
    private readonly TestGame game = new();

    public PaintingTests()
    {
        // The one-in-15 chance leads to an offer for copies, so it is held off here and
        // PrepareOfficeArt turns it on. The 0 to 199 range serves both the quality draw and the
        // number of copies.
        game.Dice.Fix(0, 199, 199).FixChance(1, 15, false);
        game.Press("Work", "Careers", "Artist");
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A blank name is refused and leaves the form open, so the next Type and Choose fill in the
    /// same form. The painting takes three years: two pass with nothing to view or sell and no
    /// second painting allowed, and the third finishes it and frees the easel.
    /// </summary>
    [Fact]
    public void A_painting_keeps_the_easel_until_it_is_finished_even_across_a_load()
    {
        game.Press("Create Painting");
        game.Type("   ");
        game.Press("Create Painting");
        game.Type("Pears");
        game.Find<Spinner>().Choose(3);
        game.Press("Create Painting");
        // Loading in the middle of the work shows that the unfinished painting is saved with the
        // player. The artist screen is then opened again from the menu.
        game.SaveAndLoad();
        game.Press("Work", "Careers", "Artist");
        NextYear();
        NextYear();
        Assert.False(game.CanPress("View") || game.CanPress("Sell"));
        Assert.Contains("You have no finished paintings in storage, so there is nothing to view or sell.", game.Shown);
        Assert.False(game.CanPress("Create Painting"));
        Assert.Empty(game.Find<Selector>().Rows);

        NextYear();

        Assert.Equal(["Pears"], game.DialogTitles);
        Assert.Contains("\n\nValue: 200", game.Shown);
        game.Press("Okay");
        Assert.True(game.CanPress("Create Painting"));
        Assert.Equal((2_050, 1), (game.Player.artistReputation, game.Player.totalPaintingsPainted));
    }

    /// <summary>
    /// Quality, value and reputation are settled when the painting is started, as no year passes
    /// here. Skill is held to 0 to 100, and a draw no higher than it gives Perfect: 101 misses for
    /// skill 110, while 0 hits for skill 0. Otherwise skill up to 25 is Low, up to 85 Medium and
    /// above that High. The value is the old reputation times 2, 3, 4 or 10, and reputation grows
    /// by skill times 20, 30 or 40, so 26 gives 1,000 + 26 × 30 = 1,780.
    /// </summary>
    [Theory]
    [InlineData(25, 199, paintingQuality.Low, 2_000, 1_500)]
    [InlineData(26, 199, paintingQuality.Medium, 3_000, 1_780)]
    [InlineData(85, 86, paintingQuality.Medium, 3_000, 3_550)]
    [InlineData(86, 199, paintingQuality.High, 4_000, 4_440)]
    [InlineData(110, 101, paintingQuality.High, 4_000, 5_000)]
    [InlineData(0, 0, paintingQuality.Perfect, 10_000, 1_000)]
    [InlineData(-5, 199, paintingQuality.Low, 2_000, 1_000)]
    public void Skill_sets_the_quality_and_quality_the_value(int skill, int draw, paintingQuality quality, int value, int reputation)
    {
        (game.Player.painting, game.Player.artistReputation) = (skill, 1_000);
        game.Dice.Fix(0, 199, draw);

        var painting = Start(years: 2);

        Assert.Equal((quality, value, reputation), (painting.quality, painting.value, game.Player.artistReputation));
    }

    /// <summary>
    /// The value changes when the painting is finished. Halving drops the remainder, so 7 becomes
    /// 3, and doubling stops at int.MaxValue instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(7, true, 3, "decreased")]
    [InlineData(7, false, 14, "increased")]
    [InlineData(int.MaxValue, false, int.MaxValue, "increased")]
    public void A_drug_halves_or_doubles_the_value(int before, bool spoilt, int after, string change)
    {
        // Start has already worked out a value, so the row's own value and the drug are written
        // over it before the finishing year.
        var painting = Start();
        (painting.value, painting.drugInfluenced, painting.drugName) = (before, true, "Opium");
        game.Dice.FixChance(1, 2, spoilt);

        NextYear();

        Assert.Equal(after, painting.value);
        Assert.Contains($"your intake of opium, the unique outcome has {change} the painting's value.", game.Shown);
    }

    /// <summary>
    /// The unfinished Study comes first in the player's list but cannot be sold, so a row's place
    /// on the screen is not its place in that list. Dawn is sold by selection, then Dusk with no
    /// new selection, which makes 1,200 + 70 = 1,270 and leaves Study and Noon.
    /// </summary>
    [Fact]
    public void The_painting_viewed_and_sold_is_the_one_selected()
    {
        Start();
        AddFinished("Dawn", 1_200).quality = paintingQuality.Perfect;
        AddFinished("Noon", 5);
        AddFinished("Dusk", 70);

        game.Select("Dawn");
        game.Press("View");
        Assert.Equal(["Dawn"], game.DialogTitles);
        game.Press("Okay", "Sell");
        Assert.Equal("You sold Dawn for 1,200.", game.Dialog?.Message);
        game.Press("Okay", "Sell");

        Assert.Equal(["Study", "Noon"], game.Player.paintings.Select(painting => painting.paintingName));
        Assert.True(game.Player is { bankBalance: 1_270, happiness: 53, totalPaintingsSold: 2, totalPaintingsSoldValue: 1_270 });
    }

    [Fact]
    public void Reputation_and_values_stop_at_their_limit()
    {
        // One below the limit, so any gain that was not capped would overflow. The painting's
        // value is a multiple of this reputation and is capped as well, as the bank balance shows
        // after the sale.
        game.Player.artistReputation = game.Player.totalPaintingsSoldValue = int.MaxValue - 1;
        var painting = Start();
        NextYear();

        game.Do(() => game.Scene.Art.SellPainting(painting));

        Assert.True(game.Player is { artistReputation: int.MaxValue, totalPaintingsSoldValue: int.MaxValue, bankBalance: int.MaxValue });
    }

    /// <summary>
    /// Each row breaks one condition and meets the other three: a reputation of 25,000, a finished
    /// painting, a company, and more than zero copies drawn.
    /// </summary>
    [Theory]
    [InlineData(24_999, true, true, 100)]
    [InlineData(25_000, false, true, 100)]
    [InlineData(25_000, true, false, 100)]
    [InlineData(25_000, true, true, 0)]
    public void Office_art_needs_a_reputation_a_finished_painting_a_company_and_copies_to_buy(
        int reputation, bool finished, bool company, int copies)
    {
        PrepareOfficeArt(reputation).finished = finished;
        game.Scene.Jobs.companies.RemoveAll(_ => !company);
        game.Dice.Fix(0, 199, copies);

        NextYear();

        Assert.Null(game.Dialog);
    }

    [Theory]
    [InlineData(100, "100 copies", 3_000)]
    [InlineData(1, "1 copy", 30)]
    public void Selling_copies_keeps_the_painting(int copies, string told, int deal)
    {
        PrepareOfficeArt(25_000);
        // The second draw is the price of a copy: 100 copies at 30 make 3,000. Reputation rises by
        // a third of the deal, here 1,000, and the painting stays unsold in the list.
        game.Dice.Fix(0, 199, copies).Fix(5, 149, 30);

        NextYear();
        Assert.Contains($"offered to buy {told} of your painting", game.Shown);
        game.Press("Sell Copies");

        Assert.Equal($"\n\nI sold {told} of my painting \"Dawn\" to Apex Gravel. The deal was worth {deal:N0}.", game.Log);
        var player = game.Player;
        Assert.Equal((deal, 25_000 + (deal / 3), 1, 0), (player.bankBalance, player.artistReputation, player.paintings.Count, player.totalPaintingsSold));
    }

    /// <summary>
    /// The portrait keeps hold of the person who sat for it. When a new partner has followed, the
    /// text still names Ann and calls her a former partner. The fate "stays" matches no case, so
    /// nothing happens before the year ends.
    /// </summary>
    [Theory]
    [InlineData("stays", "You painted your partner, Ann, ")]
    [InlineData("leaves", "You painted your former partner, Ann, ")]
    [InlineData("dies", "You painted your former partner, Ann, ")]
    [InlineData("is followed", "You painted your former partner, Ann, ")]
    public void A_portrait_of_a_partner_who_has_gone_is_shown_as_one_of_a_former_partner(string fate, string shown)
    {
        var partner = game.AddPartner();
        partner.NameInWrittenOrder("Ann", "Lee");
        game.Do(() => game.Scene.Art.CreatingPainting("Study", "Cubist", "Personal: Partner", 1));
        switch (fate)
        {
            case "leaves":
                game.Do(() => game.Player.MakeSingle());
                break;
            case "dies":
                game.Do(() => partner.death("a fall"));
                break;
            case "is followed":
                game.Do(() => game.Player.MakeSingle());
                game.AddPartner().NameInWrittenOrder("Bea", "Lee");
                break;
        }

        NextYear();

        // Other dialogs may be open by now, so the finished painting's own is found by its title.
        Assert.StartsWith(shown, game.App.Dialogs.Open.Single(dialog => dialog.Title == "Study").Message);
    }

    [Fact]
    public void The_dead_finish_nothing()
    {
        var painting = Start();
        // Death comes before the finishing year, and the yearly step must then leave the painting
        // as it is.
        game.Do(() => game.Player.death("a fall"));

        NextYear();

        Assert.False(painting.finished);
    }

    private Painting Start(int years = 1)
    {
        game.Do(() => game.Scene.Art.CreatingPainting("Study", "Cubist", "Fruit", years));
        return game.Player.paintings[^1];
    }

    /// <summary>
    /// Skips the creation step, so no quality is drawn and reputation does not move.
    /// </summary>
    private Painting AddFinished(string name, int value)
    {
        game.Player.paintings.Add(new Painting { paintingName = name, value = value, finished = true, paintingFinishDate = 99 });
        return game.Player.paintings[^1];
    }

    /// <summary>
    /// Sets up what an offer for copies needs except the number of copies, which the tests pin
    /// themselves. With a single company left, the buyer is certain. The painting is returned so
    /// that a test can spoil it.
    /// </summary>
    private Painting PrepareOfficeArt(int reputation)
    {
        game.Dice.FixChance(1, 15, true);
        game.Player.artistReputation = reputation;
        game.Scene.Jobs.companies.Clear();
        game.Scene.Jobs.companies.Add(new Company { name = "Apex Gravel" });
        return AddFinished("Dawn", 10);
    }

    /// <summary>
    /// The age must rise before the career step runs, because a painting's finish date is an age:
    /// four years of work begun at 30 end at 34.
    /// </summary>
    private void NextYear()
    {
        game.Player.age++;
        game.Scene.Year.currentYear++;
        game.Do(game.Scene.Art.ArtistCareerLoopThrough);
    }
}
