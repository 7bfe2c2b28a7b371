using Threescore.Engine.Storage;

namespace Threescore.Life;

/// <summary>What outlives a life: the content, the preferences, the world and the choices carried into the next life.</summary>
public sealed class App : Stage
{
    private static readonly TimeSpan LoadingTime = TimeSpan.FromSeconds(0.5);

    private readonly SinglePageScreen loadingScreen = new(new LoadingHandler());
    private readonly DialogStack loadingDialogs = new();
    private readonly Palette loadingPalette;
    private GameScene? scene;

    public App(AppServices services, GameContent content)
        : base(services.Time)
    {
        Services = services;
        Content = content;
        Preferences = new Preferences(services.Data, services.Errors);
        Countries = new CountryHandler(this);
        Wars = new WarHandler(this);
        Ads = new AdsManager(this, new LocalAdverts(this));
        loadingPalette = ColourSchemeManager.StoredScheme(this).Colours;
        Frames.After(LoadingTime, LoadGameScene);
    }

    public AppServices Services { get; }

    public GameContent Content { get; }

    public Preferences Preferences { get; }

    public Dice Dice => Services.Dice;

    public CountryHandler Countries { get; }

    public WarHandler Wars { get; }

    public CustomCharacterHandler CustomCharacter { get; } = new();

    public AdsManager Ads { get; }

    /// <summary>The life being played.</summary>
    public GameScene Scene => scene ?? throw new InvalidOperationException("The game is still loading.");

    public override Screen Screen => scene?.Screen ?? loadingScreen;

    public override DialogStack Dialogs => scene?.Dialogs ?? loadingDialogs;

    public override Palette Palette => scene?.ColourSchemes.selectedScheme.Colours ?? loadingPalette;

    /// <summary>Discards the current life and begins a random one.</summary>
    public void LoadGameScene() => LoadGameScene(player => player.GeneratePlayer());

    public override void OnQuit()
    {
        if (scene is not null)
        {
            new SaveManager(scene).Save();
        }
    }

    /// <summary>Discards the current life and begins the one that <paramref name="buildLife"/> makes of the new player.</summary>
    internal void LoadGameScene(Action<You> buildLife)
    {
        scene = new GameScene(this);
        scene.Player.Start(buildLife);
    }

    /// <summary>Discards the current life for one that is already under way.</summary>
    internal void Resume(GameScene loaded) => scene = loaded;

    protected override void OnFault(Exception fault)
    {
        Services.Errors.WriteLine(fault);

        // The fault may be the open page's own, and would then come again at every refresh.
        scene?.Menu.Reset();
        Dialogs.Show(Dialog.Alert("Oh!", "Something went wrong, and the game could not finish what you asked.\n\nYour life goes on, and can be saved."));
    }
}
