/*
 * Carries the data of one painting, which ArtistHandler fills in when work starts, adjusts on
 * finishing and reads when it is shown or sold.
 */
namespace Threescore.Life.Fame;

public sealed partial class ArtistHandler
{
    /// <summary>A painting in progress, or finished and not yet sold.</summary>
    public sealed class Painting
    {
        /// <summary>
        /// The order matters: the numbers behind the names, Low 0 to Perfect 3, count towards the
        /// merit in Appraise and the happiness gained in SellPainting.
        /// </summary>
        public enum paintingQuality
        {
            Low,
            Medium,
            High,
            Perfect,
        }

        public string paintingName { get; set; } = "";

        public string subject { get; set; } = "";

        public string artStyle { get; set; } = "";

        public int yearsToSpendPainting { get; set; }

        /// <summary>The player's age when it is finished.</summary>
        public int paintingFinishDate { get; set; }

        public string description { get; set; } = "";

        public paintingQuality quality { get; set; }

        public int value { get; set; }

        public bool finished { get; set; }

        public bool drugInfluenced { get; set; }

        public string drugName { get; set; } = "";
    }
}
