namespace Threescore.Life;

/// <summary>One life: its persons, its handlers, its pages and its dialogs.</summary>
public sealed class GameScene
{
    private readonly List<Person> persons = [];

    public GameScene(App app)
    {
        App = app;
        Player = new You(this);
        persons.Add(Player);
        ColourSchemes = new ColourSchemeManager(this);
        Settings = new SettingsHandler(app.Preferences);
    }

    public App App { get; }

    public You Player { get; }

    /// <summary>Everyone, living or dead, in order of creation; the player comes first.</summary>
    public IReadOnlyList<Person> Persons => persons;

    public DialogStack Dialogs { get; } = new();

    public ColourSchemeManager ColourSchemes { get; }

    public SettingsHandler Settings { get; }

    // Handlers are made on first use, so that each may reach its neighbours from the start.
    public Screen Screen => field ??= new GameScreen(this);
    public MenuHandler Menu => field ??= new(this);
    public OptionsHandler Options => field ??= new(this);
    public SaveHandler Saves => field ??= new(this);
    public Core.EventHandler Events => field ??= new(this);
    public AgeHandler Age => field ??= new(this);
    public YearHandler Year => field ??= new(this);
    public WorldHandler World => field ??= new(this);
    public ObituaryEventsHandler Obituary => field ??= new(this);
    public SuicideHandler EndOfLife => field ??= new(this);

    public EducationHandler Education => field ??= new(this);
    public DrivingHandler Driving => field ??= new(this);
    public JobsHandler Jobs => field ??= new(this);
    public JobEvents JobEvents => field ??= new(this);
    public BusinessOwnerHandler Business => field ??= new(this);
    public CareerHandler Careers => field ??= new(this);

    public PrisonHandler Prison => field ??= new(this);
    public CriminalCareer CriminalCareer => field ??= new(this);
    public HouseHandler Houses => field ??= new(this);
    public HouseEvents HouseEvents => field ??= new(this);
    public CarHandler Cars => field ??= new(this);
    public CarEvents CarEvents => field ??= new(this);
    public MoneyHandler Money => field ??= new(this);
    public DebtHandler Debt => field ??= new(this);

    public DamageHandler Damage => field ??= new(this);
    public IllnessHandler Illnesses => field ??= new(this);
    public CosmeticHandler Cosmetics => field ??= new(this);
    public VicesHandler Vices => field ??= new(this);
    public EmigrationHandler Emigration => field ??= new(this);
    public DisasterHandler Disasters => field ??= new(this);
    public MilitaryHandler Military => field ??= new(this);

    public RomanceHandler Romance => field ??= new(this);
    public PregnancyHandler Pregnancies => field ??= new(this);
    public HolidayHandler Holidays => field ??= new(this);
    public PetsManager Pets => field ??= new(this);
    public LeisureHandler Leisure => field ??= new(this);
    public LotteryHandler Lottery => field ??= new(this);
    public BeggarHandler Beggar => field ??= new(this);

    public SocialHandler Social => field ??= new(this);
    public SeasonalEvents Seasonal => field ??= new(this);
    public FamilyManager Family => field ??= new(this);

    public BandHandler Bands => field ??= new(this);
    public ArtistHandler Art => field ??= new(this);
    public SocialMediaHandler SocialMedia => field ??= new(this);

    /// <summary>
    /// A new person who lives where the player does. Until the current input has been handled they are not yet
    /// <see cref="PersonState.alive"/>; their skills, health and schooling are drawn then, from the age they have by then.
    /// </summary>
    public Person NewPerson(int age)
    {
        var person = AddBlankPerson();
        person.age = age;
        person.CompleteGeneration();
        App.Frames.Post(person.FirstFrame);
        return person;
    }

    /// <inheritdoc cref="NewPerson"/>
    public Person NewStranger(int minAge, int maxAge) => NewPerson(App.Dice.Between(minAge, maxAge));

    /// <summary>A person for the caller to fill in completely; nothing is drawn for them.</summary>
    public Person AddBlankPerson()
    {
        var person = new Person(this);
        persons.Add(person);
        return person;
    }
}
