namespace Threescore.Desktop.TestHost;

/// <summary>What the window shows at one moment.</summary>
/// <param name="Page">The class of the current page.</param>
/// <param name="Dialog">A number that tells the top dialog from any other, or null when there is none.</param>
/// <param name="Ground">The page's colour, as RRGGBB.</param>
/// <param name="Items">All in the uppermost layer, whether in sight or scrolled away.</param>
/// <param name="Inks">The colours of all text and icons in the uppermost layer.</param>
/// <param name="Age">The player's age, or null while there is no life.</param>
/// <param name="IsSettling">True while the page has just come into view and takes no input yet.</param>
public sealed record Snapshot(
    int Width,
    int Height,
    string Page,
    int? Dialog,
    string Ground,
    int ScrollPosition,
    int ScrollEnd,
    IReadOnlyList<Item> Items,
    IReadOnlyList<Ink> Inks,
    int? Age,
    bool IsAlive,
    bool IsSettling = false)
{
    public IEnumerable<Item> Controls => Items.Where(item => item.Kind != ItemKind.Text);

    public Item? Focused => Items.FirstOrDefault(item => item.IsFocused);

    public bool Shows(string text) => Items.Any(item => item.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The first control with exactly that text or caption.</summary>
    public Item? Find(string text) => Controls.FirstOrDefault(item => item.Text == text);

    public override string ToString() =>
        (Dialog is null ? $"{Page}: " : $"a dialog over {Page}: ") + string.Join(" | ", Items.Select(item => item.Text).Distinct());
}
