namespace Threescore.Life.Core;

/// <summary>The player.</summary>
public sealed partial class You(GameScene scene) : Person(scene)
{
    public string qualificationText { get; set; } = "";
    public string savedGameVersion { get; set; } = "";
    public int generationNumber { get; set; } = 1;

    /// <summary>True until the first love has come.</summary>
    public bool firstLove { get; set; } = true;

    // Birth.
    public bool newLifePotenialBool { get; set; }
    public List<string> newLifePotentialString { get; set; } = [];
    public List<string> newLifeBonusesString { get; set; } = [];
    public int birthYear { get; set; }
    public int birthMonth { get; set; }
    public int birthDay { get; set; }

    // Careers.
    public List<Artist> bands { get; set; } = [];
    public List<Painting> paintings { get; set; } = [];
    public int artistReputation { get; set; }
    public int totalPaintingsPainted { get; set; }
    public int totalPaintingsSold { get; set; }
    public int totalPaintingsSoldValue { get; set; }
    public List<Company> playerOwnedBusinesses { get; set; } = [];
    public int amountOfOwnedHouses { get; set; }

    // Trouble.
    public int amountOfFights { get; set; }
    public int prisonerReputation { get; set; }
    public bool fugitive { get; set; }

    // Military service.
    public bool enlistedMilitary { get; set; }
    public int currentMilitaryRank { get; set; }
    public int yearsOfMilitaryExperience { get; set; }
    public int yearsInCurrentMilitaryRank { get; set; }
    public long militaryEarnings { get; set; }
    public bool veteran { get; set; }
    public int militaryBehaviourStrikes { get; set; }
    public bool onMilitaryTour { get; set; }

    /// <summary>"Mother", "Father" or "partner"; null for anyone else.</summary>
    public string? ParentOrPartnerWord(Person person) =>
        person == mother ? "Mother" : person == father ? "Father" : person == partner ? "partner" : null;

    /// <summary>"parents", "Mother" or "Father": whichever of them are alive to do something, or null with neither.</summary>
    public string? LivingParents => (father is { alive: true }, mother is { alive: true }) switch
    {
        (true, true) => "parents",
        (true, false) => "Father",
        (false, true) => "Mother",
        _ => null,
    };

    /// <summary>"son", "daughter", "brother" or "sister"; null for anyone else.</summary>
    public string? ChildOrSiblingWord(Person person) =>
        children.Contains(person) ? person.ChildWord : siblings.Contains(person) ? person.SiblingWord : null;

    /// <summary>Makes the player famous for a reason. False when they already were for that one.</summary>
    public bool BecomeFamous(string reason)
    {
        if (famousReasons.Contains(reason))
        {
            return false;
        }

        famous = true;
        famousReasons.Add(reason);
        return true;
    }

    /// <summary>Whatever takes the player's job takes the enlistment with it.</summary>
    public override void SetUnemployed()
    {
        Scene.Military.EndEnlistment();
        base.SetUnemployed();
    }
}
