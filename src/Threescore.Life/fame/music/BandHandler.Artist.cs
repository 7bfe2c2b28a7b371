/*
 * Holds the lasting state of one band and works out its sales, certificates and right to tour from
 * that state on each call.
 */
namespace Threescore.Life.Fame;

public sealed partial class BandHandler
{
    /// <summary>One of the player's bands.</summary>
    public sealed class Artist
    {
        public string artistName { get; set; } = "";

        public string genre { get; set; } = "";

        /// <summary>At least one, as the band's income is divided among them.</summary>
        public int members { get; set => field = Math.Max(1, value); } = 1;

        public int amountOfFans { get; set => field = Math.Max(0, value); }

        public int lostFansDueToBehaviour { get; set; }

        public List<Record> records { get; set; } = [];

        public int timesToured { get; set; }

        /// <summary>
        /// False in a newly founded band. The yearly loop sets it, and GoOnTour clears it for all
        /// bands once twelve months are spent.
        /// </summary>
        public bool canTour { get; set; }

        public bool active { get; set; }

        public bool MayTour() => active && canTour && records.Count > 0;

        /// <summary>
        /// Summed as long, because a sum of ints throws once it passes about 2.1 billion.
        /// </summary>
        public long RecordsSold() => records.Sum(record => (long)record.numberOfRecordsSold);

        public int RecordsCertified() => records.Count(record => record.certification.Length > 0);

        public void GainFans(int fans) => amountOfFans = amountOfFans.Plus(fans);
    }
}
