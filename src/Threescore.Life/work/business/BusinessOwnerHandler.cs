namespace Threescore.Life.Work;

/// <summary>The player's own businesses. This file holds their founding and sale.</summary>
public sealed partial class BusinessOwnerHandler(GameScene scene) : Handler(scene)
{
    private List<Company> Businesses => Player.playerOwnedBusinesses;

    /// <summary>What tells one business from another through all its changes: names can repeat, but these are fixed at founding.</summary>
    public static object IdentityOf(Company business) => (business.name, business.yearFounded, business.sharePrice);

    public void CreateBusiness() => Ask(new BusinessCreator(Scene));

    /// <summary>Founds the business if the player can pay for it, and tells whether they could.</summary>
    public bool ValidateBusiness(string name, string industry, string specialisation, int investment)
    {
        if (Player.bankBalance < investment)
        {
            Scene.Money.CantAfford(investment);
            return false;
        }

        BusinessCreation(name, industry, specialisation, investment);
        return true;
    }

    public void SellCompanyButton(Company business)
    {
        var cost = business.value < 0 ? $"It is worth less than nothing, so selling it will cost you {Debt(business)}. " : "";
        AskYesOrNo("Time to Sell?", $"Are you sure you want to sell {business.name}? {cost}", () => SellCompany(business));
    }

    private void BusinessCreation(string name, string industry, string specialisation, int investment)
    {
        Businesses.Add(new Company
        {
            name = name,
            amountOfEmployees = 1,
            privateIPO = true,
            stockTicker = WorkWords.Ticker(name),
            sharePrice = (float)Dice.Between(1.0, 150.0),
            value = investment,
            yearFounded = Scene.Year.currentYear,
            playerOwnedBusiness = true,
            playerOwnedBusinessIndustry = industry,
            playerOwnedBusinessSubIndustry = specialisation,
            companyFans = StartingCustomers(),
            canCreateProduct = true,
        });
        Player.bankBalance -= investment;

        var trade = specialisation.ToLowerInvariant();
        Log($"\nI created {WithArticle(industry.ToLowerInvariant())} company called {name}, it specialises in {trade}."
            + (investment == 0 ? "" : $"\nI invested {investment:N0}."));
        Scene.Jobs.QuitJob("I started my own business");
        Scene.Obituary.Record($"created {WithArticle(trade)} company called {name}");
    }

    private long StartingCustomers()
    {
        long acquaintances = Math.Max(Player.social, 0) * Dice.Between(40, 99);
        var followers = Player.onSocialMedia ? Player.socialMediaFollowers / 10 : 0;
        return Player.bands.Aggregate(acquaintances + followers, (customers, band) => customers.Plus(band.amountOfFans / 10));
    }

    private void SellCompany(Company business)
    {
        Businesses.RemoveAt(IndexOf(business));
        Scene.Jobs.companies.Add(business);
        Player.bankBalance = Player.bankBalance.Plus(business.value);
        Player.happiness += 25;

        var trade = business.playerOwnedBusinessSubIndustry.ToLowerInvariant();
        string Price(string me) => business.value < 0 ? $", and it cost {me} {Debt(business)}" : $", for {SumOrNothing(business.value)}";
        Log($"\nI sold my {trade} company, {business.name}{Price("me")}.");
        Alert("Entrepreneur", $"You sold your {trade} company, {business.name}{Price("you")}.");
    }

    /// <summary>What a business worth less than nothing owes, as a positive amount.</summary>
    private static string Debt(Company business) => $"{-(decimal)business.value:N0}";

    private int IndexOf(Company business) => Businesses.FindIndex(owned => IdentityOf(owned).Equals(IdentityOf(business)));

    /// <summary>Changes the business as it is now, if the player still owns it.</summary>
    private void Change(Company business, Func<Company, Company> change)
    {
        if (IndexOf(business) is >= 0 and var index)
        {
            Businesses[index] = change(Businesses[index]);
        }
    }

    private void Announce(string title, string news)
    {
        Log($"\n{news}");
        Alert(title, news);
    }

    /// <summary>An industry, and what a business in it can specialise in.</summary>
    public sealed record CustomBusiness(string industry, IReadOnlyList<string> subindustries);
}
