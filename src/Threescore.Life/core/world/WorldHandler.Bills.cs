namespace Threescore.Life.Core;

public sealed partial class WorldHandler
{
    /// <summary>Works out a month's outgoings item by item, and takes twelve times that from the bank.</summary>
    public void updateBills(Person person)
    {
        person.outgoingsDetail.Clear();
        person.monthlyOutgoings = 0;
        ChargeHousehold(person);
        if (person is You { university: true, inEducation: true })
        {
            var isFunded = Scene.Education.parentsPayingForUniversity || Scene.Education.universityGrant;
            Charge(person, isFunded ? "University Fees (Grant / Parents are paying)" : "University Fees", isFunded ? 0 : 750);
        }

        if (person.houses.Count > 0)
        {
            Charge(person, "Property Costs", PayForHouses(person));
        }

        if (person.cars.Count > 0)
        {
            Charge(person, $"Cost for {Count(person.cars.Count, "vehicle")}", person.cars.Sum(_ => Dice.Between(200, 299)));
        }

        if (person.IsPlayer && Scene.Leisure.MonthlyFees is > 0 and var fees)
        {
            Charge(person, "Memberships", fees);
        }

        if (person.ownedPets.Count > 0)
        {
            Charge(person, $"Cost for {Count(person.ownedPets.Count, "pet")}", person.ownedPets.Sum(_ => Dice.Between(100, 199)));
        }

        person.bankBalance -= person.monthlyOutgoings * 12L;
    }

    private static void Charge(Person person, string item, long amount)
    {
        person.monthlyOutgoings = person.monthlyOutgoings.Plus(amount);
        if (person.IsPlayer)
        {
            person.outgoingsDetail.Add($"{item}: {amount:N0}");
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

    private void ChargeHousehold(Person person)
    {
        var paysRentToParents = person is { unemployed: false, movedOutOfParents: false, parentsAlive: true };
        if (person is { unemployed: false, movedOutOfParents: true })
        {
            Charge(person, "Cost of Living (Alone)", Dice.Between(400, 599));
        }
        else if (paysRentToParents)
        {
            Charge(person, "Cost of Living (With Parents)", Dice.Between(200, 299));
        }

        if (person.partner is not null)
        {
            Charge(person, "Having a Partner", Dice.Between(100, 199));
            if (person.livingWithPartner)
            {
                Charge(person, "Having a Partner (Living Together)", Dice.Between(100, 199));
            }
        }

        if (paysRentToParents)
        {
            Charge(person, "Living With Parents (Rent)", 200);
        }

        if (person.LivingChildren is > 0 and var living)
        {
            Charge(person, living == 1 ? "1 Child Living With You" : $"{living} Children Living With You", person.ChildrenAtHome * 200);
        }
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
