using Threescore.Engine.Text;

namespace Threescore.Autoplayer;

/// <summary>Plays through the control tree alone, so that it needs no change when a page is added. A seed decides everything.</summary>
public sealed class Bot : IDisposable
{
    private const int MostActionsInAYear = 2_000;
    private const int ActionsRemembered = 25;
    private const int TurnsPerReload = 100;

    // So often the input is whatever Enter alone would give, where there is one, to show that it never ends a life.
    private const int TurnsPerEnter = 3;

    // So often a button or switch is used as a keyboard player would, moved into the ring and pressed by Enter.
    private const int TurnsPerTab = 4;

    private static readonly string[] Typings =
    [
        "Robin", "Alex", "The Late Shift", "1", "12", "250", "5000", "40,000",
        "", "   ", "0", "-5", "1.5", "2147483647", "99999999999999999999",
        "<b>Bold", "</color><size=99>x", "/c[red]x/n", "../../etc/passwd",
        "C:\\x\\\"y\"&'z'", "Zoë ( ͡° ͜ʖ ͡°)", "\0\ud800x", new('W', 300),
    ];

    private static readonly DateOnly[] Dates =
        [new(2030, 6, 12), new(2030, 10, 31), new(2031, 2, 14), new(2030, 12, 24), new(2030, 12, 31)];

    private readonly int seed;
    private readonly Dice whim;

    // Apart from the whim, so that the way a control is pressed changes nothing of what a seed plays.
    private readonly Dice hand;
    private readonly Temperament temperament;
    private readonly Invariants invariants;
    private readonly Marks marks;
    private readonly Lookout lookout;
    private readonly Queue<string> recentActions = new();
    private readonly List<LifeStory> stories = [];
    private readonly HashSet<Dialog> noted = new(ReferenceEqualityComparer.Instance);
    private readonly List<MetDialog> met = [];
    private int actionsThisYear;
    private You? mourned;
    private You? living;

    public Bot(int seed)
    {
        this.seed = seed;
        whim = new Dice(new Random(~seed));
        hand = new Dice(new Random(seed ^ 0x5eed));
        temperament = Temperament.All[seed % Temperament.All.Count];
        Game = new HeadlessGame(new Dice(new Random(seed)));
        Game.Time.Today = whim.Pick(Dates);
        invariants = new Invariants(Game);
        marks = new Marks(Game);
        lookout = new Lookout(Game);
        living = Game.Player;
        Fates = new Fates(Game);
    }

    public HeadlessGame Game { get; }

    public Fates Fates { get; }

    /// <summary>The screens on which the fill was checked, by what wore it.</summary>
    public MarksMet MarksMet => marks.Met;

    /// <summary>Off for a life that was tampered with, which may be odd but must still be playable.</summary>
    public bool ChecksInvariants { get; set; } = true;

    /// <summary>Plays until that many lives have ended in death, going on from each in whatever way the game offers.</summary>
    /// <exception cref="InvalidOperationException">The game threw or broke an invariant; it tells the seed and last actions.</exception>
    public IReadOnlyList<LifeStory> Play(int lives)
    {
        var first = stories.Count;
        while (stories.Count - first < lives || AwaitsObituary)
        {
            TakeTurns(1);
        }

        return stories[first..];
    }

    // Until the next life begins, the obituary of the last one is still to be read.
    private bool AwaitsObituary => stories is [.., { Obituary: "" }] && Game.Player == mourned;

    /// <inheritdoc cref="Play" path="/exception"/>
    public void TakeTurns(int turns)
    {
        try
        {
            while (turns-- > 0)
            {
                TakeTurn();
            }
        }
        catch (InvalidOperationException failure)
        {
            var report = $"Seed {seed} ({temperament.Name}), age {Game.Player.age}: {failure.Message}";
            throw new InvalidOperationException($"{report}\nLast actions: {string.Join(" > ", recentActions)}", failure);
        }
    }

    public void Dispose() => Game.Dispose();

    private void TakeTurn()
    {
        if (Game.Dialog is not null || Game.App.Screen.MainButton is not { } mainButton)
        {
            UseAControl(Game.Dialog ?? (Control)Game.Page);
        }
        else if (whim.OneIn(TurnsPerReload))
        {
            Reload();
        }
        else if (whim.OneIn(Game.Player.age < 12 ? 2 : 4))
        {
            PassAYear(mainButton);
        }
        else
        {
            Wander();
        }
    }

    private void Reload()
    {
        Remember("(save and load)");
        Game.SaveAndLoad();
        (mourned, living) = Game.Player.alive ? (mourned, Game.Player) : (Game.Player, null);
    }

    private void PassAYear(Button mainButton)
    {
        temperament.Endow(Game.Player);
        Use(mainButton);
        actionsThisYear = 0;
    }

    /// <summary>Opens a tab and follows it inwards for a while, or until something happens.</summary>
    private void Wander()
    {
        var tab = Choose([.. Game.App.Screen.Tabs.Where(tab => tab.Enabled)]);
        Use(tab);
        var steps = whim.Between(1, 8);
        while (steps-- > 0 && Game.Dialog is null && UseAControl(Game.Page))
        {
        }
    }

    /// <summary>Uses a control of a dialog or page. A page whose every control is shunned is left, unless nothing else leads on.</summary>
    private bool UseAControl(Control within)
    {
        List<Control> enabled = [.. within.Shown().Where(control => control is { Enabled: true }
            and (Button or Toggle or NumberControl or TextField or Selector { Rows.Count: > 0 }))];
        var willing = enabled.FindAll(control => control is not Button button || !temperament.IsShunned(button.Text, Game.Player));
        var usable = within is Dialog || (willing.Count == 0 && Game.App.Screen.MainButton is null) ? enabled : willing;
        if (usable.Count > 0)
        {
            Use(Fates.EnterAlone() is { } enter && usable.Contains(enter) && whim.OneIn(TurnsPerEnter) ? enter : Choose(usable));
        }

        return usable.Count > 0;
    }

    private Control Choose(List<Control> controls) => controls[Draw(controls.Select(control => control switch
    {
        Tab { Text: "Events" or "Settings" } => 0.15,
        Button button when button == Game.Page.BackButton => 0.4,
        Button button => temperament.Appetite(button.Text, Game.Player),
        Selector { HasSelection: false } or TextField { Text: "" } => 6,
        _ => 1.5,
    }))];

    /// <summary>An index, each as likely as its weight.</summary>
    private int Draw(IEnumerable<double> weights)
    {
        var list = weights.ToList();
        var roll = whim.Between(0, list.Sum());
        return Math.Max(0, list.FindIndex(weight => (roll -= weight) <= 0));
    }

    private void Use(Control control)
    {
        Remember($"{(Game.Dialog ?? (Control)Game.Page).Texts().First()}/{control.Texts().First()}");
        Game.Time.Advance(TimeSpan.FromSeconds(2));
        Fates.Before(control);
        lookout.Before(control);
        Game.Do(ByEnter(control) ? Game.App.Enter : control switch
        {
            Button button => button.Press,
            Toggle toggle => toggle.Flip,
            TextField field => () => field.Type(whim.Pick(Typings)),
            NumberControl number => () => number.Choose(whim.Pick([number.Min, number.Max, whim.Between(number.Min, number.Max)])),
            Selector selector => () => selector.Choose(Draw(selector.Rows.Select(temperament.Appetite))),
            _ => throw new ArgumentException("The control takes no input.", nameof(control)),
        });
        var isStuck = ++actionsThisYear > MostActionsInAYear;
        var broken = isStuck ? "The year cannot be brought to an end."
            : ChecksInvariants ? invariants.Broken() ?? marks.Broken() ?? Fates.Broken(control)
            : null;
        if (broken is not null)
        {
            throw new InvalidOperationException(broken);
        }

        Witness();
    }

    /// <summary>
    /// Whether Enter is to give the control: what Enter gives alone, or sometimes a button or switch that is first moved into the ring.
    /// Anything else is used with the ring taken away, as a click takes it.
    /// </summary>
    private bool ByEnter(Control control)
    {
        var byTab = control is Button or Toggle && hand.OneIn(TurnsPerTab);
        Game.App.Focus(byTab ? control : null);
        var byEnter = byTab || control == Fates.EnterAlone();
        if (byEnter && Game.App.EnterTarget != control)
        {
            throw new InvalidOperationException($"Enter would press {Game.App.EnterTarget?.Texts().FirstOrDefault() ?? "nothing"}, not {control.Texts().First()}.");
        }

        return byEnter;
    }

    /// <summary>
    /// Tells a life once, when its death is seen, and its obituary as first shown: the death covers the page with it, and
    /// the next action may leave it. A dead life that is loaded again died before, and is not told again. The dialogs met
    /// until then are the life's, and so are those met before the next life begins.
    /// </summary>
    private void Witness()
    {
        lookout.After();
        NoteDialogs();
        if (Game.Player == living && Game.Player is { alive: false } dead)
        {
            mourned = dead;
            stories.Add(new LifeStory(seed, temperament.Name, dead.age, dead.causeOfDeath, Game.Log, Obituary: "")
            {
                HadJob = dead.jobHistory.Count > 0,
                HadDegree = dead.degreeList.Count > 0,
                HadHouse = dead.amountOfOwnedHouses > 0 || dead.houses.Count > 0,
                Seen = lookout.Death(),
            });
        }

        living = Game.Player.alive ? Game.Player : null;
        if (AwaitsObituary)
        {
            stories[^1] = stories[^1] with { Dialogs = [.. stories[^1].Dialogs, .. met] };
            met.Clear();
        }

        if (AwaitsObituary && Game.Page is ObituaryPage obituary)
        {
            stories[^1] = stories[^1] with { Obituary = Markup.ToPlain(string.Join("\n", obituary.Shown().SelectMany(ControlTexts.Texts))) };
        }
    }

    // A dialog is met once, when it comes on top: only then is it shown and its buttons labelled.
    private void NoteDialogs()
    {
        noted.IntersectWith(Game.App.Dialogs.Open);
        if (Game.Dialog is { } top && noted.Add(top))
        {
            met.Add(MetDialog.Of(top, Game.Scene));
        }
    }

    private void Remember(string action)
    {
        recentActions.Enqueue(action);
        if (recentActions.Count > ActionsRemembered)
        {
            recentActions.Dequeue();
        }
    }
}
