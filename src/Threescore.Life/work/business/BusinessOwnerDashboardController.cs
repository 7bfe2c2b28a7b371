/*
 * Shows the player's businesses on one page, with figures and decisions for the one picked in the
 * dropdown. The page keeps no copy of a business: its texts, figures and button conditions are
 * lambdas that go back to the player's list or the dropdown, since each change puts a new record
 * in that list. The buttons hand the selected record to BusinessOwnerHandler, which does the work.
 * Without a business, a placeholder offers to found one.
 */
namespace Threescore.Life.Work;

/// <summary>The player's businesses, one at a time.</summary>
public sealed class BusinessOwnerDashboardController : LifePage
{
    private readonly Dropdown<Company> yourSelectedBusiness;

    public BusinessOwnerDashboardController(GameScene scene)
        : base(scene, "Business Owner")
    {
        // A change replaces the record of a business, so the selection is followed by an identity
        // that survives the change, not by the record itself.
        yourSelectedBusiness = new Dropdown<Company>(() => Player.playerOwnedBusinesses, business => business.name)
        {
            Caption = "Business",
            Identity = BusinessOwnerHandler.IdentityOf,
        };
        Add(
            new Placeholder(Icon.Storefront, () => "You do not own a business yet.", NewBusiness(accented: true))
            {
                VisibleWhen = () => !OwnsAny,
            },
            new Column(CompanyInfoPanel(), Decisions(scene.Business), NewBusiness(accented: false)) { VisibleWhen = () => OwnsAny });
    }

    public override bool StaysOpen => !Player.prisoner;

    private bool OwnsAny => Player.playerOwnedBusinesses.Count > 0;

    private Company Selected => yourSelectedBusiness.Selected;

    private Button NewBusiness(bool accented) =>
        new("New Business", Scene.Business.CreateBusiness) { Icon = Icon.Plus, Accented = accented };

    private Card CompanyInfoPanel() => new(
        yourSelectedBusiness,
        new Label(() => $"Industry: {Selected.playerOwnedBusinessIndustry}\nSpecialising in: {Selected.playerOwnedBusinessSubIndustry}"),
        new Row(
            new Figure("Value", () => $"{Selected.value:N0}"),
            new Figure("Customers", () => $"{Selected.companyFans:N0}"),
            new Figure("Employees", () => $"{Selected.amountOfEmployees:N0}")));

    /// <summary>
    /// A new business starts with only canCreateProduct set, and the yearly update opens the rest,
    /// hence the wait in the note. Selling has no condition.
    /// </summary>
    private Card Decisions(BusinessOwnerHandler owner) => new(
        "Decisions",
        new Row(
            Decision("Launch Product", Icon.Package, owner.CreateProduct, business => business.canCreateProduct),
            Decision("Recruitment Drive", Icon.UserPlus, owner.RecruitmentDrive, business => business.canRecruit),
            Decision("Find Investors", Icon.Handshake, owner.SearchforInvestors, business => business.canSearchForInvestors),
            Decision("Take Dividends", Icon.Coins, owner.GetDividendsButton, BusinessOwnerHandler.CanPayDividends),
            Decision("Sell Business", Icon.Tag, owner.SellCompanyButton, _ => true))
        {
            MaxColumns = 2,
        },
        new Note("Each can be done once a year. Staff, investors and dividends wait for the second year."));

    /// <summary>
    /// Both lambdas read Selected when they run, so one button serves whichever business is picked
    /// at that moment.
    /// </summary>
    private Button Decision(string text, Icon icon, Action<Company> act, Predicate<Company> isOpen) =>
        new(text, () => act(Selected)) { Icon = icon, EnabledWhen = () => isOpen(Selected) };
}
