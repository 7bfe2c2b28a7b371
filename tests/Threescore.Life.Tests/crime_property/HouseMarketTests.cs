/*
 * Follows a house from its listing through purchase and repayment to its sale. TryToBuy lists the
 * cottage at 100,000 and presses Buy, and the balance it is given decides whether the answer is a
 * purchase, a mortgage offer or a refusal. Tests about repayment or selling skip the market: they
 * put a house straight into the player's list and call updateBills or HouseSold. Mortgage.For sets
 * the loan terms in both routes.
 */
namespace Threescore.Life.Tests;

public sealed class HouseMarketTests : IDisposable
{
    private readonly TestGame game = new();

    private HouseHandler Houses => game.Scene.Houses;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_house_is_priced_by_its_rooms_and_extras()
    {
        // Pins the base price, 3 bedrooms, 2 bathrooms, a 7 that adds 35,000, and the annual tax.
        // Letting the other chances succeed grants the garden and the parking.
        game.Dice.Fix(50_000, 89_999, 50_001).Fix(1, 4, 3).Fix(1, 2, 2).Fix(1, 19, 7).Fix(2_600, 3_199, 2_700).OtherChances = true;

        game.Do(Houses.HousesAvailable);

        var house = Houses.houses[0];
        Assert.Equal("3 bedroom home, 2 bathrooms, garden, off street parking", house.name);
        // The parts add up to 315,005, and the bills of 315 are a thousandth of that with the
        // fraction dropped.
        Assert.Equal((50_001 + 165_003 + 50_001 + 35_000 + 15_000, 315), (house.value, house.bills));
        Assert.Equal(("G", 2_700), (house.taxBand, house.annualTax));
        Assert.Equal(8, Houses.houses.Count(listed => listed.propertyType == "House"));
        // 72,000 is the last value in band A, and one more unit reaches band B.
        Assert.Equal(("A", "B"), (HouseHandler.GetTaxBand(72_000), HouseHandler.GetTaxBand(72_001)));
    }

    [Fact]
    public void A_missing_father_gets_no_house()
    {
        // Keeps hold of the father after the player loses him, so his houses can still be counted.
        // The first call gives him one; the second must neither fail nor add another.
        var father = game.Player.father!;
        game.Do(Houses.ParentHousesAvailable);
        game.Player.father = null;

        game.Do(Houses.ParentHousesAvailable);

        Assert.Single(father.houses);
    }

    /// <summary>
    /// The smallest deposit on 100,000 is 10,000, so 9,999 misses by one. Age 59 is the last that
    /// qualifies. The player of 60 is one short of the full price and therefore still needs the
    /// loan.
    /// </summary>
    [Theory]
    [InlineData(30, 9_999, "You can't afford the minimum deposit for this house.\n\nThe minimum deposit is 10,000, and your bank balance is 9,999.")]
    [InlineData(59, 10_000, "Do you want to get a mortgage")]
    [InlineData(60, 99_999, "You are too old to get a mortgage.")]
    public void A_mortgage_takes_a_tenth_and_an_age_under_sixty(int age, long balance, string answer)
    {
        game.Player.age = age;

        TryToBuy(balance);

        Assert.Contains(answer, game.Shown);
        Assert.Empty(game.Player.houses);
    }

    // "Invite Partner" is off where there is nobody to invite, and the page says why.
    [Theory]
    [InlineData(false, false, false, "You have no partner to invite.")]
    [InlineData(true, false, true, "")]
    [InlineData(true, true, false, "Your partner already lives with you.")]
    public void Inviting_the_partner_needs_one_who_lives_elsewhere_and_says_so(bool partnered, bool together, bool invites, string reason)
    {
        game.Player.houses.Add(Homes.Cottage with { owned = true });
        if (partnered)
        {
            game.AddPartner();
        }

        game.Player.livingWithPartner = together;
        game.Press("House", "Houses", "Your Properties");

        Assert.Equal(invites, game.CanPress("Invite Partner"));
        string[] reasons = ["You have no partner to invite.", "Your partner already lives with you."];
        // SingleOrDefault yields null when neither reason is shown, which becomes the empty
        // string, and throws if both appear together.
        Assert.Equal(reason, reasons.SingleOrDefault(game.Shown.Contains) ?? "");
    }

    [Fact]
    public void A_house_s_details_say_yes_or_no_in_words()
    {
        game.Player.houses.Add(Homes.Cottage with { owned = true, garden = true, parking = false });
        game.Press("House", "Houses", "Your Properties");
        game.Select("cottage");
        game.Press("Details");

        Assert.Contains("Garden: Yes\nParking: No", game.Shown);
    }

    [Fact]
    public void A_house_bought_outright_sells_for_its_value()
    {
        // A balance equal to the price is enough to buy outright, without the mortgage question.
        TryToBuy(balance: 100_000);
        Assert.Equal((0, 1, true), (game.Player.bankBalance, game.Player.amountOfOwnedHouses, game.Player.movedOutOfParents));
        Assert.Empty(Houses.houses);
        Assert.Equal("You bought the house for 100,000.", game.Dialog!.Message);

        game.Press("Okay", "Your Properties");
        game.Select("cottage");
        game.Press("Sell");
        Assert.Equal("You sold the house for 100,000.", game.Dialog!.Message);

        Assert.Equal("\n\nI bought a house for 100,000.\n\nI sold a house for 100,000.", game.Log);
        Assert.Equal((100_000, 0), (game.Player.bankBalance, game.Player.houses.Count));
    }

    [Fact]
    public void The_mortgage_signed_is_the_one_shown()
    {
        TryToBuy(balance: 30_000);
        game.Press("Yes");
        // The page proposes a deposit of 20,000, leaving 80,000 over 300 months: 266.67, shown as
        // 266.
        Assert.Contains("Deposit: 20,000\nRepayment Term: 25 years\nMonthly Payment: 266", game.Shown);

        game.Press("Buy Property");
        Assert.EndsWith("for 100,000, but now have mortgage repayments of 266/month over 25 years.\n\nI paid a deposit of 20,000.", game.Log);
        // The balance falls by the deposit alone, while the total spent on property counts the
        // full price.
        Assert.Equal((10_000, 100_000), (game.Player.bankBalance, game.Player.totalMoneySpentOnProperty));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(25)]
    public void A_mortgage_is_paid_off_in_its_term_for_exactly_what_was_borrowed(int term)
    {
        // Borrows 90,000 without interest. It divides evenly in the three terms, for example into
        // 300 a month over 25 years, so no remainder blurs the final sum.
        game.Player.houses.Add(Homes.Cottage with { mortgage = Mortgage.For(Homes.Cottage, deposit: 10_000, term, interestRate: 0) });

        for (var year = 0; year < term; year++)
        {
            // Checked before each year's payment, so a loan cleared a year early fails.
            Assert.False(game.Player.houses[0].owned);
            game.Do(() => game.Scene.World.updateBills(game.Player));
        }

        Assert.Equal((true, -90_000), (game.Player.houses[0].owned, game.Player.bankBalance));
    }

    [Fact]
    public void The_last_of_a_loan_that_grew_with_its_house_is_paid_and_told()
    {
        // The loan is drawn up for a value of 100,000 but attached to a house worth 110,000.
        // Twelve payments of 7,500 cover 90,000, and the 10,000 by which the loan grew is still
        // due when the term ends.
        var mortgage = Mortgage.For(Homes.Cottage, deposit: 10_000, repaymentTerm: 1, interestRate: 0);
        game.Player.houses.Add(Homes.Cottage with { value = 110_000, mortgage = mortgage });

        game.Do(() => game.Scene.World.updateBills(game.Player));

        Assert.EndsWith("\nI've paid off the mortgage on my house, paying the last 10,000 from my bank balance.", game.Log);
        Assert.Equal((true, -(7_500 * 12) - 10_000), (game.Player.houses[0].owned, game.Player.bankBalance));
    }

    [Fact]
    public void The_term_is_at_least_a_year()
    {
        TryToBuy(balance: 10_000);
        game.Press("Yes");

        // Zero lies below the slider's range and has to settle at 1 year. The 90,000 borrowed then
        // falls due in twelve payments of 7,500.
        game.Find<Slider>("Repayment Term: 25 years").Choose(0);
        game.Press("Buy Property");

        Assert.Contains("repayments of 7,500/month over 1 year.", game.Log);
    }

    [Fact]
    public void A_loan_too_small_to_repay_monthly_leaves_no_mortgage()
    {
        TryToBuy(balance: 99_900);
        game.Press("Yes");

        // The huge choice is held to the largest deposit the balance allows, 99,900.
        game.Find<Slider>().Choose(long.MaxValue);
        game.Press("Buy Property");

        // The 100 left to borrow would be less than 1 a month over 300 months. The price is taken
        // in full instead, which puts the balance at -100 and leaves an empty mortgage.
        Assert.Equal((-100, true, new Mortgage()), (game.Player.bankBalance, game.Player.houses[0].owned, game.Player.houses[0].mortgage));
    }

    [Theory]
    [InlineData(60_001, 1, 0)]
    [InlineData(60_000, 0, 1)]
    public void A_mortgaged_house_sells_only_for_more_than_is_owed(int value, long proceeds, int housesLeft)
    {
        // The loan stands at 60,000. A value of 60,001 clears it with 1 to spare, while a value of
        // exactly 60,000 is refused and the house stays.
        game.Player.houses.Add(Homes.Mortgaged() with { value = value });

        game.Do(() => Houses.HouseSold(game.Player.houses[0]));

        Assert.Equal((proceeds, proceeds), (game.Player.bankBalance, game.Player.totalMoneyMadeOnProperty));
        Assert.Equal(housesLeft, game.Player.houses.Count);
    }

    [Theory]
    [InlineData(60_000, "I sold a house and made 40,000.\n\n60,000 was used to pay off my remaining mortgage.")]
    [InlineData(0, "I sold a house and made 100,000.")]
    public void A_mortgaged_house_sold_tells_what_paid_off_the_loan_if_anything_did(int owed, string told)
    {
        // Changes the amount owed and keeps the value at 100,000, so the proceeds are 40,000 or
        // the full 100,000.
        game.Player.houses.Add(Homes.Mortgaged() with { mortgage = Homes.Mortgaged().mortgage with { mortgageLeft = owed } });

        game.Do(() => Houses.HouseSold(game.Player.houses[0]));

        Assert.Equal(told, game.Log.Trim());
        // The log speaks in the first person, but the dialog addresses the player, so none of
        // these words may leak into it.
        Assert.DoesNotMatch(@"\b(I|me|my)\b", game.Dialog!.Message);
    }

    private void TryToBuy(long balance)
    {
        // Balance and listing have to be in place before the page opens and Buy is pressed.
        game.Player.bankBalance = balance;
        Houses.houses.Add(Homes.Cottage);
        game.Press("House", "Houses");
        game.Select("cottage");
        game.Press("Buy");
    }
}
