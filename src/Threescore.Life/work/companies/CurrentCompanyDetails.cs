/*
 * Lists a company's details in a dialog, as plain text fixed when the dialog is built, so a later
 * change to the company does not show.
 */
namespace Threescore.Life.Work;

/// <summary>What anyone can find out about a company.</summary>
public sealed class CurrentCompanyDetails : Dialog
{
    private const string NotListed = "--";

    public CurrentCompanyDetails(Company company)
        : base(company.name, "")
    {
        // Ticker and share price go by publicIPO, not by whether they are filled in: a player's
        // business has both from its founding, while still private.
        Add(
            Line("CEO", company.CEO?.fullName ?? "No CEO"),
            Line("Industry", company.industry.Spaced()),
            Line("Number of Employees", $"{company.amountOfEmployees:N0}"),
            Line("On Stock Market", YesOrNo(company.publicIPO)),
            Line("Stock Ticker", company.publicIPO ? company.stockTicker : NotListed),
            Line("Share Price", company.publicIPO ? $"{company.sharePrice:N0}" : NotListed),
            Line("Company Value", $"{company.value:N0}"),
            Line("Founded", $"{company.yearFounded}"));
        Offer(defaultButton: "Close", Choice.Close("Close"));
    }

    private static Label Line(string caption, string value) => new($"<b>{caption}:</b> {value}");
}
