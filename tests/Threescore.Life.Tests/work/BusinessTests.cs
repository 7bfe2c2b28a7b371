/*
 * Exercises owning a business through the game's own buttons and text fields: founding, products,
 * yearly events, investors, dividends and sale. xUnit builds a new instance for each test case, so
 * the constructor gives each one a fresh game with 10,000 in the bank and the Business Owner page
 * open. Tests that need a company call Found, which opens the form and hands over to FillIn, or
 * put a Company straight into playerOwnedBusinesses. Random outcomes are pinned on game.Dice
 * before the action that draws them, and results are read from the log, the open dialog and the
 * player's fields.
 */
namespace Threescore.Life.Tests;

public sealed class BusinessTests : IDisposable
{
    private readonly TestGame game = new();

    public BusinessTests()
    {
        // Chances that a test has not fixed come out false, so nothing random happens unless asked
        // for.
        game.Dice.OtherChances = false;
        // Fix takes the two bounds of a draw and then its results. The yearly event is drawn from
        // 0 to 19, and 19 gives a quiet year; tests that want an event fix the same range again.
        game.Dice.Fix(40, 99, 40).Fix(0, 19, 19);
        Player.bankBalance = 10_000;
        game.Press("Work", "Careers", "Business Owner");
    }

    private You Player => game.Player;

    /// <summary>
    /// Looks up the last business in the list at each use, so it follows replacements made with a
    /// "with" copy and throws while the list is empty.
    /// </summary>
    private Company Business => Player.playerOwnedBusinesses[^1];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A negative balance is told as a positive debt, so -18,312 must appear without its sign.
    /// </summary>
    [Theory]
    [InlineData(10_000, "Your bank balance is 10,000")]
    [InlineData(-18_312, "You are 18,312 in debt")]
    public void The_form_for_a_business_weighs_the_investment_against_the_balance_or_the_debt(long balance, string told)
    {
        Player.bankBalance = balance;

        game.Press("New Business");

        Assert.Contains(told, game.Shown);
    }

    [Fact]
    public void Founding_takes_the_investment_and_the_day_job()
    {
        game.Employ();
        (Player.onSocialMedia, Player.socialMediaFollowers) = (true, 1_234);
        game.Press("New Business");
        game.Select("Energy");
        game.Select("Tidal Power");

        // The name loses its outer spaces but keeps the double space inside, and the tag stays as
        // literal text. The amount may carry a thousands separator.
        FillIn(" <b>big  wave ", "4,000");

        Assert.Contains("I created an energy company called <b>big  wave, it specialises in tidal power.\nI invested 4,000.", game.Log);
        Assert.Contains("because I started my own business", game.Log);
        // 10,000 less 4,000 leaves 6,000. The 123 customers above the usual 2,000 are a tenth of
        // the 1,234 followers, rounded down.
        Assert.Equal((6_000, 4_000, 2_123), (Player.bankBalance, Business.value, Business.companyFans));
    }

    [Fact]
    public void A_founding_with_nothing_invested_does_not_tell_of_an_investment()
    {
        Found("0");

        Assert.EndsWith("company called Hale, it specialises in beekeeping.", game.Log);
    }

    /// <summary>
    /// The twenty-digit amount is too large even for a long, so it must be refused as too big and
    /// not as something other than figures. 10,001 is just one more than the player has.
    /// </summary>
    [Theory]
    [InlineData(" ", "5", "The company needs a name.")]
    [InlineData("Hale", "lots", "Enter an amount in figures, such as 5,000.")]
    [InlineData("Hale", "-5", "Enter an amount in figures, such as 5,000.")]
    [InlineData("Hale", "99999999999999999999", "Enter an amount under 2 billion.")]
    [InlineData("Hale", "10001", "You can't afford")]
    public void A_founding_that_cannot_be_used_costs_nothing_and_says_why(string name, string investment, string told)
    {
        game.Press("New Business");
        // A valid 100 goes in first, so a form that fell back on the last good amount would found
        // a company here and fail the test.
        game.Type("100", "Starting investment");

        FillIn(name, investment);

        Assert.Contains("New Business", game.DialogTitles);
        Assert.Equal((10_000, 0), (Player.bankBalance, Player.playerOwnedBusinesses.Count));
        // A complaint may sit in a dialog's message, a label or a text field, so the text of all
        // three is gathered before searching.
        var shown = game.App.Dialogs.Open.SelectMany(dialog => dialog.Shown()).Select(control => control switch
        {
            Dialog dialog => dialog.Message,
            Label label => label.Text,
            TextField field => field.Complaint,
            _ => "",
        });
        Assert.Contains(told, string.Join('\n', shown));
    }

    /// <summary>
    /// The figures fit a production cost of three quarters of the price: 1,000 at 10 cost 7,500 and
    /// bring in 10,000, a profit of 2,500. 1,334 would cost 10,005, more than the 10,000 available.
    /// Two int.MaxValue inputs give a product far beyond int, which must be refused and not wrap
    /// round to something affordable.
    /// </summary>
    [Theory]
    [InlineData("10", "1000", "100% of its stock sold, which resulted in 2,500 profit.", 12_500)]
    [InlineData("10", "", "None of its stock sold, which made no profit.", 10_000)]
    [InlineData("", "1000", "100% of its stock sold, which made no profit.", 10_000)]
    [InlineData("10", "1334", null, 10_000)]
    [InlineData("2147483647", "2147483647", null, 10_000)]
    [InlineData("-10", "1000", null, 10_000)]
    public void A_product_is_made_only_from_numbers_the_business_can_pay_for(string price, string quantity, string? result, long value)
    {
        Found("10000");
        game.Press("Launch Product");
        Assert.Contains("The company's available money: 10,000", game.Shown);
        game.Type("Widget");
        game.Type(price, "Price of each");
        game.Type(quantity, "How many will you make (you have 2,000 customers).");

        game.Press("Create Product");

        // A refused product leaves canCreateProduct true, so a typing mistake does not use up the
        // launch.
        Assert.Equal((value, result is null), (Business.value, Business.canCreateProduct));
        Assert.Equal(result is null ? "" : $"Hale released a new product called Widget. {result}", game.Dialog?.Message);
    }

    /// <summary>
    /// Two businesses are owned and the second is selected, so an action that reached the wrong one
    /// would show in the first one's value or flags.
    /// </summary>
    [Fact]
    public void The_other_actions_open_with_the_new_year_and_reach_only_the_selected_business()
    {
        Found("1000");
        Found("2000");
        Assert.False(game.CanPress("Take Dividends"));
        game.Do(game.Scene.Business.YearlyPlayerBusinessUpdates);
        var businesses = game.Find<Selector>();
        game.Do(() => businesses.Choose(1));
        // Thirty recruits, investors who say yes, and an investment of 100,000.
        game.Dice.Fix(25, 74, 30).FixChance(23, 99, true).Fix(100_000, 4_999_999, 100_000);

        game.Press("Recruitment Drive", "Okay", "Find Investors", "Okay", "Take Dividends", "Yes");

        // One employee plus 30 makes 31. The value goes from 2,000 to 101,900, which is the
        // 100,000 invested less 100 spent on the way; a tenth of that, 10,190, is paid out and
        // 91,710 stays. The bank held 7,000 after the two foundings.
        Assert.Equal((31, 91_710, 7_000 + 10_190), (Business.amountOfEmployees, Business.value, Player.bankBalance));
        Assert.True(Business is { canRecruit: false, canSearchForInvestors: false, canGetDividends: false });
        Assert.True(Player.playerOwnedBusinesses[0] is { value: 1_000, canRecruit: true });
    }

    /// <summary>
    /// The draw for investors fails here because no chance is fixed, and the message then depends
    /// on the state of the company: no value counts as debt, under five years counts as young, and
    /// otherwise nobody was interested.
    /// </summary>
    [Theory]
    [InlineData("0", 5, "you are in debt")]
    [InlineData("1", 4, "still young")]
    [InlineData("1", 5, "no interested investors")]
    public void Investors_say_why_they_stay_away(string investment, int years, string reason)
    {
        Found(investment);
        game.Scene.Year.currentYear += years;

        game.Do(() => game.Scene.Business.SearchforInvestors(Business));

        Assert.Contains(reason, game.Dialog?.Message);
    }

    [Fact]
    public void A_sold_business_joins_the_registry()
    {
        Found("4000");

        game.Press("Sell Business", "Yes", "Okay");

        Assert.Equal((10_000, "Hale"), (Player.bankBalance, game.Scene.Jobs.companies[^1].name));
        Assert.Contains("You do not own a business yet.", game.Shown);
    }

    /// <summary>
    /// Dividends are a tenth of the value, rounded down. A value of 9 would pay 0 and so is not
    /// offered, while 10 pays 1.
    /// </summary>
    [Theory]
    [InlineData(1_000, true, 10_100)]
    [InlineData(0, false, 10_000)]
    [InlineData(-100, false, 10_000)]
    [InlineData(9, false, 10_000)]
    [InlineData(10, true, 10_001)]
    public void Only_a_business_worth_something_pays_dividends(long value, bool offered, long balance)
    {
        Found("0");
        game.Do(game.Scene.Business.YearlyPlayerBusinessUpdates);
        Player.playerOwnedBusinesses[0] = Business with { value = value };
        Assert.Equal(offered, game.CanPress("Take Dividends"));

        // Calls the handler directly, past the button, so a business with nothing to pay must be
        // turned away there too. The null check covers the case where no dialog opens.
        game.Do(() => game.Scene.Business.GetDividendsButton(Business));
        game.Do(() => game.Dialog?.Buttons[0].Press());

        Assert.Equal((offered, balance), (game.Log.Contains("in dividends from Hale."), Player.bankBalance));
        Assert.DoesNotContain("I withdrew 0", game.Log);
    }

    [Theory]
    [InlineData(0, ", Hale, for nothing.")]
    [InlineData(4_000, ", Hale, for 4,000.")]
    public void A_sale_tells_its_price_in_figures_or_as_nothing(long value, string ending)
    {
        Found("0");
        Player.playerOwnedBusinesses[0] = Business with { value = value };

        game.Press("Sell Business", "Yes", "Okay");

        Assert.EndsWith(ending, game.Log);
    }

    /// <summary>
    /// long.MinValue has no positive counterpart in a long, so the cost must be formatted without
    /// simply negating the value. The balance then stops at minus 10 to the power of 18 instead of
    /// overflowing.
    /// </summary>
    [Theory]
    [InlineData(-1_234, "1,234", 10_000 - 1_234)]
    [InlineData(long.MinValue, "9,223,372,036,854,775,808", -1_000_000_000_000_000_000)]
    public void Selling_a_business_in_debt_says_what_it_costs(long value, string cost, long balance)
    {
        Found("0");
        Player.playerOwnedBusinesses[0] = Business with { value = value };

        game.Press("Sell Business");
        Assert.EndsWith($"It is worth less than nothing, so selling it will cost you {cost}.", game.Dialog?.Message);
        game.Press("Yes");

        Assert.EndsWith($", Hale, and it cost me {cost}.", game.Log);
        Assert.Equal(balance, Player.bankBalance);
    }

    /// <summary>
    /// Draw 0 brings a misbehaving employee, who is fired (2 staff become 1) or warned, and draw 2
    /// an offer that adds the fixed 100 customers to 2,000.
    /// </summary>
    [Theory]
    [InlineData(0, "Fire", 1, 2_000)]
    [InlineData(0, "Warning", 2, 2_000)]
    [InlineData(2, "Yes", 2, 2_100)]
    public void An_event_changes_the_business_it_was_drawn_for(int draw, string answer, int staff, long customers)
    {
        Found("0");
        Player.playerOwnedBusinesses[0] = Business with { amountOfEmployees = 2 };
        game.Dice.Fix(0, 19, draw).Fix(100, 499, 100);
        game.Do(game.Scene.Business.YearlyPlayerBusinessUpdates);
        // Another company takes index 0 while the question is still open, so an answer applied by
        // list position would change Oxbow instead.
        Player.playerOwnedBusinesses.Insert(0, WorkSetup.Oxbow);

        game.Press(answer);

        Assert.Equal((staff, customers), (Business.amountOfEmployees, Business.companyFans));
        Assert.Equal(WorkSetup.Oxbow, Player.playerOwnedBusinesses[0]);
    }

    /// <summary>
    /// The told column holds several log fragments parted by a bar, and all of them must appear. A
    /// name starting with "The" must not be given "an" or "the" in front.
    /// </summary>
    [Theory]
    [InlineData("Acme", 0, "Warning", "I warned an Acme employee for ")]
    [InlineData("The Late Shift", 0, "Warning", "I warned The Late Shift employee for ")]
    [InlineData("The Late Shift", 0, "Fire", "I fired The Late Shift employee for ")]
    [InlineData("Acme", 1, "Yes", "I went to an Acme |shut down the Acme |Pictures of me at the Acme ")]
    [InlineData("The Late Shift", 1, "Yes", "I went to The Late Shift |shut down The Late Shift |Pictures of me at The Late Shift ")]
    public void A_business_whose_name_has_its_article_gets_no_second_one(string name, int draw, string answer, string told)
    {
        Player.playerOwnedBusinesses.Add(WorkSetup.Oxbow with { name = name, amountOfEmployees = 2 });
        Player.onSocialMedia = true;
        game.Dice.Fix(0, 19, draw).Fix(1, 5, 4).FixChance(1, 5, true);
        game.Do(game.Scene.Business.YearlyPlayerBusinessUpdates);

        game.Press(answer);

        Assert.All(told.Split('|'), line => Assert.Contains(line, game.Log));
    }

    /// <summary>
    /// An assault is drawn at 26 in 100 and an argument at 41 in 100. The argument is fixed to true
    /// in all rows, so the strikes rows also show that an assault takes its place. A name with its
    /// own article cannot follow "ex-", hence the other wording.
    /// </summary>
    [Theory]
    [InlineData("Hale", true, "I was assaulted by an ex-Hale employee.", "You are angry because someone you fired has assaulted you, what")]
    [InlineData("Hale", false, "The ex-Hale employee is arguing with me for firing them.", "Someone is arguing with you because you fired them.")]
    [InlineData("The Late Shift", true, "I was assaulted by a former employee of The Late Shift.", "You are angry because")]
    [InlineData("The Late Shift", false, "The former employee of The Late Shift is arguing with me for firing them.", "Someone is arguing")]
    public void A_fired_employee_may_hit_back(string name, bool strikes, string told, string asked)
    {
        Player.playerOwnedBusinesses.Add(WorkSetup.Oxbow with { name = name });
        game.Dice.Fix(0, 19, 0).FixChance(26, 100, strikes).FixChance(41, 100, true);
        game.Do(game.Scene.Business.YearlyPlayerBusinessUpdates);

        game.Press("Fire");

        Assert.Contains(told, game.Log);
        Assert.StartsWith(asked, game.Dialog!.Message);
    }

    /// <summary>
    /// The business is added straight to the list, as a child could not found one here. The same
    /// party draw opens a dialog at 18 and none at 17.
    /// </summary>
    [Theory]
    [InlineData(17, null)]
    [InlineData(18, "Business Party")]
    public void An_inherited_business_leaves_a_child_in_peace(int age, string? dialog)
    {
        Player.age = age;
        Player.playerOwnedBusinesses.Add(WorkSetup.Oxbow);
        game.Dice.Fix(0, 19, 1);

        game.Do(game.Scene.Business.YearlyPlayerBusinessUpdates);

        Assert.Equal(dialog, game.Dialog?.Title);
    }

    /// <summary>
    /// Needs the Business Owner page open, which the constructor sees to, and an investment the
    /// player can afford; the new company becomes Business.
    /// </summary>
    private void Found(string investment)
    {
        game.Press("New Business");
        FillIn("Hale", investment);
    }

    private void FillIn(string name, string investment)
    {
        game.Type(name, "Company name");
        game.Type(investment, "Starting investment");
        game.Press("Create Business");
    }
}
