/*
 * Prices a wedding, carries it out and books the honeymoon. PlanWedding opens the planner, whose
 * confirmed plan comes back to ValidateWedding; if the balance covers it, HaveWedding stores the
 * wedding, marries the couple and books the trip. The wedding and the honeymoon are priced apart,
 * and only the wedding's price decides whether the couple can marry. The planner also uses
 * Honeymoon before anything is booked, to ask whether the trip would set a cruise sailing.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    private const int HoneymoonCostPerStar = 1_250;

    /// <summary>
    /// Adds the flight, the booked services and the hotel, without reading the wedding's own
    /// weddingCost, so it can price a plan that has none yet. Business class with catering and cake
    /// gives 1,200 + 3,063 + 296 = 4,559, plus the hotel's stars times HotelCostPerStar. An unknown
    /// class adds nothing for the flight.
    /// </summary>
    public static int WeddingCost(Wedding wedding, string flightClass)
    {
        var flight = flightClass switch
        {
            TravelClass.Economy => 500,
            TravelClass.PremiumEconomy => 700,
            TravelClass.Business => 1_200,
            TravelClass.FirstClass => 2_000,
            _ => 0,
        };
        (bool Booked, int Price)[] services =
        [
            (wedding.catering, 3_063),
            (wedding.cake, 296),
            (wedding.entertainment, 682),
            (wedding.flowers, 560),
            (wedding.photographer, 1_399),
            (wedding.stationary, 240),
        ];
        var hotel = wedding.hotelRating * HolidayHandler.HotelCostPerStar;
        return flight + services.Where(service => service.Booked).Sum(service => service.Price) + hotel;
    }

    /// <summary>Charged on top of the wedding, whether or not there is money left for it.</summary>
    public static int HoneymoonCost(int hotelRating) => hotelRating * HoneymoonCostPerStar;

    public void PlanWedding()
    {
        if (IsEngaged && Player.partner is { } partner)
        {
            Ask(new WeddingPlanner(
                partner,
                Scene.Holidays.GetHolidayDestinations(),
                ValidateWedding,
                mayEndTheLife: (wedding, flightClass) => Scene.Holidays.SetsACruiseSailing(Honeymoon(wedding, flightClass))));
        }
    }

    private void ValidateWedding(Wedding wedding, string flightClass)
    {
        // A balance equal to the cost is enough. The honeymoon's price is not part of this test.
        if (Player.bankBalance < wedding.weddingCost)
        {
            Scene.Money.CantAfford(wedding.weddingCost);
        }
        else
        {
            HaveWedding(wedding, flightClass);
        }
    }

    private void HaveWedding(Wedding wedding, string flightClass)
    {
        Player.weddings.Add(wedding);
        Marriage(wedding);
        Scene.Holidays.BookHoliday(Honeymoon(wedding, flightClass));
    }

    /// <summary>
    /// Due at the player's present age, so the trip belongs to the year of the wedding.
    /// </summary>
    private Holiday Honeymoon(Wedding wedding, string flightClass) => new()
    {
        type = Holiday.holidayType.honeymoon,
        destination = wedding.honeymoonDestination,
        travelClass = flightClass,
        hotelRating = wedding.hotelRating,
        cost = HoneymoonCost(wedding.hotelRating),
        yearToGo = Player.age,
    };

    private void Marriage(Wedding wedding)
    {
        var spouse = wedding.marriedTo;
        // The alert, the log and the obituary name the spouse before any family name changes, so
        // they tell the name the spouse had until then.
        Alert("Happily Married", $"You are now married to {spouse.fullName}.");
        Log($"\nI got married to {spouse.fullName}.");
        Log($"\nThe wedding cost {wedding.weddingCost:N0}.");
        Scene.Obituary.Record($"married {spouse.fullName}");
        if (Player.IsMale)
        {
            spouse.TakeFamilyNameOf(Player);
        }
        else
        {
            Player.TakeFamilyNameOf(spouse);
        }

        SetStatus(spouse, RelationshipStatus.Married);
        Player.bankBalance -= wedding.weddingCost;
        Player.relationshipStability += 25;
        Scene.Menu.OpenEventsPage();
    }
}
