/*
 * Names the strings by which a trip's fare, type and mishaps are chosen; a string outside this set
 * would get a fare of 0.
 */
namespace Threescore.Life.RomanceFamily;

/// <summary>The values of a trip's <see cref="Holiday.travelClass"/>.</summary>
public static class TravelClass
{
    public const string Economy = "Economy";
    public const string PremiumEconomy = "Premium Economy";
    public const string Business = "Business";
    public const string FirstClass = "First Class";
    public const string Cruise = "Cruise";
    public const string SpaceTravel = "Space Travel";

    /// <summary>
    /// Offered for every destination, while TravelOptions adds cruises and space travel under
    /// conditions.
    /// </summary>
    public static IReadOnlyList<string> Flights { get; } = [Economy, PremiumEconomy, Business, FirstClass];
}
