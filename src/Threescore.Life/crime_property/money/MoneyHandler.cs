namespace Threescore.Life.CrimeProperty;

/// <summary>What the player is told about their money. Whoever charges a price tests the balance and takes the money.</summary>
public sealed class MoneyHandler(GameScene scene) : Handler(scene)
{
    /// <summary>The balance to the unit, for the top of a market's page, where it is weighed against prices.</summary>
    public string BankBalanceText => FirstLetterToUpper(Balance);

    /// <summary>"your bank balance is 5,453", or "you are 9,094 in debt": a balance below nought reads as the debt it is.</summary>
    public string Balance => Player.bankBalance < 0
        ? $"you are {-(decimal)Player.bankBalance:N0} in debt"
        : $"your bank balance is {Player.bankBalance:N0}";

    public void CantAfford(long price) => Alert("$$ :(", $"You can't afford to do this as it costs: {price:N0}.\n\n{BankBalanceText}.");

    /// <summary>The price and the balance to the unit, for a player who has just been told that one is beyond the other.</summary>
    public string Weighed(string price, long amount) => $"{price} is {amount:N0}, and {Balance}.";

    public void ViewOutgoings() => Alert(
        "Monthly Outgoings",
        Scene.World.StandingOutgoings(Player).ToList() is { Count: > 0 } bills ? string.Concat(bills.Select(line => line + "\n")) : "No outgoings :)");
}
