/*
 * Supplies one shared cottage, from which tests make variants through "with" copies.
 */
namespace Threescore.Life.Tests;

/// <summary>Houses for the tests to own.</summary>
internal static class Homes
{
    public static House Cottage { get; } = new() { name = "cottage", propertyType = "House", numberOfBedrooms = 2, value = 100_000 };

    /// <summary>
    /// Borrows 60,000, repaid at 500 a month over ten years.
    /// </summary>
    public static House Mortgaged(int warnings = 0, int interest = 5) =>
        Cottage with { mortgage = Mortgage.For(Cottage, deposit: 40_000, repaymentTerm: 10, interest) with { bankWarnings = warnings } };
}
