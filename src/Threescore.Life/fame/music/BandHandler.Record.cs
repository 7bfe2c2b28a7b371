namespace Threescore.Life.Fame;

public sealed partial class BandHandler
{
    /// <summary>A single, EP or album.</summary>
    public sealed class Record
    {
        public string recordName { get; set; } = "";

        public int productionTime { get; set; }

        /// <summary>The player's age in the year it comes out.</summary>
        public int albumReleaseDate { get; set; }

        public int amountOfTracks { get; set; }

        public string recordType { get; set; } = "";

        public int numberOfRecordsSold { get; set; }

        public string certification { get; set; } = "";

        public int chartPosition { get; set; }

        public bool IsOutAt(int playersAge) => albumReleaseDate <= playersAge;
    }
}
