/*
 * Sells a lottery ticket and holds the draw at once. A win is paid into the player's balance, told
 * in the log and the obituary, and added to the saved tallies.
 */
namespace Threescore.Life.RomanceFamily;

public sealed class LotteryHandler(GameScene scene) : Handler(scene)
{
    private const int TicketPrice = 1;
    private const int SmallestPrize = 250_000;

    [Saved]
    public bool playedThisYear { get; set; }

    [Saved]
    public int timesWon { get; set; }

    [Saved]
    public long totalWinnings { get; set; }

    public void BuyLotteryTicket()
    {
        if (Player.bankBalance < TicketPrice)
        {
            Scene.Money.CantAfford(TicketPrice);
            return;
        }

        Player.bankBalance -= TicketPrice;
        // Set before the draw, so a losing ticket counts as having played.
        playedThisYear = true;
        TheDraw();
    }

    private void TheDraw()
    {
        // The prize is drawn before the win is decided, because the losing message names it too.
        // The country's population sets the upper end.
        var prize = Dice.Between(SmallestPrize, Player.CountryLivingIn.population - 1);
        // Two chances in 150, or 1 in 75.
        if (!Dice.Chance(2, 150))
        {
            Alert("Bad Luck", $"You did not win the prize of {prize:N0} in the lottery!");
            return;
        }

        var deed = $"won {prize:N0} in the lottery";
        Alert("Jackpot!", $"You {deed}!");
        Log($"\nI {deed}!");
        Scene.Obituary.Record(deed);
        Player.bankBalance += prize;
        Player.happiness = 100;
        timesWon++;
        totalWinnings = totalWinnings.Plus(prize);
        if (Player.onSocialMedia)
        {
            Player.socialMediaFollowers += Dice.Between(100, 2_499);
        }
    }
}
