namespace Threescore.Life.Fame;

public sealed partial class BandHandler
{
    /// <summary>One of the player's bands.</summary>
    public sealed class Artist
    {
        public string artistName { get; set; } = "";

        public string genre { get; set; } = "";

        public int members { get; set; }

        public int amountOfFans { get; set; }

        public int lostFansDueToBehaviour { get; set; }

        public List<Record> records { get; set; } = [];

        public int timesToured { get; set; }

        public bool canTour { get; set; }

        public bool active { get; set; }
    }
}
