using Threescore.Engine.Text;

namespace Threescore.Desktop.Typography;

/// <summary>The text between two line feeds. An item is one that began with a dash and a tab, which are not among its runs.</summary>
internal sealed record Paragraph(IReadOnlyList<TextRun> Runs, int BlankLinesBefore, bool IsItem)
{
    private const string ItemMark = "-\t";

    /// <summary>True for a paragraph that opens in large type, or is wholly bold without being a sentence.</summary>
    public bool IsHeading =>
        Runs[0].Scale > 1 || (Words.All(run => run.Bold) && Words.LastOrDefault()?.Text is not [.., '.' or '!' or '?']);

    private IEnumerable<TextRun> Words => Runs.Where(run => !string.IsNullOrWhiteSpace(run.Text));

    /// <summary>The paragraphs that hold more than white space.</summary>
    public static IEnumerable<Paragraph> Split(string markup)
    {
        var blankLines = 0;
        foreach (var line in Lines(markup))
        {
            List<TextRun> runs = [.. line.SkipWhile(run => string.IsNullOrWhiteSpace(run.Text))];
            if (runs.Count == 0)
            {
                blankLines++;
                continue;
            }

            var opening = runs[0].Text.TrimStart();
            var isItem = opening.StartsWith(ItemMark, StringComparison.Ordinal);
            runs[0] = runs[0] with { Text = isItem ? opening[ItemMark.Length..] : opening };
            yield return new Paragraph(runs, blankLines, isItem);
            blankLines = 0;
        }
    }

    private static List<List<TextRun>> Lines(string markup)
    {
        List<List<TextRun>> lines = [[]];
        foreach (var run in Markup.Parse(markup))
        {
            foreach (var (index, part) in run.Text.Split('\n').Index())
            {
                if (index > 0)
                {
                    lines.Add([]);
                }

                lines[^1].Add(run with { Text = part });
            }
        }

        return lines;
    }
}
