using System.Text.RegularExpressions;

namespace Threescore.Engine.Text;

/// <summary>The game's text tags: <c>b</c>, <c>i</c>, <c>size=N</c> and <c>color=#RRGGBB</c>. Anything else shows as written.</summary>
public static partial class Markup
{
    private const float BodySize = 35;

    // A Unicode noncharacter stands in for a typed '<', so escaped text keeps its length and can be joined into any sentence.
    private const char EscapedBracket = '\uFDD0';

    /// <summary>Makes text show as typed wherever it ends up. Escaping twice does no harm.</summary>
    public static string Escape(string typed) => typed.Replace('<', EscapedBracket);

    /// <summary>The text as a player reads it, without tags; for files and anything else that is not drawn.</summary>
    public static string ToPlain(string markup) => Unescape(Tag().Replace(markup, ""));

    public static IReadOnlyList<TextRun> Parse(string markup)
    {
        var runs = new List<TextRun>();
        var open = new List<Match>();
        var position = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            AddRun(tag.Index);
            position = tag.Index + tag.Length;
            if (!tag.Groups["close"].Success)
            {
                open.Add(tag);
            }
            else if (open.FindLastIndex(opener => opener.Groups["name"].Value == tag.Groups["close"].Value) is var index and >= 0)
            {
                open.RemoveAt(index);
            }
        }

        AddRun(markup.Length);
        return runs;

        void AddRun(int end)
        {
            if (end > position)
            {
                runs.Add(open.Aggregate(new TextRun(Unescape(markup[position..end])), Apply));
            }
        }
    }

    private static string Unescape(string text) => text.Replace(EscapedBracket, '<');

    private static TextRun Apply(TextRun run, Match tag) => tag.Groups["name"].Value switch
    {
        "b" => run with { Bold = true },
        "i" => run with { Italic = true },
        "size" => run with { Scale = int.Parse(tag.Groups["value"].ValueSpan) / BodySize },
        _ => run with { Colour = Colour.TryParse(tag.Groups["value"].ValueSpan, out var colour) ? colour : null },
    };

    [GeneratedRegex(
        "<(?:(?<name>[bi])|(?<name>size)=(?<value>[1-9][0-9]?)|(?<name>color)=#(?<value>[0-9A-Fa-f]{6})|/(?<close>b|i|size|color))>")]
    private static partial Regex Tag();
}
