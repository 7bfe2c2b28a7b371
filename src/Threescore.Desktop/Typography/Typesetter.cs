using System.Text.RegularExpressions;
using Threescore.Desktop.Styling;
using Threescore.Engine.Text;

namespace Threescore.Desktop.Typography;

/// <summary>
/// Breaks markup into lines. Myra's own rich text cannot share a baseline between sizes, hang an item's lines, or keep a blank line
/// modest, and would read commands into typed text.
/// </summary>
internal sealed partial class Typesetter
{
    // In ems.
    private const float Leading = 1.4f;
    private const float BoldLeading = 1.3f;
    private const float ParagraphGap = 0.55f;
    private const float HeadingGap = 1.35f;
    private const float WordSpace = 0.27f;
    private const float ItemIndent = 1.1f;

    private readonly Fonts fonts;
    private readonly TextLook look;
    private readonly int width;
    private readonly List<TextLine> lines = [];
    private List<Fragment> line = [];
    private int top;
    private int indent;
    private int x;

    private Typesetter(Fonts fonts, TextLook look, int width) => (this.fonts, this.look, this.width) = (fonts, look, width);

    /// <summary>Sets a text without its leading and trailing blank lines.</summary>
    /// <param name="readsOn">True when the text continues another, so that its first line feed only ends that one's last line.</param>
    public static SetText Set(string markup, Fonts fonts, TextLook look, int width, bool readsOn = false)
    {
        var setter = new Typesetter(fonts, look, width);
        foreach (var (index, paragraph) in Paragraph.Split(markup).Index())
        {
            if (index > 0 || readsOn)
            {
                setter.LeaveGapBefore(paragraph, paragraph.BlankLinesBefore - (index == 0 ? 1 : 0));
            }

            setter.Add(paragraph);
        }

        return new SetText(setter.lines);
    }

    // A short aside of two words, as "(Age 4)", wraps as one: a bracket alone at a line's end or start reads as a slip.
    [GeneratedRegex(@"\([^() \t\r]{1,16} [^() \t\r]{1,16}\)|[ \t\r]+|[^ \t\r]+")]
    private static partial Regex WordOrSpace();

    private void LeaveGapBefore(Paragraph paragraph, int blankLines) =>
        top += (int)(look.Size * (blankLines <= 0 ? 0 : paragraph.IsHeading ? HeadingGap : ParagraphGap));

    private void Add(Paragraph paragraph)
    {
        x = indent = paragraph.IsItem ? (int)(look.Size * ItemIndent) : 0;
        if (paragraph.IsItem)
        {
            line.Add(Styled("–", paragraph.Runs[0]));
        }

        // A word may change style midway, and still wraps as one.
        var word = new List<Fragment>();
        var space = 0;
        foreach (var run in paragraph.Runs)
        {
            foreach (var piece in WordOrSpace().Matches(run.Text).Select(match => match.Value))
            {
                if (piece[0] is ' ' or '\t' or '\r')
                {
                    Place(word, space);
                    word.Clear();
                    space = (int)MathF.Round(look.Size * run.Scale * WordSpace);
                }
                else
                {
                    word.Add(Styled(piece, run));
                }
            }
        }

        Place(word, space);
        EndLine(paragraph.IsHeading);
    }

    private Fragment Styled(string text, TextRun run)
    {
        var size = Math.Max(1, (int)MathF.Round(look.Size * run.Scale));
        return new(text, fonts.Text(size, look.Bold || run.Bold, run.Italic), size, run.Colour is { } ink ? Colours.From(ink) : null);
    }

    private void Place(List<Fragment> word, int spaceBefore)
    {
        var wordWidth = word.Sum(fragment => fragment.Width);
        if (word.Count > 0 && x > indent)
        {
            if (x + spaceBefore + wordWidth > width)
            {
                EndLine();
            }
            else
            {
                x += spaceBefore;
            }
        }

        var fits = x + wordWidth <= width;
        foreach (var fragment in fits ? word : word.SelectMany(Letters))
        {
            if (!fits && x > indent && x + fragment.Width > width)
            {
                EndLine();
            }

            line.Add(fragment with { X = x });
            x += fragment.Width;
        }

        static IEnumerable<Fragment> Letters(Fragment fragment) =>
            fragment.Text.EnumerateRunes().Select(letter => fragment with { Text = letter.ToString() });
    }

    private void EndLine(bool endsHeading = false)
    {
        var size = line.Max(fragment => fragment.Size);
        var height = (int)MathF.Round(size * (look.Bold ? BoldLeading : Leading));
        var baseline = top + (int)MathF.Round((height + (size * Fonts.CapHeight)) / 2);
        lines.Add(new TextLine(line, top, height, baseline, x, endsHeading));
        (line, top, x) = ([], top + height, indent);
    }
}
