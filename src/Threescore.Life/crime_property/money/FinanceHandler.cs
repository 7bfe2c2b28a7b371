/*
 * Builds the Finance page from delegates, so its figures read the player's state instead of values
 * fixed at construction. Salary and balance each stand under two labels, of which SharesMoney
 * shows one and hides the other. Link opens a new page, and OnShown calls for the net worth that
 * the page then reads.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The player's money at a glance, beside what others earn.</summary>
public sealed class FinanceHandler : LifePage
{
    public FinanceHandler(GameScene scene)
        : base(scene, "Finance") => Add(
            new Row(
                new Figure("Annual Salary", Salary) { VisibleWhen = () => !SharesMoney() },
                new Figure("Bank Balance", Balance) { VisibleWhen = () => !SharesMoney() },
                new Figure("Combined Annual Salary", Salary) { VisibleWhen = SharesMoney },
                new Figure("Combined Bank Balance", Balance) { VisibleWhen = SharesMoney },
                new Figure("Tax Rate", () => $"{Player.taxRate}%"),
                new Figure("Net Worth", () => $"{Player.netWorth:N0}"))
            { MaxColumns = 2 },
            new Link(Icon.Receipt, "Monthly Outgoings", () => $"{Player.monthlyOutgoings:N0} a month", scene.Money.ViewOutgoings),
            new Card("Average Income", new Row(
                new Figure("Your Country", () => $"{Player.CountryLivingIn.avgCountryIncome:N0}"),
                new Figure("The World", () => $"{WorldAverageIncome():N0}"))
            { MaxColumns = 2 }));

    public static Link Link(GameScene scene) =>
        new(Icon.Wallet, "Finance", () => $"Bank balance: {scene.Player.bankBalance:N0}", () => scene.Menu.Open(new FinanceHandler(scene)));

    public override void OnShown() => WorldHandler.updateNetWorth(Player);

    private bool SharesMoney() => Player.PartnerSharingMoney is not null;

    /// <summary>
    /// The cast makes the sum a long, so two large salaries can't overflow an int. Without a
    /// sharing partner the second term is 0, so both labels can use this method.
    /// </summary>
    private string Salary() => $"{(long)Player.currentJob.annualSalary + (Player.PartnerSharingMoney?.currentJob.annualSalary ?? 0):N0}";

    private string Balance() => Tint.Balance(Scene.ColourSchemes.Colours, Player.bankBalance);

    /// <summary>
    /// Each country weighs the same, whatever its population. Division drops the remainder: 10, 20
    /// and 25 give 18. The list must not be empty.
    /// </summary>
    private long WorldAverageIncome()
    {
        var countries = Scene.App.Countries.country;
        return countries.Sum(country => (long)country.avgCountryIncome) / countries.Count;
    }
}
