namespace Threescore.Autoplayer;

/// <summary>Counts, over many lives, the lines of each row's kind that were met and those that had its fault.</summary>
public sealed class WordingScan
{
    private const int FaultsKept = 3;

    private readonly Lock gate = new();
    private readonly int[] met = new int[Rows.Count];
    private readonly int[] broken = new int[Rows.Count];
    private readonly List<string>[] faults = [.. Rows.Select(_ => new List<string>())];

    /// <summary>
    /// The forms of wording, what every dialog must have, what a dialog tells against the life when it is shown, the lines that must
    /// agree with what the log told before them, how relatives are called, then the figures that must agree with what the life showed.
    /// </summary>
    public static IReadOnlyList<IScanRow> Rows { get; } =
        [.. Wording.Rows, .. DialogForms.Rows, .. Shown.Rows, .. Kinship.Rows, .. Naming.Rows, .. Figures.Rows];

    public int Lives { get; private set; }

    public void Read(LifeStory story)
    {
        var readings = Rows.Select(row => row.Read(story)).ToList();
        lock (gate)
        {
            Lives++;
            foreach (var (index, (rowMet, rowFaults)) in readings.Index())
            {
                (met[index], broken[index]) = (met[index] + rowMet, broken[index] + rowFaults.Count);
                faults[index].AddRange(rowFaults.Take(FaultsKept - faults[index].Count)
                    .Select(line => $"Seed {story.Seed} ({story.Temperament}): \"{line.ReplaceLineEndings(" / ")}\""));
            }
        }
    }

    public (int Met, int Broken, IReadOnlyList<string> Faults) Of(IScanRow row)
    {
        var index = Rows.ToList().IndexOf(row);
        lock (gate)
        {
            return (met[index], broken[index], [.. faults[index]]);
        }
    }

    /// <summary>One line a row: how many lines of its kind were met, how many were wrong, and the first that were.</summary>
    public IEnumerable<string> Report() => Rows.Select(row => Of(row) switch
    {
        var (rowMet, rowBroken, rowFaults) =>
            $"{rowBroken,6} wrong of {rowMet,7} met  {row.Fault}{string.Concat(rowFaults.Select(fault => $"\n{"",24}{fault}"))}",
    });
}
