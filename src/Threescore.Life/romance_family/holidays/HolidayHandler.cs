namespace Threescore.Life.RomanceFamily;

/// <summary>Trips, which are paid for when they are booked and taken when their year comes.</summary>
public sealed partial class HolidayHandler(GameScene scene) : Handler(scene)
{
    public const int HotelCostPerStar = 87;

    public void BookHolidayDialog() => Ask(new HolidayBooker(Scene, GetHolidayDestinations()));

    public IReadOnlyList<Country> GetHolidayDestinations() =>
        Player.CountryLivingIn.allowCitizenLeave ? App.Countries.DrawDestinations() : [Player.CountryLivingIn];

    public IEnumerable<string> TravelOptions(Country destination)
    {
        List<string> options = [.. TravelClass.Flights];
        if (!destination.landLocked)
        {
            options.Add(TravelClass.Cruise);
        }

        if (Scene.Year.spaceTourisAvailable)
        {
            options.Add(TravelClass.SpaceTravel);
        }

        return options;
    }

    public int GetCost(Holiday trip, int cruiseDays)
    {
        var fare = trip.travelClass switch
        {
            TravelClass.Economy => 250,
            TravelClass.PremiumEconomy => 350,
            TravelClass.Business => 600,
            TravelClass.FirstClass => 1_000,
            TravelClass.Cruise => 188 * cruiseDays,
            TravelClass.SpaceTravel => 150_000,
            _ => 0,
        };
        var travellers = 1 + (trip.partnerGoing ? 1 : 0) + (trip.childrenGoing ? Player.LivingChildren : 0);
        return fare.Times(travellers).Plus(trip.hotelRating * HotelCostPerStar);
    }

    /// <summary>Books the trip if the player can afford it, and tells whether they could.</summary>
    public bool TryBookHoliday(Holiday trip)
    {
        if (Player.bankBalance < trip.cost)
        {
            Scene.Money.CantAfford(trip.cost);
            return false;
        }

        BookHoliday(trip);
        Scene.Menu.OpenEventsPage();
        return true;
    }

    /// <summary>Charges for the trip whatever the balance. One booked for this year is taken at once.</summary>
    public void BookHoliday(Holiday trip)
    {
        Player.holidays.Add(trip);
        Player.bankBalance -= trip.cost;
        Log(trip.type == Holiday.holidayType.space
            ? "\nI booked a flight into space."
            : $"\nI booked a {trip.type} to {trip.destination.Named}.");
        if (Companions(trip) is { } companions)
        {
            Log($"\nMy {companions} coming with me.");
        }

        if (trip.partnerGoing)
        {
            Player.relationshipStability += 10;
        }

        HolidayCheck();
    }

    /// <summary>Whoever was booked to come on the trips ahead, a new partner was not.</summary>
    public void LeaveBookedPartnerBehind() =>
        Player.holidays = Player.holidays.ConvertAll(trip => trip.been ? trip : trip with { partnerGoing = false });

    /// <summary>Whether booking the trip sets a cruise sailing at once, which may sink: the trip itself, or one still due.</summary>
    public bool SetsACruiseSailing(Holiday trip) =>
        !Player.prisoner && Player.holidays.Append(trip).Any(due => IsDue(due) && due.travelClass == TravelClass.Cruise);

    /// <summary>Takes every trip that is due, among them any whose year was spent in prison.</summary>
    public void HolidayCheck()
    {
        for (var index = 0; index < Player.holidays.Count && Player is { alive: true, prisoner: false }; index++)
        {
            var trip = Player.holidays[index];
            if (IsDue(trip))
            {
                Player.holidays[index] = trip with { been = true };
                HolidayEvents(trip);
            }
        }
    }

    private bool IsDue(Holiday trip) => !trip.been && trip.yearToGo <= Player.age;

    private string? Companions(Holiday trip) => trip switch
    {
        { partnerGoing: true, childrenGoing: true } => "family is",
        { partnerGoing: true } => "partner is",
        { childrenGoing: true } => Player.LivingChildren == 1 ? "child is" : "children are",
        _ => null,
    };
}
