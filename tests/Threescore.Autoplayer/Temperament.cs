namespace Threescore.Autoplayer;

/// <summary>How the autoplayer leans, by the words on the buttons and rows.</summary>
public sealed record Temperament(string Name)
{
    // Any player does these now and then, but one who did them often would never see a life through.
    private static readonly string[] Drastic =
        ["End Game", "New Life", "Exit", "Load", "Delete Save", "Clear Log", "Screenshot", "Colour Scheme"];

    private static readonly string[] Trouble =
    [
        "Murder", "Assault", "Steal", "Rob", "Crim", "Drug", "Smoke", "Drink", "Argue", "Fight", "Confront", "Riot", "Escape",
        "Drop", "Quit", "AWOL", "Emigrate", "Surgery",
    ];

    private static readonly string[] Prudence = [.. Trouble, "End Game"];

    public static IReadOnlyList<Temperament> All { get; } =
    [
        new("careful")
        {
            Likes = ["Apply", "Job", "Raise", "Hospital", "Clinic", "Medical", "Leisure", "Leave", "Run"],
            Shuns = [.. Prudence, "Enlist"],
        },
        new("reckless") { Likes = [.. Trouble, "Career", "Enlist", "Military"] },
        new("rich")
        {
            Likes = ["Buy", "Career", "Business", "Create", "Book", "Holiday", "Lottery"],
            Shuns = ["Murder", "Rob"],
            Windfall = 50_000_000,
        },
        new("family-minded")
        {
            Likes = ["Romance", "Partner", "Love", "Date", "Propose", "Wedding", "Baby", "Sex", "Keep", "Child", "Yes"],
            Shuns = [.. Prudence, "Break", "Divorce", "Abort", "Abandon"],
            Windfall = 500_000,
        },
        new("ambitious")
        {
            Likes = ["Work", "Job", "Apply", "Accept", "Raise", "CEO", "Business Studies", "Yes"],
            Shuns = [.. Prudence, "Enlist", "Retire", "Decline", "Business Owner", "Beggar"],
            IsGifted = true,
            IsLoyal = true,
        },
        new("dutiful")
        {
            Likes = ["Work", "Career", "Military", "Enlist", "Yes"],
            Shuns = [.. Prudence.Except(["Escape"]), "Apply", "Discharge", "Business Owner"],
            IsGifted = true,
        },
        new("artistic")
        {
            Likes = ["Work", "Career", "Music", "Artist", "Social Media", "Create", "Tour", "Sell", "Post", "Viral", "Hashtag", "Yes"],
            Shuns = ["Murder", "Rob", "Enlist", "End Game"],
            IsGifted = true,
        },
        new("curious"),
    ];

    /// <summary>A button or row with one of these words is chosen far more often.</summary>
    public string[] Likes { get; init; } = [];

    /// <summary>A button with one of these words is pressed only to answer a dialog that offers nothing else.</summary>
    public string[] Shuns { get; init; } = [];

    /// <summary>Money that arrives on coming of age.</summary>
    public long Windfall { get; init; }

    /// <summary>Is born with every skill at its height.</summary>
    public bool IsGifted { get; init; }

    /// <summary>Applies for nothing more once in a job that has a ladder to climb.</summary>
    public bool IsLoyal { get; init; }

    /// <summary>How keen the player is on a button, where 1 is indifferent.</summary>
    public double Appetite(string label, You player) =>
        IsShunned(label, player) ? 1e-6
        : Mentions(label, Drastic) ? 0.02
        : Mentions(label, Likes) ? 6
        : 1;

    public bool IsShunned(string label, You player) =>
        Mentions(label, Shuns) || (IsLoyal && label == "Apply" && player is { HasJob: true, currentJob.normalJob: false });

    public double Appetite(SelectorRow row) => Mentions(row.Text, Likes) ? 50 : 1;

    /// <summary>Hands out the head starts that take a life to corners which luck alone seldom reaches.</summary>
    public void Endow(You player)
    {
        if (player.age == 0 && IsGifted)
        {
            player.painting = player.appearance = player.fitness = player.intelligence = player.musical = player.social = 100;
        }

        if (player.age == BasePerson.AdultAge - 1)
        {
            player.bankBalance += Windfall;
        }
    }

    private static bool Mentions(string label, string[] words) =>
        Array.Exists(words, word => label.Contains(word, StringComparison.OrdinalIgnoreCase));
}
