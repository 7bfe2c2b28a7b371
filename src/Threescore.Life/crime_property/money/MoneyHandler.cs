namespace Threescore.Life.CrimeProperty;

/// <summary>What the player is told about their money. Whoever charges a price tests the balance and takes the money.</summary>
public sealed class MoneyHandler(GameScene scene) : Handler(scene)
{
    /// <summary>The balance in short, for the top of a market's page.</summary>
    public string BankBalanceText => "Your bank balance is " + Player.bankBalance switch
    {
        >= 1_000_000_000 => $"{Player.bankBalance:#,##0,,,B}",
        >= 1_000_000 => $"{Player.bankBalance:#,##0,,M}",
        _ => $"{Player.bankBalance:#,##0,K}",
    };

    public void CantAfford(long price) => Alert("$$ :(", $"You can't afford to do this as it costs: {price:N0}.");

    public void ViewOutgoings() => Alert(
        "Monthly Outgoings",
        Player.outgoingsDetail.Count == 0 ? "No outgoings :)" : string.Concat(Player.outgoingsDetail.Select(line => line + "\n")));
}
