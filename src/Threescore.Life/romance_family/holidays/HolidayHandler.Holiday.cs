/*
 * Carries a trip from booking to outcome as an immutable record, so a change such as marking it
 * taken means putting a copy made with "with" in its place in the player's list.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class HolidayHandler
{
    /// <summary>A trip that was booked.</summary>
    public sealed record Holiday
    {
        public enum holidayType
        {
            holiday,
            honeymoon,
            cruise,
            space,
        }

        public Country destination { get; init; } = Country.None;

        public string travelClass { get; init; } = "";

        public int hotelRating { get; init; }

        /// <summary>
        /// The price for the whole party, charged in full at booking.
        /// </summary>
        public int cost { get; init; }

        public holidayType type { get; init; }

        /// <summary>The player's age at the trip.</summary>
        public int yearToGo { get; init; }

        /// <summary>
        /// Set before the outcome is rolled, so that a trip is not due twice.
        /// </summary>
        public bool been { get; init; }

        public bool partnerGoing { get; init; }

        public bool childrenGoing { get; init; }
    }
}
