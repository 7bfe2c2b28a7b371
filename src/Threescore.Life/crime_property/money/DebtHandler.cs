/*
 * Goes through the yearly consequences of debt. A player below zero may get a warning on each
 * house not owned outright, and the number of warnings on a house then decides whether it goes to
 * court or may be taken. The court can evict, wait, take part of a salary or ease the loan.
 * Changes to a loan go through ChangeMortgage, which replaces the house's record in the player's
 * list.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The yearly reckoning of a player in debt: the lender's warnings, the court, and eviction.</summary>
public sealed class DebtHandler(GameScene scene) : Handler(scene)
{
    /// <summary>
    /// Exactly this many warnings bring a house to court. With more, the lender may take it without
    /// another hearing.
    /// </summary>
    private const int WarningsForCourt = 3;
    /// <summary>
    /// Affects only the wording of the eviction: a house with 4 warnings can be lost just as one
    /// with 5.
    /// </summary>
    private const int WarningsForSummaryEviction = 5;
    private const int LowestInterestRate = 1;
    private const string AnotherChance = "\nMy mortgage lender has given me another chance to make repayments.";

    public void CheckDebt()
    {
        if (!Player.alive)
        {
            return;
        }

        if (Player is { bankBalance: < 0, inEducation: false, IsAdult: true, movedOutOfParents: true, prisoner: false } && Dice.OneIn(2))
        {
            WarnOfDebt();
            CountMissedPayments();
        }

        // Stands outside the check for debt, so a house with three warnings goes to court even
        // after the balance has recovered. Warnings are not cleared by any outcome, and the
        // hearing can therefore come round again next year.
        if (Player.houses.FindIndex(house => house.mortgage.bankWarnings == WarningsForCourt) is >= 0 and var inCourt)
        {
            RepossessHouse(inCourt);
        }

        // Searched for anew, because an eviction just above removes a house and shifts the places
        // of those after it.
        if (Player.houses.FindIndex(house => house.mortgage.bankWarnings > WarningsForCourt) is >= 0 and var overdue && Dice.OneIn(2))
        {
            LoseHouse(overdue);
        }
    }

    private void WarnOfDebt() => Ask(
        "Debt!",
        "You are in debt!",
        defaultButton: "Get 25K (Watch Ad)",
        Choice.Close("Okay"),
        new("Get 25K (Watch Ad)", App.Ads.ShowRewardedVideo));

    private void CountMissedPayments()
    {
        var advice = Player.houses.Count == 1
            ? "Find a better job or get a less expensive property."
            : "Find a better job or sell some properties.";
        for (var index = 0; index < Player.houses.Count; index++)
        {
            // One spell of debt counts against every mortgage at once: with three mortgaged
            // houses, each gets a warning and the player sees three alerts.
            if (!Player.houses[index].owned)
            {
                Alert("Debt!", $"You are in debt!\n\n{advice}");
                Log("\nMy mortgage lender has given me a warning as I have failed to make a payment on my mortgage.");
                ChangeMortgage(index, mortgage => mortgage with { bankWarnings = mortgage.bankWarnings + 1 });
            }
        }
    }

    private void RepossessHouse(int index)
    {
        Log("\nI have gone to court for not making payments on my mortgage.");
        switch (Dice.Between(1, 4))
        {
            case 1:
                LoseHouse(index);
                break;
            case 2:
                Log(AnotherChance);
                break;
            case 3:
                ChangeMortgage(index, TakeFromSalary);
                break;
            default:
                // At a rate of 1% there is nothing to cut, so the term is extended without a toss.
                var canCutRate = Player.houses[index].mortgage.interestRate > LowestInterestRate;
                ChangeMortgage(index, canCutRate && Dice.OneIn(2) ? LowerInterest : ExtendTerm);
                break;
        }
    }

    /// <summary>
    /// Takes a rolled share of the yearly salary from the bank balance and credits it to the loan.
    /// The share is capped by what is owed: with a salary of 30,000 and 3,000 left, a roll of 18
    /// becomes 10%, which takes 3,000 and leaves 0.
    /// </summary>
    private Mortgage TakeFromSalary(Mortgage mortgage)
    {
        long salary = Player.currentJob.annualSalary;
        // The check for zero avoids a division by zero for a player without pay, and the long
        // factor keeps large debts from overflowing.
        var percentOwed = salary == 0 ? 100 : mortgage.mortgageLeft * 100L / salary;
        var percent = Math.Min(Dice.Between(5, 24), percentOwed);
        var amount = (int)(salary * percent / 100);
        if (amount == 0)
        {
            // No salary, or less owed than a hundredth of it: there is nothing to take.
            Log(AnotherChance);
            return mortgage;
        }

        Player.bankBalance -= amount;
        Log($"\nMy mortgage lender has taken {percent}% from my annual salary to help repayments.");
        // The payment is worked out again only after the debt has been reduced, or it would still
        // be based on the old sum.
        return (mortgage with { totalPaid = mortgage.totalPaid.Plus(amount), mortgageLeft = mortgage.mortgageLeft - amount }).Rescheduled();
    }

    private Mortgage LowerInterest(Mortgage mortgage)
    {
        var cut = Dice.Between(1, mortgage.interestRate - 2);
        Log($"\nMy mortgage lender lowered my interest rate by {cut}%.");
        return mortgage with { interestRate = mortgage.interestRate - cut };
    }

    /// <summary>
    /// A longer term lowers the monthly payment but not the debt. With 60,000 left over 20 years
    /// the payment is 250, and 5 more years make it 200.
    /// </summary>
    private Mortgage ExtendTerm(Mortgage mortgage)
    {
        var years = Dice.Between(1, 9);
        Log($"\nMy mortgage lender extended my repayment term by {Count(years, "year")}.");
        return (mortgage with { repaymentTerm = mortgage.repaymentTerm + years }).Rescheduled();
    }

    /// <summary>
    /// Takes the house without paying the player anything for it. The record is read before the
    /// removal, because the log still needs its warnings and description.
    /// </summary>
    private void LoseHouse(int index)
    {
        var house = Player.houses[index];
        Log(house.mortgage.bankWarnings >= WarningsForSummaryEviction
            ? $"\nThe court granted my mortgage lender permission to evict me from my {Description(house)}."
            : $"\nThe court evicted me from my {Description(house)} because I did not follow previous instructions.");
        Player.houses.RemoveAt(index);
        if (Player.houses.Count == 0)
        {
            // MakeHomeless is for a player with no house left. If others remain but none is lived
            // in, the player moves to the first, and the record MoveIntoHouse returns has to be
            // stored for the move to show in the list.
            Player.MakeHomeless();
        }
        else if (!Player.houses.Exists(home => home.livingIn))
        {
            Log($"\nI moved into my {Description(Player.houses[0])}.");
            Player.houses[0] = Player.MoveIntoHouse(Player.houses[0]);
        }
    }

    private static string Description(House house) => $"{house.numberOfBedrooms} bedroom {house.Kind}";

    /// <summary>
    /// The change runs exactly once, which matters because the court's changes also write to the
    /// log and one of them takes money. The index must still be valid, so no house may be removed
    /// between finding it and calling this.
    /// </summary>
    private void ChangeMortgage(int index, Func<Mortgage, Mortgage> change) =>
        Player.houses[index] = Player.houses[index] with { mortgage = change(Player.houses[index].mortgage) };
}
