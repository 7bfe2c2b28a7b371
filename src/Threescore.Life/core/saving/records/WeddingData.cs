/*
 * Carries a wedding with the other person as an id, which RecordConversions turns to and from a
 * Person, leaving the rest to DefaultDataConverter.
 */
namespace Threescore.Life.Core;

/// <summary>The saved form of a <see cref="Wedding"/>.</summary>
public sealed class WeddingData
{
    public required PersonId marriedTo { get; set; }
    public bool catering { get; set; }
    public bool cake { get; set; }
    public bool entertainment { get; set; }
    public bool flowers { get; set; }
    public bool photographer { get; set; }
    public bool stationary { get; set; }
    public Country honeymoonDestination { get; set; } = Country.None;
    public int hotelRating { get; set; }
    public int weddingCost { get; set; }
}
