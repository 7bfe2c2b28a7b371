/*
 * Carries out what the player can do as CEO: going public, splitting stock, recruiting and selling
 * the company. An IPO and the splits need the board, which approves one proposal in three by a
 * roll; recruiting and selling do not. Changes go through ChangeEmployer, which replaces the
 * record in the registry and then copies it into the player's job. A sale pays the player, then
 * ends the job and opens the events page.
 */
namespace Threescore.Life.Work;

// What the player can do as CEO.
public sealed partial class JobsHandler
{
    private const int ReverseSplitRatio = 10;

    /// <summary>
    /// In (3, 2), every 2 old shares become 3. The first entry is also the dialog's default button.
    /// </summary>
    private static readonly (int New, int Old)[] Splits = [(2, 1), (3, 1), (3, 2)];

    [Saved]
    public bool recruitmentDriveUsed { get; set; }

    public bool CanSplitStock => Employer is { publicIPO: true, sharePrice: >= 2 };

    /// <summary>
    /// A reverse split divides the shares by 10 in whole numbers, so 10 leave 1 but 9 would leave
    /// none.
    /// </summary>
    public bool CanReverseSplit => Employer is { publicIPO: true, sharesOutstanding: >= ReverseSplitRatio };

    public void CEOGoPublic()
    {
        if (!BoardApproves("an IPO"))
        {
            return;
        }

        ChangeEmployer(companyGoesPublic);
        // Read after the change, so that the ticker is the one on the public company's record.
        var (name, ticker) = (Employer.name, Employer.stockTicker);
        Alert("Approved", $"The board of directors approved an IPO. \n\nYou now run a public company under the stock ticker {ticker}.");
        Log($"\n{name} has gone public with the stock ticker {ticker}.");
    }

    public void StockSplitDialog() => Ask(
        "Stock Split",
        "Choose your stock split.",
        defaultButton: Ratio(Splits[0]),
        Splits.Select(split => new Choice(Ratio(split), () => SplitStock(split, "stock split"))));

    public void ReverseSplit() => SplitStock((1, ReverseSplitRatio), "reverse stock split");

    public void CEO_RecruitmentDrive()
    {
        var hired = Employer.amountOfEmployees / 10;
        // The drive costs a twentieth of the share price, cut to a whole number: 150 loses 7 and
        // becomes 143, while 19 loses nothing. A staff under 10 yields no hires, yet the price
        // still falls and the year's drive is spent.
        ChangeEmployer(company => company with
        {
            amountOfEmployees = company.amountOfEmployees.Plus(hired),
            sharePrice = company.sharePrice - MathF.Truncate(company.sharePrice * 0.05f),
        });
        recruitmentDriveUsed = true;
        Log($"\nWe hired {hired:N0} staff.");
        Alert("Recruitment", $"You hired {hired:N0} staff.");
    }

    public void SellCompanyDialog() => Ask(
        "Time To Cash in!",
        $"Do you want to sell your company for {Employer.value:N0}?",
        NoDefault,
        new("Keep Profit", () => SellCompany(KeepProfit)),
        new("Split Profit", () => SellCompany(SplitProfit)),
        Choice.Close("Retract Sale"));

    private static string Ratio((int New, int Old) split) => $"{split.New}-for-{split.Old}";

    private void ChangeEmployer(Func<Company, Company> change)
    {
        // Read once before the loop, because Employer searches the very registry that the loop
        // rewrites. Companies are matched by name, so namesakes would change together.
        var name = Employer.name;
        ChangeCompanies(company => company.name == name, change);
        UpdatePlayerCompany();
    }

    /// <summary>Puts a proposal to the board. A refusal is shown, and an approval logged.</summary>
    private bool BoardApproves(string proposal)
    {
        if (!Dice.OneIn(3))
        {
            Alert("Not Approved", $"The board of directors did not approve {proposal}.");
            return false;
        }

        Log($"\nThe board of directors approved {proposal}.");
        return true;
    }

    // The company's value catches up at the market's next step.
    private void SplitStock((int New, int Old) split, string kind)
    {
        var proposal = $"{WithArticle(Ratio(split))} {kind}";
        if (!BoardApproves(proposal))
        {
            return;
        }

        Alert("Approved", $"The board of directors approved {proposal}.");
        // A 3-for-2 split takes a price of 30 to 20 and 1,000 shares to 1,500, so price times
        // shares stays 30,000. Multiplying comes before dividing, as 3 / 2 in whole numbers is 1,
        // and the cast to long keeps the product from overflowing. A reverse split drops the
        // remainder: 1,005 shares become 100.
        ChangeEmployer(company => company with
        {
            sharePrice = Math.Min(company.sharePrice * split.Old / split.New, HighestSharePrice),
            sharesOutstanding = int.CreateSaturating((long)company.sharesOutstanding * split.New / split.Old),
        });
    }

    private void SellCompany(Action<Company> payOut)
    {
        // Held for the whole sale, so that the messages and the payout speak of the same record.
        var company = Employer;
        Log($"\nI have sold, and stepped down as CEO of {company.name}.");
        Log($"\n{CEOGenerate(company).fullName} has been appointed CEO of {company.name} after the sale.");
        if (company.value < 0)
        {
            Log("\nThe company was in debt so I did not make any money.");
        }
        else
        {
            payOut(company);
        }

        LoseJob();
        Scene.Menu.OpenEventsPage();
    }

    private void KeepProfit(Company company)
    {
        Log($"\nI kept all of the profit and made {company.value:N0}.");
        Player.bankBalance = Player.bankBalance.Plus(company.value);
    }

    private void SplitProfit(Company company)
    {
        // The player gets a single share: 1,000,000 among 300 staff gives 3,333. The test keeps a
        // company without staff from dividing by zero.
        var share = company.amountOfEmployees > 0 ? company.value / company.amountOfEmployees : 0;
        Log($"\nI split the profit with all of the employees, we made {share:N0} each.");
        Player.bankBalance = Player.bankBalance.Plus(share);
        Player.happiness += 25;
    }
}
