namespace Threescore.Life.Work;

/// <summary>The form on which a business launches a product.</summary>
public sealed class ProductCreator : Dialog
{
    public ProductCreator(BusinessOwnerHandler owner, Company business)
        : base("New Product", "")
    {
        var name = new TextField("Product name") { WhenBlank = "The product needs a name." };
        var price = new AmountField("Price of each");
        var quantity = new AmountField($"How many will you make (you have {business.companyFans:N0} customers).", what: "a number");
        Add(
            name,
            price,
            quantity,
            new Label(() => $"Production cost: {Cost():N0}\nThe company's available money: {business.value:N0}"),
            new Note("That is more than the business has.") { VisibleWhen = () => Cost() > business.value });
        Offer(defaultButton: "Create Product", Choice.Try("Create Product", Validate), Choice.Close("Back Out"));

        long Cost() => BusinessOwnerHandler.ProductionCost(price.Amount ?? 0, quantity.Amount ?? 0);

        bool Validate() =>
            name.Require()
            && price.Require() is { } each
            && quantity.Require() is { } made
            && owner.ValidateProduct(business, name.Text.Trim(), each, made);
    }
}
