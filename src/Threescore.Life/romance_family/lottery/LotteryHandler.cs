namespace Threescore.Life.RomanceFamily;

public sealed partial class LotteryHandler(GameScene scene) : Handler(scene)
{
    [Saved]
    public bool playedThisYear { get; set; }

    [Saved]
    public int timesWon { get; set; }

    [Saved]
    public int totalWinnings { get; set; }

    public void BuyLotteryTicket()
    {
    }
}
