/*
 * Shows the painting career: the player's totals, the work on the easel and the finished
 * paintings, which can be viewed or sold. Creating, viewing and selling are left to scene.Art, and
 * the page reads its figures back through lambdas. FinishedPaintings is the one filter behind the
 * list, the pinned buttons and the selection after a sale.
 */
namespace Threescore.Life.Fame;

public sealed class ArtistDashboardController : LifePage
{
    private readonly ListView<Painting> paintingsList;

    public ArtistDashboardController(GameScene scene)
        : base(scene, "Artist")
    {
        paintingsList = new(FinishedPaintings, painting => painting.paintingName)
        {
            Caption = "Finished Paintings",
            Detail = painting => $"{painting.artStyle} · {painting.subject} · worth {painting.value:N0}",
            WhenEmpty = () => "You have no finished paintings in storage, so there is nothing to view or sell.",
        };
        Add(
            new Row(
                new Figure("Reputation", () => $"{Player.artistReputation:N0}"),
                new Figure("Painted", () => $"{Player.totalPaintingsPainted:N0}"),
                new Figure("Sold", () => $"{Player.totalPaintingsSold:N0}")),
            new Card(
                "On the Easel",
                new Label(Easel),
                new Button("Create Painting", scene.Art.CreateAPaintingButton)
                {
                    Icon = Icon.PaintBrush,
                    Accented = true,
                    EnabledWhen = () => !scene.Art.stillPainting,
                }),
            paintingsList);
        // A first painting still on the easel makes the buttons visible but leaves them disabled
        // until it is finished.
        Pinned = new Row(
            new Button("View", () => scene.Art.ViewPaintingDetails(paintingsList.Selected)) { Icon = Icon.Eye },
            new Button("Sell", SellSelected) { Icon = Icon.Tag })
        {
            VisibleWhen = () => Player.paintings.Count > 0,
            EnabledWhen = () => FinishedPaintings().Any(),
        };
    }

    /// <summary>
    /// Evaluated anew each time it is walked, so it reflects sales and newly finished work.
    /// </summary>
    private IEnumerable<Painting> FinishedPaintings() => Player.paintings.Where(painting => painting.finished);

    /// <summary>
    /// The finish date is an age: a painting due at 34 shows "3 years" to a player of 31.
    /// </summary>
    private string Easel() => Scene.Art.PaintingInProgress is { } painting
        ? $"\"{painting.paintingName}\" will be finished in {Count(painting.paintingFinishDate - Player.age, "year")}."
        : "The easel is free. The longer a painting takes, the more it is worth.";

    private void SellSelected()
    {
        var selected = paintingsList.Selected;
        Scene.Art.SellPainting(selected);
        // Read after the sale, so the selection moves to the last painting still in storage. With
        // nothing selected, or none left, it stays as it is.
        if (selected is not null && FinishedPaintings().LastOrDefault() is { } last)
        {
            paintingsList.Select(last);
        }
    }
}
