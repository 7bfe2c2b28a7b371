using Threescore.Engine.Storage;
using Threescore.Engine.Text;
using Threescore.Life;

namespace Threescore.Autoplayer;

/// <summary>The whole game with no window, at the start of its first life, with a data folder of its own.</summary>
public class HeadlessGame : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    private static readonly Lazy<GameContent> Shipped = new(() => new GameContent(ContentRoot));

    private readonly Dice dice;
    private readonly StringWriter errors = new();

    public HeadlessGame(Dice dice)
    {
        this.dice = dice;
        App = NewApp();
        Wait(TimeSpan.FromSeconds(1));
    }

    public static GameContent Content => Shipped.Value;

    public App App { get; private set; }

    public string DataPath { get; } = Directory.CreateTempSubdirectory("threescore-").FullName;

    public string SavePath => Path.Combine(DataPath, SaveHandler.FileName);

    /// <summary>At first an ordinary day, on which no seasonal event falls.</summary>
    public ManualTime Time { get; } = new(new DateOnly(2030, 6, 12));

    public RecordingPlatform Platform { get; } = new();

    public GameScene Scene => App.Scene;

    public You Player => Scene.Player;

    public Dialog? Dialog => App.Dialogs.Top;

    public Page Page => App.Screen.CurrentPage();

    /// <summary>The controls that take input now: the top dialog's, or else the screen's.</summary>
    public IEnumerable<Control> Controls => (Dialog ?? (Control)App.Screen).Shown();

    /// <summary>The log as a player reads it.</summary>
    public string Log => Markup.ToPlain(string.Concat(Scene.Events.Pages));

    /// <summary>Runs an action as one input. A fault that the game would survive is thrown.</summary>
    public void Do(Action input)
    {
        App.Dispatch(input);
        if (TakeErrors() is { Length: > 0 } fault)
        {
            throw new InvalidOperationException(fault);
        }
    }

    public void Wait(TimeSpan span) => Do(() => Time.Advance(span));

    /// <summary>Quits, and starts the program again on the same data folder.</summary>
    public void Restart()
    {
        App.OnQuit();
        App = NewApp();
        Wait(TimeSpan.FromSeconds(1));
    }

    /// <summary>Saves and loads. A failure of either, or anything that they change about the life, is thrown.</summary>
    public void SaveAndLoad()
    {
        var before = Scene;
        Do(() =>
        {
            if (before.Saves.Save())
            {
                before.Saves.Load();
            }
        });
        if ((Scene == before ? Dialog?.Message : LifeComparison.Difference(before, Scene)) is { } fault)
        {
            throw new InvalidOperationException($"After a save and a load (see {nameof(LifeComparison)}): {fault}");
        }
    }

    /// <summary>What has been written to standard error since the last call.</summary>
    public string TakeErrors()
    {
        var written = errors.ToString();
        errors.GetStringBuilder().Clear();
        return written;
    }

    public void Dispose()
    {
        errors.Dispose();
        Directory.Delete(DataPath, recursive: true);
        GC.SuppressFinalize(this);
    }

    private App NewApp() => new(new AppServices(ContentRoot, new DataFolder(DataPath), Platform, dice, Time, errors), Content);
}
