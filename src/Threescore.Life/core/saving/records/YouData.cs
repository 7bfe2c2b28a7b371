/*
 * Adds to PersonData what is saved for the player alone, and is filled and read back by You's
 * ToData and FromData. The player has id 0 in ProcessedPeople and is skipped by OthersToData,
 * hence a record apart from the others.
 */
namespace Threescore.Life.Core;

/// <summary>The saved form of the player.</summary>
public sealed class YouData : PersonData
{
    public string qualificationText { get; set; } = "";
    public string savedGameVersion { get; set; } = "";
    /// <summary>
    /// Starts at 1, as firstLove below starts true, so a record that leaves them unset does not
    /// fall back to 0 and false.
    /// </summary>
    public int generationNumber { get; set; } = 1;
    public bool firstLove { get; set; } = true;
    public bool newLifePotenialBool { get; set; }
    public List<string> newLifePotentialString { get; set; } = [];
    public List<string> newLifeBonusesString { get; set; } = [];
    public int birthYear { get; set; }
    public int birthMonth { get; set; }
    public int birthDay { get; set; }
    public List<Artist> bands { get; set; } = [];
    public List<Painting> paintings { get; set; } = [];
    public int artistReputation { get; set; }
    public int totalPaintingsPainted { get; set; }
    public int totalPaintingsSold { get; set; }
    public int totalPaintingsSoldValue { get; set; }
    /// <summary>
    /// Held as CompanyData because a CEO is saved by id. It must not be null, since You.FromData
    /// calls ConvertAll on it.
    /// </summary>
    public List<CompanyData> playerOwnedBusinesses { get; set; } = [];
    public int amountOfOwnedHouses { get; set; }
    public int amountOfFights { get; set; }
    public int prisonerReputation { get; set; }
    public bool fugitive { get; set; }
    public bool enlistedMilitary { get; set; }
    public int currentMilitaryRank { get; set; }
    public int yearsOfMilitaryExperience { get; set; }
    public int yearsInCurrentMilitaryRank { get; set; }
    public long militaryEarnings { get; set; }
    public bool veteran { get; set; }
    public int militaryBehaviourStrikes { get; set; }
    public bool onMilitaryTour { get; set; }
}
