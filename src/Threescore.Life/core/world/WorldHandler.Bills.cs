namespace Threescore.Life.Core;

public sealed partial class WorldHandler
{
    /// <summary>Works out a month's outgoings item by item, and takes twelve times that from the bank.</summary>
    public void updateBills(Person person)
    {
        person.outgoingsDetail.Clear();
        person.monthlyOutgoings = 0;
        foreach (var (item, amount) in Bills(person))
        {
            Charge(person, item, amount());
        }

        person.bankBalance -= person.monthlyOutgoings * 12L;
    }

    /// <summary>
    /// The lines of the year's outgoings whose items are still owed as things stand, so that a partner who has gone or a
    /// parent who has died no longer shows among them.
    /// </summary>
    public IEnumerable<string> StandingOutgoings(Person person)
    {
        var items = Bills(person).Select(bill => $"{bill.Item}: ").ToList();
        return person.outgoingsDetail.Where(line => items.Exists(item => line.StartsWith(item, StringComparison.Ordinal)));
    }

    private static void Charge(Person person, string item, long amount)
    {
        person.monthlyOutgoings = person.monthlyOutgoings.Plus(amount);
        if (person.IsPlayer)
        {
            person.outgoingsDetail.Add($"{item}: {amount:N0}");
        }
    }

    // What is owed as things stand, each with what it costs a month, worked out only when it is charged: a draw, or the
    // year's step of each mortgage.
    private IEnumerable<(string Item, Func<long> Amount)> Bills(Person person)
    {
        var livesOffParents = person.parentsAlive && (person is { father: null, mother: null } || person.HasLivingParent);
        var paysRentToParents = person is { unemployed: false, movedOutOfParents: false } && livesOffParents;
        if (person is { unemployed: false, movedOutOfParents: true })
        {
            yield return ("Cost of Living (Alone)", () => Dice.Between(400, 599));
        }
        else if (paysRentToParents)
        {
            yield return ("Cost of Living (With Parents)", () => Dice.Between(200, 299));
        }

        if (person.partner is not null)
        {
            yield return ("Having a Partner", () => Dice.Between(100, 199));
            if (person.livingWithPartner)
            {
                yield return ("Having a Partner (Living Together)", () => Dice.Between(100, 199));
            }
        }

        if (paysRentToParents)
        {
            yield return ("Living With Parents (Rent)", () => 200);
        }

        if (person.ChildrenAtHome is > 0 and var atHome)
        {
            yield return ($"{Count(atHome, "Child", "Children")} Living With You", () => atHome * 200L);
        }

        if (person is You { university: true, inEducation: true })
        {
            // Parents who have died pay no fees.
            var isFunded = Scene.Education.universityGrant || (Scene.Education.parentsPayingForUniversity && person.HasLivingParent);
            yield return (isFunded ? "University Fees (Grant / Parents are paying)" : "University Fees", () => isFunded ? 0 : 750);
        }

        if (person.houses.Count > 0)
        {
            yield return ("Property Costs", () => PayForHouses(person));
        }

        if (person.cars.Count > 0)
        {
            yield return ($"Cost for {Count(person.cars.Count, "vehicle")}", () => person.cars.Sum(_ => Dice.Between(200, 299)));
        }

        if (person.IsPlayer && Scene.Leisure.MonthlyFees is > 0 and var fees)
        {
            yield return ("Memberships", () => fees);
        }

        if (person.ownedPets.Count > 0)
        {
            yield return ($"Cost for {Count(person.ownedPets.Count, "pet")}", () => person.ownedPets.Sum(_ => Dice.Between(100, 199)));
        }
    }

    private static Mortgage AfterAYearsPayments(House house)
    {
        var mortgage = house.mortgage;
        var totalPaid = mortgage.totalPaid.Plus(mortgage.monthlyAmount * 12L);
        var left = Math.Max(0, house.value.Plus(-totalPaid));
        return mortgage with
        {
            totalPaid = totalPaid,
            mortgageLeft = left,
            monthlyAmount = left / mortgage.repaymentTerm / 12,
            repaymentTerm = mortgage.repaymentTerm - 1,
        };
    }

    /// <summary>Moves every mortgage on by a year, and gives what the houses cost a month.</summary>
    private long PayForHouses(Person person)
    {
        var monthly = 0L;
        for (var index = 0; index < person.houses.Count; index++)
        {
            var house = person.houses[index];
            monthly += house.bills + (house.annualTax / 12L);
            if (house is { owned: false, mortgage.repaymentTerm: >= 1 })
            {
                // Charged before next year's is worked out, so that what leaves the bank is what the loan is credited with.
                long repayment = house.mortgage.monthlyAmount;
                monthly += repayment + (repayment * house.mortgage.interestRate / 100);
                house = house with { mortgage = AfterAYearsPayments(house) };
                person.houses[index] = house.mortgage.repaymentTerm == 0 ? PayOff(house, person) : house;
            }
        }

        return monthly;
    }

    private House PayOff(House house, Person person)
    {
        person.bankBalance -= house.mortgage.mortgageLeft;
        if (!person.IsPlayer)
        {
            return house;
        }

        var lastPayment = house.mortgage.mortgageLeft > 0 ? $", paying the last {house.mortgage.mortgageLeft:N0} from my bank balance" : "";
        Log($"\nI've paid off the mortgage on my {house.Kind}{lastPayment}.");

        Player.happiness += 50;
        Player.amountOfOwnedHouses++;
        return house with { owned = true, mortgage = house.mortgage with { bankWarnings = 0 } };
    }
}
