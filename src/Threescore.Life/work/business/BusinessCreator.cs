/*
 * Gathers the name, industry, specialisation and investment, which Validate checks and passes to
 * ValidateBusiness.
 */
namespace Threescore.Life.Work;

/// <summary>The form on which a business is founded.</summary>
public sealed class BusinessCreator : Dialog
{
    public BusinessCreator(GameScene scene)
        : base("New Business", scene.Player.HasJob ? "You will leave your job to run it." : "")
    {
        var name = new TextField("Company name") { WhenBlank = "The company needs a name." };
        var industry = new Dropdown<BusinessOwnerHandler.CustomBusiness>(scene.App.Content.Work.customBusinesses, type => type.industry)
        {
            Caption = "Industry",
        };
        // The options come from a function, so they follow the industry selected above.
        var specialisation = new Dropdown<string>(() => industry.Selected.subindustries, text => text) { Caption = "Specialisation" };
        var investment = new AmountField("Starting investment");
        Add(name, industry, specialisation, investment, new Label(() => scene.Money.BankBalanceText));
        Offer(defaultButton: "Create Business", Choice.Try("Create Business", Validate), Choice.Close("Back Out"));

        // Checks run left to right and stop at the first failure. A blank investment counts as 0
        // and passes, while an unusable one is null and ends here.
        bool Validate() =>
            name.Require()
            && investment.Require() is { } amount
            && scene.Business.ValidateBusiness(name.Text.Trim(), industry.Selected.industry, specialisation.Selected, amount);
    }
}
