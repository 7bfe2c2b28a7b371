/*
 * Carries out the yearly decisions of a business: launching a product, recruiting, seeking
 * investors and paying dividends. Each works out its sums from the record it was given, then
 * writes them through Change onto the business as it stands. The decision's flag is cleared in the
 * same way, which closes its button until the yearly update sets it again. A launch comes through
 * the ProductCreator form, which calls ValidateProduct, and dividends wait for a yes.
 */
namespace Threescore.Life.Work;

// The four things that each business can do once a year.
public sealed partial class BusinessOwnerHandler
{
    private const int YearsToBeEstablished = 5;

    /// <summary>Making a product costs three quarters of what all of it would sell for.</summary>
    public static long ProductionCost(int price, int quantity) => (long)(0.75m * price * quantity);

    public void CreateProduct(Company business) => Ask(new ProductCreator(this, business));

    /// <summary>Launches the product if the business can pay for it, and tells whether it could.</summary>
    public bool ValidateProduct(Company business, string name, int price, int quantity)
    {
        // A business in debt fails this even at a cost of 0, while one worth exactly the cost
        // passes.
        if (business.value < ProductionCost(price, quantity))
        {
            return false;
        }

        ProductCreation(business, name, price, quantity);
        return true;
    }

    public void RecruitmentDrive(Company business)
    {
        // Above 250 staff the drive hires a tenth, so 251 gives 25, which is no fewer than the
        // lowest roll of the other branch.
        var hired = business.amountOfEmployees > 250 ? business.amountOfEmployees / 10 : Dice.Between(25, 74);
        // The drive costs a twentieth of the value in whole numbers: 1,000 becomes 950, while 19
        // stays 19. Each hire also counts as a new customer.
        Change(business, now => now with
        {
            amountOfEmployees = now.amountOfEmployees.Plus(hired),
            value = now.value - (now.value / 20),
            companyFans = now.companyFans.Plus(hired),
            canRecruit = false,
        });
        Announce("Recruitment", $"{business.name} hired {hired:N0} staff.");
    }

    public void SearchforInvestors(Company business)
    {
        // The flag goes first, so a refusal uses up the year's attempt too.
        Change(business, now => now with { canSearchForInvestors = false });
        if (InvestorsRefusal(business) is { } refusal)
        {
            Alert("No Investors Found!", refusal);
            return;
        }

        var amount = Dice.Between(100_000, 4_999_999);
        Change(business, now => now with { value = now.value.Plus(amount) });
        Announce("Investment Secured!", $"Investors injected {amount:N0} into {business.name}.");
    }

    /// <summary>Dividends come out of what a business is worth, so one worth less than 10 has none to pay.</summary>
    public static bool CanPayDividends(Company business) => business.canGetDividends && Dividends(business) >= 1;

    public void GetDividendsButton(Company business)
    {
        if (!CanPayDividends(business))
        {
            return;
        }

        // Worked out once and passed on, so that the sum in the question is the sum paid.
        var dividends = Dividends(business);
        AskYesOrNo(
            "Dividends",
            $"Do you want to cash in your dividends of {dividends:N0} from {business.name}? ",
            () => GetBusinessDividends(business, dividends));
    }

    private static long Dividends(Company business) => business.value / 10;

    private void ProductCreation(Company business, string name, int price, int quantity)
    {
        // Demand is between three quarters and all of the customers, capped by the stock. With 400
        // customers, a roll of 0.8 and 1,000 made at 10 each, 320 sell for 3,200 against a cost of
        // 7,500, a loss of 4,300. The cost covers unsold stock, so profit starts only above three
        // quarters sold.
        var sold = Math.Min(quantity, long.CreateSaturating(Dice.Between(0.75, 1.0) * business.companyFans));
        var percentage = quantity == 0 ? 0 : 100.0 * sold / quantity;
        var profit = (price * sold) - ProductionCost(price, quantity);
        Change(business, now => now with
        {
            value = now.value.Plus(profit),
            companyFans = now.companyFans.Plus(sold / 4),
            canCreateProduct = false,
        });
        Announce(
            $"{name} Has Been Released!",
            $"{business.name} released a new product called {name}. "
            + $"{StockSold(sold, percentage)}, which {(profit == 0 ? "made no profit" : $"resulted in {profit:N0} profit")}.");
    }

    /// <summary>
    /// The order counts, as no sales also round to 0%. A share such as 0.4% rounds to 0 as well,
    /// but falls to the second case because something was sold.
    /// </summary>
    private static string StockSold(long sold, double percentage) => (sold, Math.Round(percentage)) switch
    {
        (0, _) => "None of its stock sold",
        (_, 0) => "Less than 1% of its stock sold",
        _ => $"{percentage:0}% of its stock sold",
    };

    /// <summary>
    /// Null means that investors were found. The first roll comes ahead of the tests, so luck can
    /// bring money even to a young business or one in debt; an established and solvent one gets a
    /// second roll.
    /// </summary>
    private string? InvestorsRefusal(Company business) =>
        Dice.Chance(23, 99) ? null
        : business.value <= 0 ? "Investors will not invest as you are in debt."
        : IsYoung(business) ? "Investors will not invest as your business is still young."
        : Dice.OneIn(5) ? null
        : "There are no interested investors.";

    /// <summary>
    /// Founded in 2000, a business is young through 2004 and established from 2005.
    /// </summary>
    private bool IsYoung(Company business) => Scene.Year.currentYear - business.yearFounded < YearsToBeEstablished;

    private void GetBusinessDividends(Company business, long dividends)
    {
        Log($"\nI withdrew {SumOrNothing(dividends)} in dividends from {business.name}.");
        Change(business, now => now with { value = now.value - dividends, canGetDividends = false });
        Player.bankBalance = Player.bankBalance.Plus(dividends);
    }
}
