/*
 * Carries out buying and selling for the player. buyHouse chooses between paying in full, refusing
 * and offering a mortgage, which leads through a question and a dialog to mortgagePlan. Both ways
 * of buying end in GetHouse, which moves the house from the market to the player and updates the
 * totals. HouseSold does the reverse for the player's money, but does not put the house back on
 * the market.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The property market, and the player's dealings in it.</summary>
public sealed partial class HouseHandler(GameScene scene) : Handler(scene)
{
    private const int TooOldForAMortgage = 60;

    /// <summary>
    /// For a house of 80,000 the minimum deposit is 8,000. A balance of 80,000 buys it outright,
    /// 7,999 is refused, and 8,000 leads to a mortgage up to the age of 59. Adulthood and prison
    /// are not checked here, but by the Buy button of the houses page.
    /// </summary>
    public void buyHouse(House house)
    {
        if (Player.bankBalance >= house.value)
        {
            BuyOutright(house);
        }
        else if (Player.bankBalance < house.MinimumDeposit)
        {
            Alert(
                ":(",
                $"You can't afford the minimum deposit for this {house.Kind}.\n\n{Scene.Money.Weighed("The minimum deposit", house.MinimumDeposit)}");
        }
        else if (Player.age >= TooOldForAMortgage)
        {
            Alert(":(", "You are too old to get a mortgage.");
        }
        else
        {
            // The rate is rolled once and passed along, so the question, the dialog and the signed
            // mortgage agree on it.
            OfferMortgage(house, interest: Dice.Between(1, 9));
        }
    }

    /// <summary>Sells one of the player's houses, unless it is worth no more than is owed on it.</summary>
    public void HouseSold(House house)
    {
        // Remove compares records by value. If the house has changed since it was selected,
        // nothing matches and the sale stops before any money moves.
        if (house.IsUnderwater || !Player.houses.Remove(house))
        {
            return;
        }

        if (house.IsMortgaged)
        {
            var sale = $"sold {WithArticle(house.Kind)} and made {house.Equity:N0}.";
            // A loan that its house outgrew is settled with nothing left to pay.
            string Repayment(string my) => house.mortgage.mortgageLeft > 0 ? $"\n{house.mortgage.mortgageLeft:N0} was used to pay off {my} remaining mortgage." : "";
            Log($"\nI {sale}");
            Log(Repayment("my"));
            Alert("Congratulations!", $"You {sale}{Repayment("your")}");
        }
        else
        {
            Alert("Congratulations!", $"You sold the {house.Kind} for {house.value:N0}.");
            Log($"\nI sold {WithArticle(house.Kind)} for {house.value:N0}.");
        }

        // Only what is left after the lender is paid reaches the player. A house worth 100,000
        // with 70,000 owed brings in 30,000, and the lifetime total grows by the same amount.
        Player.bankBalance += house.Equity;
        Player.totalMoneyMadeOnProperty = Player.totalMoneyMadeOnProperty.Plus(house.Equity);
    }

    public void viewHouseDetails(House house) => Ask(new HouseDetails(house, Scene.ColourSchemes.Colours));

    private void OfferMortgage(House house, int interest) => AskYesOrNo(
        "Sorry!",
        $"You can't afford the {house.Kind}.\n\nDo you want to get a mortgage with {WithArticle($"{interest}%")} interest rate?",
        () => mortgageCustomiser(house, interest));

    private void mortgageCustomiser(House house, int interest) =>
        Ask(new MortgageDialog(house, interest, Player.bankBalance, mortgage => mortgagePlan(house, mortgage)));

    /// <summary>Buys a house of the market on a mortgage, or outright when there would be nothing to repay each month.</summary>
    private void mortgagePlan(House house, Mortgage mortgage)
    {
        // Whole-number division can bring the payment to nothing: 250 owed over 25 years is 10 a
        // year and 0 a month. Such a loan would never be repaid by instalments, so the house is
        // bought outright instead.
        if (mortgage.monthlyAmount == 0)
        {
            BuyOutright(house);
            return;
        }

        Log($"\nI bought {WithArticle(house.Kind)} for {house.value:N0}, "
            + $"but now have mortgage repayments of {mortgage.monthlyAmount:N0}/month over {Count(mortgage.repaymentTerm, "year")}.");
        Log($"\nI paid a deposit of {mortgage.deposit:N0}.");
        // Only the deposit leaves the account now. The owned flag stays false, which is how
        // DebtHandler recognises a house that can earn warnings.
        Player.bankBalance -= mortgage.deposit;
        GetHouse(house, house with { mortgage = mortgage });
        Scene.Menu.OpenEventsPage();
    }

    private void BuyOutright(House house)
    {
        Alert("Congratulations!", $"You bought the {house.Kind} for {house.value:N0}.");
        Log($"\nI bought {WithArticle(house.Kind)} for {house.value:N0}.");
        Player.bankBalance -= house.value;
        Player.amountOfOwnedHouses++;
        GetHouse(house, house with { owned = true });
    }

    /// <summary>
    /// Needs the listing exactly as it stands on the market, since Remove compares by value and the
    /// altered copy would not match. The full price is recorded as spent, even when only a deposit
    /// has been paid.
    /// </summary>
    private void GetHouse(House listed, House bought)
    {
        houses.Remove(listed);
        Player.houses.Add(bought with { boughtForPrice = listed.value });
        Player.totalMoneySpentOnProperty = Player.totalMoneySpentOnProperty.Plus(listed.value);
        Player.movedOutOfParents = true;
    }
}
