/*
 * Builds the form for booking a trip and keeps no draft of its own: the price label, the booking
 * button and its risk test each call Plan, which reads the controls afresh. The chosen travel
 * class drives the rest, since Type is worked out from it and decides which controls are visible.
 * Prices, class options and the booking itself come from the scene's HolidayHandler.
 */
namespace Threescore.Life.RomanceFamily;

public sealed class HolidayBooker : Dialog
{
    private readonly GameScene scene;
    private readonly Dropdown<Country> destination;
    private readonly Dropdown<string> travelClass;
    private readonly Spinner hotelRating = HotelRatingSpinner();
    private readonly Spinner cruiseDays = new("Duration (days)", 3, 28) { Value = 7 };
    private readonly Spinner yearsAhead = new("Years from now", 0, 10);
    private readonly Toggle invitePartner;
    private readonly Toggle inviteChildren;

    public HolidayBooker(GameScene scene, IReadOnlyList<Country> destinations)
        : base("Getaway", "")
    {
        this.scene = scene;
        destination = new(destinations, country => country.countryName) { Caption = "Destination", VisibleWhen = () => StaysOnEarth };
        // The options depend on the selected destination, as a landlocked country offers no
        // cruise.
        travelClass = new(() => scene.Holidays.TravelOptions(destination.Selected), name => name) { Caption = "Class of travel" };
        invitePartner = new("Invite your partner") { VisibleWhen = () => scene.Player.partner is not null };
        inviteChildren = new("Invite your children") { VisibleWhen = () => scene.Player.LivingChildren > 0 };
        Add(
            destination,
            new Picture(Icon.Warning, () => "This country is at war.", Tone.Bad) { VisibleWhen = warCheck },
            travelClass,
            new Column(hotelRating) { VisibleWhen = () => Type == Holiday.holidayType.holiday },
            new Column(cruiseDays) { VisibleWhen = () => Type == Holiday.holidayType.cruise },
            yearsAhead,
            invitePartner,
            inviteChildren,
            new Label(() => $"Holiday Cost: {Plan().cost:N0}") { Style = TextStyle.Heading });
        // TryBookHoliday returns false when the player can't afford the trip, and nothing is
        // charged then.
        var book = Choice.Try("Book Holiday", () => scene.Holidays.TryBookHoliday(Plan()));
        // The test passed to Fateful asks whether this booking would set a cruise sailing at once,
        // which can end in the player's death.
        Offer("Book Holiday", book.Fateful(() => scene.Holidays.SetsACruiseSailing(Plan())), Choice.Close("Cancel"));
    }

    /// <summary>
    /// Each of the four flight classes falls to the default and counts as a holiday. A honeymoon is
    /// never made here.
    /// </summary>
    private Holiday.holidayType Type => travelClass.Selected switch
    {
        TravelClass.Cruise => Holiday.holidayType.cruise,
        TravelClass.SpaceTravel => Holiday.holidayType.space,
        _ => Holiday.holidayType.holiday,
    };

    private bool StaysOnEarth => Type != Holiday.holidayType.space;

    public static Spinner HotelRatingSpinner() => new("Hotel rating (stars)", 1, 5) { Value = 3 };

    /// <summary>
    /// A flight into space has no country to warn about, so the war check is skipped for it.
    /// </summary>
    private bool warCheck() => StaysOnEarth && scene.App.Wars.IsAtWar(destination.Selected.countryName);

    /// <summary>
    /// The trip's year is kept as the player's age: at 30, with 2 years from now, yearToGo is 32.
    /// With 0 it is due already, and BookHoliday takes it at once.
    /// </summary>
    private Holiday Plan()
    {
        var trip = new Holiday
        {
            type = Type,
            destination = destination.Selected,
            travelClass = travelClass.Selected,
            hotelRating = hotelRating.Number,
            yearToGo = scene.Player.age + yearsAhead.Number,
            partnerGoing = invitePartner.IsOn,
            childrenGoing = inviteChildren.IsOn,
        };
        // The cost needs the finished trip, so it is added to a copy. The cruise's length is not
        // stored in the trip and lives on only in this cost.
        return trip with { cost = scene.Holidays.GetCost(trip, cruiseDays.Number) };
    }
}
