/*
 * Holds the choices of one wedding, which the planner fills in, WeddingCost prices and the
 * player's list of weddings keeps.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    /// <summary>A wedding as it was planned and paid for.</summary>
    public sealed record Wedding
    {
        public required Person marriedTo { get; init; }

        public bool catering { get; init; }

        public bool cake { get; init; }

        public bool entertainment { get; init; }

        public bool flowers { get; init; }

        public bool photographer { get; init; }

        public bool stationary { get; init; }

        public Country honeymoonDestination { get; init; } = Country.None;

        public int hotelRating { get; init; }

        /// <summary>
        /// Set in a second step, through a copy, once the other choices are known. It leaves out
        /// the honeymoon.
        /// </summary>
        public int weddingCost { get; init; }
    }
}
