/*
 * Decides how a trip turns out once HolidayCheck finds it due. HolidayEvents makes one roll that
 * settles everything: a cruise may sink, Mishap may spoil the trip, and otherwise it is a success.
 * The result goes to the log and to the player's happiness, while a sinking goes on to the deaths
 * of those aboard.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class HolidayHandler
{
    private const int LostLuggageUpset = 10;

    private static readonly string[] SinkReasons =
    [
        "the cruise ship hit an underwater rock",
        "the cruise ship hit an iceberg",
        "the cruise ship was lost during a storm",
        "the cruise ship was overloaded and capsized",
    ];

    /// <summary>
    /// A flight into space names no country. The default covers holidays and honeymoons, whose enum
    /// names are printed as they stand, so renaming those members changes the log.
    /// </summary>
    private static string Describe(Holiday trip) => trip.type switch
    {
        Holiday.holidayType.space => "flight into space",
        Holiday.holidayType.cruise => $"cruise to {trip.destination.Named}",
        _ => $"{trip.type} in {trip.destination.Named}",
    };

    /// <summary>What goes wrong on a roll of 0 to 99, and the happiness it costs; null for nothing.</summary>
    private static (string Line, int Upset)? Mishap(string travelClass, int roll, int nuisance) => (travelClass, roll) switch
    {
        (TravelClass.Economy or TravelClass.PremiumEconomy, <= 75) => null,
        (TravelClass.Economy or TravelClass.PremiumEconomy, > 90) => ("My luggage was lost.", LostLuggageUpset),
        (not (TravelClass.Economy or TravelClass.PremiumEconomy), <= 90) => null,
        (TravelClass.Cruise, <= 95) => ("The weather was bad.", nuisance),
        (TravelClass.Cruise, _) => ("There were frequent power outages.", nuisance),
        (TravelClass.SpaceTravel, <= 95) => ($"Takeoff was delayed for {Count(nuisance, "hour")}.", nuisance),
        (TravelClass.SpaceTravel, _) => ("My luggage was sucked out of the rocket.", LostLuggageUpset),
        (_, <= 95) => ($"My flight was delayed for {Count(nuisance, "hour")}.", nuisance),
        _ => ("My luggage was lost.", LostLuggageUpset),
    };

    private void HolidayEvents(Holiday trip)
    {
        // One roll serves both tests. On a cruise 0 to 90 is fine, 91 to 95 bad weather, 96 to 98
        // power outages and 99 a sinking. In the two economy classes 0 to 75 is fine, 76 to 90 a
        // delay and 91 to 99 lost luggage; in business and first class trouble starts at 91 and
        // luggage is lost from 96.
        var roll = Dice.Between(0, 99);
        if (trip.travelClass == TravelClass.Cruise && roll == 99)
        {
            Sink(trip);
        }
        else if (Mishap(trip.travelClass, roll, nuisance: Dice.Between(1, 14)) is var (line, upset))
        {
            Log($"\nI had an okay {Describe(trip)}.");
            Log(line);
            // For a delay, the nuisance is both the hours told and the happiness lost: 6 hours
            // cost 6. Lost luggage costs a flat 10.
            Player.happiness -= upset;
        }
        else
        {
            Log($"\nI had a fantastic {Describe(trip)}.");
            Player.happiness += 25;
        }
    }

    private void Sink(Holiday cruise)
    {
        // Drawn once, so that all who drown, and the tale of a survivor, share the same reason.
        var reason = Dice.Pick(SinkReasons);
        var cause = $"drowning because {reason}";
        if (cruise.partnerGoing)
        {
            // The partner may be gone since the booking, hence the null check.
            Player.partner?.death(cause);
        }

        if (cruise.childrenGoing)
        {
            Player.children.ForEach(child => child.death(cause));
        }

        // The 4 percent chance of swimming ashore is the player's alone, as the family's deaths
        // are already settled above.
        if (Dice.Percent(4))
        {
            Scene.Social.SwimAshoreAfterSinking(reason);
        }
        else
        {
            Player.death(cause);
        }
    }
}
