/*
 * Turns paintings into money in two ways. SellPainting sells the work itself and removes it from
 * the player's list, while CompanyArtForOffice offers copies to a random company, which pays
 * through SellArtToCompanyYes only if the player accepts and leaves the painting in the list.
 */
namespace Threescore.Life.Fame;

public sealed partial class ArtistHandler
{
    private const int ReputationForOfficeArt = 25_000;

    public void SellPainting(Painting? selected)
    {
        if (!RequireSelection(selected))
        {
            return;
        }

        var (name, value) = (selected.paintingName, selected.value);
        Player.bankBalance += value;
        Log($"\nI sold my painting, \"{name}\", for {value:N0}.");
        Alert(name, $"You sold {name} for {value:N0}.");
        Player.totalPaintingsSold++;
        Player.totalPaintingsSoldValue = Player.totalPaintingsSoldValue.Plus(value);
        // Adds 0 for a Low painting up to 3 for a Perfect one.
        Player.happiness += (int)selected.quality;
        Player.paintings.Remove(selected);
    }

    private void CompanyArtForOffice()
    {
        // One painting is drawn from the whole list, and the offer lapses if that one is
        // unfinished; no second draw is made.
        if (Dice.PickOrNull(Player.paintings) is not { finished: true } painting
            || Dice.PickOrNull(Scene.Jobs.companies) is not { } company)
        {
            return;
        }

        var copies = Dice.Between(0, 199);
        var pricePerCopy = Dice.Between(5, 149);
        var deal = copies * pricePerCopy;
        if (copies == 0)
        {
            return;
        }

        Ask(
            "Office Art",
            $"{company.name} has offered to buy {Count(copies, "copy", "copies")} of your painting \"{painting.paintingName}\", "
                + $"for {pricePerCopy:N0} each, to put up in their office. \n\n Will you sell? \n\n <b>Deal Value:</b> {deal:N0}",
            defaultButton: "Sell Copies",
            new("Sell Copies", () => SellArtToCompanyYes(company, painting, copies, deal)),
            Choice.Close("Back Out"));
    }

    private void SellArtToCompanyYes(Company company, Painting painting, int copies, int deal)
    {
        // A third of the deal, rounded down, becomes reputation: a deal of 1,000 adds 333.
        Player.artistReputation = Player.artistReputation.Plus(deal / 3);
        Player.bankBalance += deal;
        Log($"\nI sold {Count(copies, "copy", "copies")} of my painting \"{painting.paintingName}\" to {company.name}. The deal was worth {deal:N0}.");
    }
}
