namespace Threescore.Life.HealthWorld;

public sealed partial class WarHandler
{
    /// <summary>A war, going on or over. Its countries are copies, as they were when each took up arms.</summary>
    public sealed class War(string name, Country declaringParty, Country opponent)
    {
        public enum warStatus
        {
            Ongoing,
            Ended,
        }

        public string warName { get; set; } = name;

        /// <summary>The country attacked or, in a civil war, the country before it split.</summary>
        public Country location { get; init; } = opponent;

        /// <summary>The declaring party, the opponent, and then all who intervened.</summary>
        public List<Country> belligerents { get; } = [declaringParty, opponent];

        public int duration { get; set; }

        public warStatus status { get; set; }

        /// <summary>The name as it reads within a sentence: "the France-Germany War", but "World War 3".</summary>
        public string InSentence => warName.StartsWith("World War", StringComparison.Ordinal) ? warName : $"the {warName}";

        public bool Involves(string countryName) => belligerents.Exists(country => country.countryName == countryName);
    }
}
