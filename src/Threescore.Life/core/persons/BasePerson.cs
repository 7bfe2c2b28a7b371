namespace Threescore.Life.Core;

/// <summary>A person in a scene: their own state, and their links to others.</summary>
public abstract partial class BasePerson(GameScene scene) : PersonState
{
    public const int AdultAge = 18;

    /// <summary>A newborn player's health, which nothing raises.</summary>
    public const int FullHealth = 100;

    public enum RelationshipStatus
    {
        Single,
        Taken,
        Engaged,
        Married,
        Separated,
        Widowed,
        Divorced,
    }

    public enum PartnerPersonalityType
    {
        Crazy,
        Normal,
    }

    public enum _sexuality
    {
        heterosexual,
        bisexual,
        homosexual,
    }

    public Person? father { get; set; }
    public Person? mother { get; set; }
    public Person? partner { get; set; }
    public List<Person> siblings { get; set; } = [];
    public List<Person> children { get; set; } = [];
    public List<Person> grandchildren { get; set; } = [];
    public List<Person> flings { get; set; } = [];
    public List<Person> previousPartners { get; set; } = [];
    public List<Person> mothersOfChildren { get; set; } = [];

    // Records that can refer to persons.
    public Job currentJob { get; set; } = Job.None;
    public List<Job> jobHistory { get; set; } = [];
    public List<House> houses { get; set; } = [];
    public List<Wedding> weddings { get; set; } = [];
    public List<Pregnancy> pregnancies { get; set; } = [];

    public bool IsPlayer => this is You;

    public bool IsMale => gender == Gender.Male;

    public Icon Portrait => IsMale ? Icon.GenderMale : Icon.GenderFemale;

    public bool IsAdult => age >= AdultAge;

    /// <summary>Has died. Not quite the opposite of <see cref="PersonState.alive"/>: a person just made is neither.</summary>
    public bool IsDead => !alive && causeOfDeath.Length > 0;

    /// <summary>The retired do not count as unemployed, but they have no job either.</summary>
    public bool HasJob => !unemployed && !retired;

    public bool HasLivingParent => father is { alive: true } || mother is { alive: true };

    /// <summary>The partner whose salary is paid into this person's account: one who lives with them, or a spouse.</summary>
    public Person? PartnerSharingMoney => livingWithPartner || relationshipStatus == RelationshipStatus.Married ? partner : null;

    public int LivingChildren => children.Count(child => !child.IsDead);

    public int ChildrenAtHome => children.Count(child => !child.IsDead && !child.movedOutOfParents);

    public string GivenName => FamilyNameIsInFirstName ? surname : firstName;

    public string FamilyName => FamilyNameIsInFirstName ? firstName : surname;

    public Gender OppositeGender => IsMale ? Gender.Female : Gender.Male;

    public string GenderWord => IsMale ? "male" : "female";

    public Pregnancy? PregnancyUnderWay => pregnant ? pregnancies.LastOrDefault() : null;

    public string ChildWord => IsMale ? "son" : "daughter";

    public string SiblingWord => IsMale ? "brother" : "sister";

    protected GameScene Scene { get; } = scene;

    protected Dice Dice => Scene.App.Dice;

    private bool WritesFamilyNameFirst => countryOfBirth.reversedName && !adopted;

    // Relatives and partners hold their two names in written order; strangers always hold the given name first.
    private bool FamilyNameIsInFirstName => WritesFamilyNameFirst && fullName.EndsWith($" {surname}", StringComparison.Ordinal);

    public bool LivesInSameCountryAs(BasePerson other) => CountryLivingIn.countryName == other.CountryLivingIn.countryName;

    /// <summary>
    /// The name to call them by in any line that names them: the given name, or the whole name where the family name comes first,
    /// so that nobody is called by the family name alone.
    /// </summary>
    public string GetFirstName() => WritesFamilyNameFirst ? fullName : GivenName;

    /// <summary>
    /// The whole name as it stands, a name taken at a wedding included: "Ann Lee", or "Lee Ann" where the family name comes first.
    /// A parent who was the player is named so in the child's life, as at the end of their own.
    /// </summary>
    public string GetObituaryName() => fullName;
}
