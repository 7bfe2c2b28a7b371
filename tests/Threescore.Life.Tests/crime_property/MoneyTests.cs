/*
 * Covers how money is displayed and what happens when it runs out. The first tests put goods, jobs
 * or salaries in place and read the pages, where amounts must appear in full. Others run
 * updateBills and check which outgoings remain once the people behind them are gone. The last ones
 * hand CheckDebt houses with mortgages of 60,000, pin the court's ruling through the dice, and
 * read the warnings, loan terms and evictions that result.
 */
using System.Text.RegularExpressions;

namespace Threescore.Life.Tests;

public sealed class MoneyTests : IDisposable
{
    private readonly TestGame game = new();

    private Mortgage FirstMortgage => game.Player.houses[0].mortgage;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_market_shows_each_price_once_and_to_the_unit()
    {
        // The amounts are not round, so a shortened or rounded figure would be recognisable.
        game.Player.currentJob = new Job { jobTitle = "Porter", annualSalary = 21_480 };
        game.Scene.Jobs.jobs.Add(new Job { jobTitle = "Area Agent", annualSalary = 19_999, company = new() { name = "Yarrow Rail" } });
        game.Scene.Houses.houses.Add(Homes.Cottage with { value = 338_324 });
        game.Scene.Cars.cars.Add(new Car { name = "runabout", vehicleType = "Car", _gearbox = Car.gearbox.Manual, value = 6_210 });
        game.Scene.Pets.petsAvailable.Add(new Pet { petName = "Parrot", gender = Gender.Female, lifespan = 40, cost = 93_244 });

        // Pairs the buttons that lead to a market with the amounts it should show.
        foreach (var (way, prices) in new (string[] Way, string[] Prices)[]
        {
            (["Work", "Job Market"], ["Your current salary is 21,480", "19,999"]),
            (["House", "Houses"], ["338,324"]),
            (["House", "Cars"], ["6,210"]),
            (["House", "Pets"], ["93,244"]),
        })
        {
            game.Press(way);
            // Single fails on a missing price as well as on a repeated one; Escape makes the
            // pattern match the text literally.
            Assert.All(prices, price => Assert.Single(Regex.Matches(game.Shown, Regex.Escape(price))));
            // Rejects abbreviated amounts such as 21K.
            Assert.DoesNotMatch(@"\d[KMB]\b", game.Shown);
            // Returns the menu to its start, because the next path begins at the top.
            game.Do(game.Scene.Menu.Reset);
        }

        game.Player.currentJob = new Job();
        game.Press("Work", "Job Market");
        Assert.Contains("You have no salary", game.Shown);
    }

    [Fact]
    public void A_market_weighs_its_prices_against_the_balance_to_the_unit()
    {
        game.Scene.Cars.cars.Add(new Car { name = "runabout", vehicleType = "Car", _gearbox = Car.gearbox.Manual, value = 6_210 });
        game.Player.bankBalance = 5_453;
        game.Press("House", "Cars");
        Assert.Contains("Your bank balance is 5,453", game.Shown);
        Assert.Contains("Manual, for 6,210", game.Shown);

        game.Select("runabout");
        game.Press("Buy");

        Assert.Equal("You can't afford this car.\n\nThe price is 6,210, and your bank balance is 5,453.", game.Dialog!.Message);
    }

    [Theory]
    [InlineData(-9_094, "You are 9,094 in debt")]
    [InlineData(-1_000_000_000_000_000_000, "You are 1,000,000,000,000,000,000 in debt")]
    public void A_balance_below_nought_reads_as_the_debt_it_is(long balance, string debt)
    {
        game.Scene.Cars.cars.Add(new Car { name = "runabout", vehicleType = "Car", _gearbox = Car.gearbox.Manual, value = 6_210 });
        game.Player.bankBalance = balance;
        game.Press("House", "Cars");
        Assert.Contains(debt, game.Shown);

        game.Select("runabout");
        game.Press("Buy");

        // Dropping the first letter of the expected text and putting a small y in front turns "You
        // are" into "you are", as the sentence continues after "and".
        Assert.Equal($"You can't afford this car.\n\nThe price is 6,210, and y{debt[1..]}.", game.Dialog!.Message);
    }

    [Fact]
    public void The_outgoings_shown_are_those_still_owed()
    {
        (game.Player.unemployed, game.Player.movedOutOfParents) = (false, false);
        var partner = game.AddPartner();
        // A grown child who has moved out must add nothing to the outgoings.
        game.AddChild(20).movedOutOfParents = true;
        // The first roll sets the cost of living to 250, the second the cost of the partner to
        // 150. The rent of 200 needs no roll.
        game.Dice.Fix(200, 299, 250).Fix(100, 199, 150);
        game.Do(() => game.Scene.World.updateBills(game.Player));
        Assert.Equal(["Cost of Living (With Parents): 250", "Having a Partner: 150", "Living With Parents (Rent): 200"], game.Player.outgoingsDetail);

        // updateBills does not run again before the list is viewed, so the partner's line has to
        // go because of the death itself. The parents' deaths below do the same to the two lines
        // about living with them.
        game.Do(() => partner.death("a fall"));
        game.Do(game.Scene.Money.ViewOutgoings);
        Assert.Equal("Cost of Living (With Parents): 250\nLiving With Parents (Rent): 200\n", game.Dialog!.Message);
        game.Press("Okay");

        game.Do(() => game.Player.father!.death("a fall"));
        game.Do(() => game.Player.mother!.death("a fall"));
        game.Do(game.Scene.Money.ViewOutgoings);
        Assert.Equal("No outgoings :)", game.Dialog!.Message);
    }

    /// <summary>
    /// The parents' promise to pay stays set in all three cases but counts only while they are
    /// alive. The grant covers the fees without them; with neither, 750 is due.
    /// </summary>
    [Theory]
    [InlineData(true, false, "University Fees (Grant / Parents are paying): 0")]
    [InlineData(false, true, "University Fees (Grant / Parents are paying): 0")]
    [InlineData(false, false, "University Fees: 750")]
    public void Parents_who_have_died_pay_no_university_fees(bool grant, bool parentsAlive, string fees)
    {
        (game.Player.university, game.Player.inEducation) = (true, true);
        (game.Scene.Education.universityGrant, game.Scene.Education.parentsPayingForUniversity) = (grant, true);
        if (!parentsAlive)
        {
            game.Do(() => game.Player.father!.death("a fall"));
            game.Do(() => game.Player.mother!.death("a fall"));
        }

        game.Do(() => game.Scene.World.updateBills(game.Player));

        Assert.Contains(fees, game.Player.outgoingsDetail);
    }

    [Fact]
    public void The_finance_page_adds_the_salary_of_a_partner_once_they_move_in()
    {
        // Both people get the same job at the largest int salary, so adding the two as int would
        // overflow.
        game.Player.currentJob = game.AddPartner().currentJob = new Job { annualSalary = int.MaxValue };
        game.Press("Personal", "Finance");
        Assert.Equal("2,147,483,647", game.Find<Figure>("Annual Salary").Value);

        // The finance page is still open, and the combined figure has to appear without opening it
        // again.
        game.Player.livingWithPartner = true;

        Assert.Equal("4,294,967,294", game.Find<Figure>("Combined Annual Salary").Value);
        Assert.Equal("2,147,483,647", game.Find<Figure>("Net Worth").Value);
    }

    /// <summary>
    /// A balance of -1 is debt and 0 is not, and a prisoner is spared. The house in the middle has
    /// no mortgage and must keep 0 warnings in each case.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 1)]
    [InlineData(0, false, 0)]
    [InlineData(-1, true, 0)]
    public void Debt_is_a_missed_payment_on_every_mortgage_of_a_free_player(long balance, bool prisoner, int warnings)
    {
        (game.Player.bankBalance, game.Player.prisoner, game.Player.movedOutOfParents) = (balance, prisoner, true);
        game.Player.houses = [Homes.Mortgaged(), Homes.Cottage with { owned = true }, Homes.Mortgaged()];
        game.Dice.FixChance(1, 2, true);

        game.Do(game.Scene.Debt.CheckDebt);

        Assert.Equal([warnings, 0, warnings], game.Player.houses.Select(house => house.mortgage.bankWarnings));
        Assert.Equal(3 * warnings, game.DialogTitles.Count());
    }

    [Theory]
    [InlineData(1, false, new[] { 4, 5 })]
    [InlineData(2, true, new[] { 5, 3 })]
    public void The_court_takes_just_the_house_that_it_rules_on(int ruling, bool evictsOverdue, int[] warningsLeft)
    {
        // A third warning brings the court's ruling, where 1 means eviction; houses beyond three
        // go by the even chance instead. In the first case that chance fails and the house with 3
        // is lost. In the second it succeeds for the house with 4, and the one with 5 stays, so a
        // single check takes one house.
        game.Player.houses = [Homes.Mortgaged(warnings: 4), Homes.Mortgaged(warnings: 5), Homes.Mortgaged(warnings: 3)];
        game.Dice.Fix(1, 4, ruling).FixChance(1, 2, evictsOverdue);

        game.Do(game.Scene.Debt.CheckDebt);

        Assert.Equal(warningsLeft, game.Player.houses.Select(house => house.mortgage.bankWarnings));
        Assert.Contains("The court evicted me from my 2 bedroom house", game.Log);
    }

    [Theory]
    [InlineData(false, "I am now homeless.", 0, true)]
    [InlineData(true, "I moved into my 1 bedroom flat.", 50, false)]
    public void An_owner_evicted_from_one_home_moves_into_another(bool ownsAnother, string ending, int happiness, bool childMovedOut)
    {
        // The flat is a copy of the cottage and keeps that name, which is why the final check
        // looks for "cottage".
        var flat = Homes.Cottage with { propertyType = "Flat", numberOfBedrooms = 1, owned = true };
        game.Player.houses = ownsAnother ? [Homes.Mortgaged(warnings: 3), flat] : [Homes.Mortgaged(warnings: 3)];
        var child = game.AddChild(10);
        game.Dice.Fix(1, 4, 1);

        game.Do(game.Scene.Debt.CheckDebt);

        Assert.EndsWith(ending, game.Log);
        Assert.Equal((happiness, childMovedOut), (game.Player.happiness, child.movedOutOfParents));
        // The pattern matches a list of exactly one house, and the player must be living in it.
        Assert.Equal(ownsAnother, game.Player.houses is [{ livingIn: true, name: "cottage" }]);
    }

    /// <summary>
    /// The roll asks for 10%. Of 40,000 that is 4,000, leaving 56,000 over 120 months, or 466. Of
    /// 900,000 it would exceed the 60,000 owed, so the share drops to 6%: 54,000, leaving 50 a
    /// month. At 9,000,000 even 1% is too much, and with no salary there is nothing to take, so
    /// both get another chance.
    /// </summary>
    [Theory]
    [InlineData(0, "has given me another chance to make repayments.", 0, 500)]
    [InlineData(40_000, "has taken 10% from my annual salary", 4_000, 466)]
    [InlineData(900_000, "has taken 6% from my annual salary", 54_000, 50)]
    [InlineData(9_000_000, "has given me another chance to make repayments.", 0, 500)]
    public void The_court_takes_a_share_of_the_salary_but_no_more_than_is_owed(int salary, string told, int taken, int monthly)
    {
        (game.Player.currentJob, game.Player.houses) = (new Job { annualSalary = salary }, [Homes.Mortgaged(warnings: 3)]);
        game.Dice.Fix(1, 4, 3).Fix(5, 24, 10);

        game.Do(game.Scene.Debt.CheckDebt);

        Assert.Contains($"My mortgage lender {told}", game.Log);
        Assert.Equal((-taken, 60_000 - taken, monthly), (game.Player.bankBalance, FirstMortgage.mortgageLeft, FirstMortgage.monthlyAmount));
    }

    /// <summary>
    /// The cut is pinned to 7 points. 9 falls to 2, and 2 stops at 1, both keeping the ten years. A
    /// rate already at 1 adds the second roll to the term instead, giving 15 or 11 years.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 10)]
    [InlineData(2, 1, 10)]
    [InlineData(1, 1, 15)]
    [InlineData(1, 1, 11)]
    public void A_rate_that_cannot_be_cut_gives_way_to_a_longer_term(int interest, int newInterest, int newTerm)
    {
        game.Player.houses = [Homes.Mortgaged(warnings: 3, interest)];
        // Where the term should stay at 10 the difference is 0, outside the 1 to 9 range, so 1 is
        // pinned in its place.
        game.Dice.Fix(1, 4, 4).Fix(1, 7, 7).Fix(1, 9, Math.Max(newTerm - 10, 1)).FixChance(1, 2, true);

        game.Do(game.Scene.Debt.CheckDebt);

        Assert.Equal((newInterest, newTerm), (FirstMortgage.interestRate, FirstMortgage.repaymentTerm));
        Assert.DoesNotContain(" 1 years", game.Log);
    }
}
