namespace Threescore.Autoplayer;

/// <summary>How the autoplayer leans, by the words on the buttons.</summary>
/// <param name="Likes">A button with one of these words is pressed far more often.</param>
/// <param name="Shuns">A button with one of these words is pressed only when there is no other way on.</param>
/// <param name="Windfall">Money that arrives on coming of age.</param>
public sealed record Temperament(string Name, string[] Likes, string[] Shuns, long Windfall = 0)
{
    // Any player does these now and then, but one who did them often would never see a life through.
    private static readonly string[] Drastic = ["End Game", "New Life", "Exit", "Load", "Delete Save", "Clear Log", "Screenshot", "Colour Scheme"];

    private static readonly string[] Trouble =
    [
        "Murder", "Assault", "Steal", "Rob", "Crim", "Drug", "Smoke", "Drink", "Take", "Argue", "Fight", "Confront", "Riot", "Escape",
        "Drop Out", "Quit", "Enlist", "Military", "Desert", "Illegal", "Defect", "Surgery", "End Game",
    ];

    public static IReadOnlyList<Temperament> All { get; } =
    [
        new("careful", Likes: ["Apply", "Job", "Raise", "University", "College", "Hospital", "Clinic", "Medical", "Leave", "Run"], Shuns: Trouble),
        new("reckless", Likes: Trouble[..^1], Shuns: []),
        new("rich", Likes: ["Buy", "Career", "Dashboard", "Create", "Book", "Holiday", "Tour"], Shuns: ["Murder", "Rob"], Windfall: 50_000_000),
        new("family-minded", Likes: ["Romance", "Partner", "Love", "Date", "Propose", "Baby", "Sex", "Keep", "Child", "Yes"], Shuns: [.. Trouble, "Break", "Divorce", "Abort"]),
        new("ambitious", Likes: ["Work", "Job", "Apply", "Accept", "Raise", "Career", "Dashboard", "University", "College", "Yes"], Shuns: [.. Trouble, "Retire"]),
        new("curious", Likes: [], Shuns: []),
    ];

    /// <summary>How keen the player is on a button, where 1 is indifferent.</summary>
    public double Appetite(string label) =>
        Mentions(label, Shuns) ? 1e-6
        : Mentions(label, Drastic) ? 0.02
        : Mentions(label, Likes) ? 6
        : 1;

    private static bool Mentions(string label, string[] words) => words.Any(word => label.Contains(word, StringComparison.OrdinalIgnoreCase));
}
