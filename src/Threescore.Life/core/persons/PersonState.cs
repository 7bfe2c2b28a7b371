namespace Threescore.Life.Core;

/// <summary>All of a person that refers to no other person, and so is the same in play and in a saved record.</summary>
public abstract class PersonState
{
    /// <summary>The most that a bank balance holds, either way.</summary>
    public const long MostMoney = 1_000_000_000_000_000_000;
    private const long MostFollowers = 1_000_000_000_000_000;

    // Identity and vitals.
    public string firstName { get; set; } = "";
    public string surname { get; set; } = "";
    public string fullName { get; set; } = "";
    public Gender gender { get; set; }
    public int age { get; set; }
    public int health { get; set; }
    public string nationality { get; set; } = "";
    public int happiness { get; set; }
    public List<Illness> illnesses { get; set; } = [];
    public bool depressed { get; set; }

    // Origins.
    public bool adopted { get; set; }
    public bool wealthyFamily { get; set; }
    public bool parentsAlive { get; set; }
    public Country countryOfBirth { get; set; } = Country.None;
    public Country CountryLivingIn { get; set; } = Country.None;
    public Country previousCountry { get; set; } = Country.None;

    // Skills.
    public int painting { get; set; }
    public int appearance { get; set; }
    public int fitness { get; set; }
    public int intelligence { get; set; }
    public int musical { get; set; }
    public int social { get; set; }

    // Education.
    public bool secondarySchool { get; set; }
    public int GCSEAmount { get; set; }
    public string GCSEGrade { get; set; } = "";
    public bool college { get; set; }
    public int ALevelAmount { get; set; }
    public string ALevelGrade { get; set; } = "";
    public bool university { get; set; }
    public string degree { get; set; } = "";
    public string? degreeClassification { get; set; }
    public List<EducationHandler.degree> degreeList { get; set; } = [];
    public int schoolLeavingAge { get; set; }
    public int collegeLeavingAge { get; set; }
    public int uniLeavingAge { get; set; }
    public bool eligbleForUni { get; set; }
    public bool educationDevelopment { get; set; }
    public bool inEducation { get; set; }
    public bool dropout { get; set; }

    /// <summary>The CV's words, run together. A job is open to whoever has its requirement's name among them.</summary>
    public string _CVRank { get; set; } = "";

    // Work.
    public int yearsOfExperience { get; set; }
    public bool retired { get; set; }
    public bool unemployed { get; set; }
    public bool fitToWork { get; set; }

    /// <summary>The title of the job last left, which an obituary tells of one who has stopped working.</summary>
    public string previousJob { get; set; } = "";

    // Money and property.
    public int taxRate { get; set; }
    public int monthlyOutgoings { get; set; }
    public long netWorth { get; set; }
    public bool movedOutOfParents { get; set; }
    public long totalMoneySpentOnProperty { get; set; }
    public long totalMoneyMadeOnProperty { get; set; }
    public List<Car> cars { get; set; } = [];

    /// <summary>Held far enough inside its type that adding any price or prize to it cannot overflow.</summary>
    public long bankBalance { get; set => field = Math.Clamp(value, -MostMoney, MostMoney); }

    // Romance.
    public int relationshipStability { get; set; }
    public BasePerson.PartnerPersonalityType partnerPersonality { get; set; }
    public RelationshipStatus relationshipStatus { get; set; }
    public int timesArgued { get; set; }
    public int yearsTogether { get; set; }
    public bool married { get; set; }
    public bool pregnant { get; set; }
    public bool livingWithPartner { get; set; }
    public BasePerson._sexuality sexuality { get; set; }
    public bool hadFirstLove { get; set; }
    public List<Holiday> holidays { get; set; } = [];

    // Crime and vices.
    public bool prisoner { get; set; }
    public List<Drug> drugsTaken { get; set; } = [];
    public int timesDrugged { get; set; }
    public int timesSmoked { get; set; }
    public int timesDrunk { get; set; }
    public int policeWarnings { get; set; }
    public List<PrisonSentence> crimes { get; set; } = [];
    public int yearsInPrison { get; set; }
    public bool immigrant { get; set; }

    // Of use for the player alone, and for a child who may become the player.
    public List<string> outgoingsDetail { get; set; } = [];
    public bool onSocialMedia { get; set; }
    public long socialMediaFollowers { get; set => field = Math.Clamp(value, 0, MostFollowers); }
    public int timesPicturesOfYouDrunk { get; set; }
    public int timesCelebritySelfies { get; set; }

    // The rest of a life.
    public List<Pet> ownedPets { get; set; } = [];
    public bool alive { get; set; }
    public bool drivingLicense { get; set; }
    public bool famous { get; set; }
    public List<string> famousReasons { get; set; } = [];
    public string causeOfDeath { get; set; } = "";
    public bool paralysed { get; set; }
    public List<Injuries> injuries { get; set; } = [];
    public bool transgender { get; set; }
    public int baseMusicFans { get; set; }
    public string traitType { get; set; } = "";
    public bool infertile { get; set; }
}
