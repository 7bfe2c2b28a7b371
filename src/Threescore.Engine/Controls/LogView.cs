namespace Threescore.Engine.Controls;

/// <summary>
/// A long text that grows at its end, held as pages that read on from one another; only the last one changes, unless the whole log is
/// replaced. It fills its page and starts at its end.
/// </summary>
public sealed class LogView(Func<IEnumerable<string>> pages, Func<float> spendVelocity) : Control
{
    /// <summary>The least velocity that a new line may add, which the settings offer as the slowest speed.</summary>
    public const int SlowestSpeed = 25;

    public IReadOnlyList<string> Pages { get; private set; } = [];

    /// <summary>The scroll velocity owed since the last call: the more there is, the faster the window glides to the end.</summary>
    public float SpendVelocity() => spendVelocity();

    protected override void OnRefresh() => Pages = [.. pages()];
}
