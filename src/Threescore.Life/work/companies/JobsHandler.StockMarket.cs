/*
 * Moves companies on by one random step at a time and turns a private one into a listed one.
 * UpdateAllCompanies replaces each entry of the shared companies list with the changed copy that
 * Drifted returns. Staff drifts for all of them, while shares, price and value move only for
 * companies that have publicIPO set, as companyGoesPublic does.
 */
namespace Threescore.Life.Work;

public sealed partial class JobsHandler
{
    /// <summary>Low enough for the most shares a company can have, at this price, to be worth a 64-bit value.</summary>
    public const float HighestSharePrice = 1e9f;

    /// <summary>One step of every company's staff, shares and price. Runs once for every living person, every year.</summary>
    public void UpdateAllCompanies()
    {
        for (var index = 0; index < companies.Count; index++)
        {
            companies[index] = Drifted(companies[index]);
        }
    }

    /// <summary>
    /// The price loses its fraction before it is multiplied: 10 shares at 2.9 are worth 20, and a
    /// price below 1 gives a value of 0.
    /// </summary>
    private static long MarketValue(int shares, float price) => shares * (long)price;

    private static int Portion(double whole, double fraction) => (int)Math.Round(whole * fraction);

    private Company companyGoesPublic(Company company)
    {
        var shares = Dice.Between(0, company.amountOfEmployees.Times(Dice.Between(1, 74)) - 1);
        var price = (float)(company.name.Contains("First") ? Dice.Between(150.0, 300.0) : Dice.Between(1.0, 150.0));
        // Value and benchmark start out equal, so a new listing is not behind the board's
        // expectations from the outset.
        return company with
        {
            publicIPO = true,
            stockTicker = WorkWords.Ticker(company.name),
            sharesOutstanding = shares,
            sharePrice = price,
            fiveYearCheck = 0,
            value = MarketValue(shares, price),
            valueBenchmark = MarketValue(shares, price),
        };
    }

    private Company Drifted(Company company)
    {
        var staff = DriftedStaff(company.amountOfEmployees);
        if (!company.publicIPO)
        {
            return company with { amountOfEmployees = staff };
        }

        var shareStep = Portion(company.sharesOutstanding, 0.01);
        var shares = company.sharesOutstanding.Plus(Dice.Chance(3, 10) ? -2 * shareStep : shareStep);
        // The step is a whole number: 2 at a price of 100, but 0 at a price of 20, where 0.4
        // rounds away and the price stands still.
        var priceStep = Portion(company.sharePrice, 0.02);
        var price = Math.Min(company.sharePrice + (Dice.OneIn(2) ? -priceStep : priceStep), HighestSharePrice);
        var value = MarketValue(shares, price);
        return company with { amountOfEmployees = staff, sharesOutstanding = shares, sharePrice = price, value = value };
    }

    private int DriftedStaff(int staff)
    {
        // Small companies never shrink here: 10 employees become 13, while 1 stays 1 because 0.33
        // rounds to 0.
        if (staff <= 50)
        {
            return staff + Portion(staff, 0.33);
        }

        var swing = Portion(staff, 0.02);
        // Staff is above 50 here, so swing is at least 1 and the bounds stay in order: 51
        // employees give -1 to 0.
        return staff.Plus(Dice.Between(-swing, swing - 1));
    }
}
