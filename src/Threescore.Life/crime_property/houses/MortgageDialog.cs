/*
 * Lets a buyer set a deposit and a term and see the monthly payment follow. The sliders hold the
 * only state: each caption and the final signature work out a fresh Mortgage from them. Backing
 * out closes the form without calling sign.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The form in which a buyer sets the deposit and the term of a mortgage.</summary>
public sealed class MortgageDialog : Dialog
{
    private const int UsualTerm = 25;
    private const int LongestTerm = 40;

    private readonly House house;
    private readonly int interest;
    private readonly Slider deposit;
    private readonly Slider repaymentTerm;

    public MortgageDialog(House house, int interest, long bankBalance, Action<Mortgage> sign)
        : base("Mortgage", message: "")
    {
        this.house = house;
        this.interest = interest;
        // The captions are functions because Terms reads both sliders, and the second does not
        // exist yet at this point.
        deposit = new Slider(() => $"Deposit: {Terms.deposit:N0}", house.MinimumDeposit, bankBalance)
        {
            Value = 2 * house.MinimumDeposit,
            Step = 500,
        };
        repaymentTerm = new Slider(() => $"Repayment Term: {Count(Terms.repaymentTerm, "year")}", 1, LongestTerm) { Value = UsualTerm };
        Add(
            new Label($"Property Value: {house.value:N0}") { Style = TextStyle.Heading },
            deposit,
            repaymentTerm,
            new Label(() => $"<b>Monthly Payment: {Terms.monthlyAmount:N0}</b>"),
            new Note($"Interest adds {interest}% to each payment, and the payments rise and fall with the property's value."));
        Offer(defaultButton: "Buy Property", new("Buy Property", () => sign(Terms)), Choice.Close("Back Out"));
    }

    /// <summary>
    /// For a house of 100,000, a deposit of 20,000 and 25 years leave 80,000, which comes to 266 a
    /// month after rounding down. The interest is stored but is not part of that amount.
    /// </summary>
    private Mortgage Terms => Mortgage.For(house, (int)deposit.Value, (int)repaymentTerm.Value, interest);
}
