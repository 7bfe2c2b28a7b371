/*
 * Shows one house's figures as a block of text with a single button to close it. The text is put
 * together once, from the record passed in, so a later change of price does not reach an open
 * dialog. The value line is tinted by comparing the present value with the price paid.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>The particulars of one of the player's houses.</summary>
public sealed class HouseDetails : Dialog
{
    public HouseDetails(House house, Palette scheme)
        : base(house.name, message: "")
    {
        Add(new Label(string.Join(
            '\n',
            $"Bought For: {house.boughtForPrice:N0}",
            Tint.Worth(scheme, $"Value: {house.value:N0}", house.value, house.boughtForPrice),
            $"Tax Band: {house.taxBand}",
            $"Annual House Tax: {house.annualTax:N0}",
            $"Number of Bedrooms: {house.numberOfBedrooms}",
            $"Number of Bathrooms: {house.numberOfBathrooms}",
            $"Garden: {YesOrNo(house.garden)}",
            $"Parking: {YesOrNo(house.parking)}")));
        Offer(defaultButton: "Close", Choice.Close("Close"));
    }
}
