namespace Threescore.Life.Work;

/// <summary>The form on which a business launches a product.</summary>
public sealed class ProductCreator : Dialog
{
    private readonly AmountField price;
    private readonly AmountField quantity;

    public ProductCreator(BusinessOwnerHandler owner, Company business)
        : base("New Product", "")
    {
        var name = new TextField("Product name") { WhenBlank = "The product needs a name." };
        price = new AmountField("Price of each");

        // Said on the quantity's own line, which is kept for it, so that the form does not move as the cost passes the money.
        quantity = new AmountField(
            $"How many will you make (you have {business.companyFans:N0} customers).",
            what: "a number",
            beyond: () => Cost() > business.value ? "That is more than the business has." : "");
        Add(
            name,
            price,
            quantity,
            new Label(() => $"Production cost: {Cost():N0}\nThe company's available money: {business.value:N0}"));
        Offer(defaultButton: "Create Product", Choice.Try("Create Product", Validate), Choice.Close("Back Out"));

        bool Validate() =>
            name.Require()
            && price.Require() is { } each
            && quantity.Require() is { } made
            && owner.ValidateProduct(business, name.Text.Trim(), each, made);
    }

    private long Cost() => BusinessOwnerHandler.ProductionCost(price.Amount ?? 0, quantity.Amount ?? 0);
}
