/*
 * Lets the player put a wedding together and see its price while choosing. The controls are the
 * only state: Plan turns them into a fresh priced Wedding whenever the heading, the warning test
 * or the final choice needs one. Confirming hands that plan and the flight class to the marry
 * callback, which decides whether the wedding can be paid for; nothing is charged here.
 */
namespace Threescore.Life.RomanceFamily;

public sealed class WeddingPlanner : Dialog
{
    private readonly Person betrothed;
    private readonly Toggle catering = new("Catering");
    private readonly Toggle cake = new("Cake");
    private readonly Toggle entertainment = new("Entertainment");
    private readonly Toggle flowers = new("Flowers");
    private readonly Toggle photographer = new("Photographer");
    private readonly Toggle stationery = new("Stationery");
    private readonly Dropdown<Country> destination;
    private readonly Dropdown<string> flightClass = new(TravelClass.Flights) { Caption = "Class of travel" };
    private readonly Spinner hotelRating = HolidayBooker.HotelRatingSpinner();

    /// <param name="betrothed">The player's partner.</param>
    /// <param name="destinations">Where the honeymoon can be.</param>
    /// <param name="marry">Given the wedding as planned, and the class of the honeymoon's flight.</param>
    /// <param name="mayEndTheLife">Whether such a wedding may end the life at once: its honeymoon sets sailing a cruise still due.</param>
    public WeddingPlanner(
        Person betrothed, IReadOnlyList<Country> destinations, Action<Wedding, string> marry, Func<Wedding, string, bool> mayEndTheLife)
        : base("Knot", "")
    {
        this.betrothed = betrothed;
        destination = new(destinations, country => country.countryName) { Caption = "Honeymoon" };
        Add(
            new Row(catering, cake, entertainment, flowers, photographer, stationery) { MaxColumns = 2 },
            new Row(destination, flightClass),
            hotelRating,
            new Label(() => $"Wedding Cost: {Plan().weddingCost:N0}") { Style = TextStyle.Heading },
            new Note(() => $"The honeymoon costs a further {HoneymoonCost:N0}."));
        // Plan runs inside the lambda, so the wedding handed over reflects the controls when the
        // choice is made, not when the dialog was built.
        var marriage = new Choice("Get Married!", () => marry(Plan(), flightClass.Selected));
        // The fateful test is also a function, because the destination, hotel and flight class can
        // still change the answer after the dialog opens.
        Offer("Get Married!", marriage.Fateful(() => mayEndTheLife(Plan(), flightClass.Selected)), Choice.Close("Cancel!"));
    }

    /// <summary>
    /// Shown apart from the wedding cost, since the hotel's stars count in both: once in
    /// WeddingCost and once, at another rate, here.
    /// </summary>
    private int HoneymoonCost => RomanceHandler.HoneymoonCost(hotelRating.Number);

    /// <summary>
    /// Has no side effects, so it can be called as often as the display needs.
    /// </summary>
    private Wedding Plan()
    {
        var wedding = new Wedding
        {
            marriedTo = betrothed,
            catering = catering.IsOn,
            cake = cake.IsOn,
            entertainment = entertainment.IsOn,
            flowers = flowers.IsOn,
            photographer = photographer.IsOn,
            stationary = stationery.IsOn,
            honeymoonDestination = destination.Selected,
            hotelRating = hotelRating.Number,
        };
        // Pricing needs a finished record and weddingCost is init-only, so the price goes into a
        // copy.
        return wedding with { weddingCost = RomanceHandler.WeddingCost(wedding, flightClass.Selected) };
    }
}
