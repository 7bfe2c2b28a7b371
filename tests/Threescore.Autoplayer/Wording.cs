using System.Text.RegularExpressions;

namespace Threescore.Autoplayer;

/// <summary>
/// Forms of sentence that a person would not write, each beside the kind of line in which it would be found. A mended form gets
/// its row, so that it stays mended; a row that met no line of its kind proves nothing.
/// </summary>
public static class Wording
{
    public static IReadOnlyList<Row> Rows { get; } =
    [
        new("a known count with \"(s)\"", @"\d [a-z]|\(s\)", @"\(s\)"),
        new("a bare charge", "arrested for ", @"arrested for (fugitive|immigration|noise complaint|arguing|online speech crime)\b"),
        new(
            "a sum of nought left or paid",
            @"\b(was left|entitled to|had to pay|total earnings of|invested|withdrew|company, .+, for) ",
            @"\b(was left|entitled to|had to pay|total earnings of|invested|withdrew|company, .+, for) 0\b"),
        new("a riot's toll of nought", "by the prison riot", @"(?<![\d,.-])0 people have died"),
        new("a span of nought years", @"(?<![\d,.-])\d+ years?\b|less than a year", @"(?<![\d,.-])0 years\b"),
        new("a kind of record never made", @"(?<![\d,.-])\d+ (singles?|EPs?|albums?)\b", @"(?<![\d,.-])0 (singles|EPs|albums)\b"),
        new("\"once\" or \"twice\" in figures", @"\b(once|twice)\b|(?<![\d,.-])\d+ times?\b", @"(?<![\d,.-])(1 time|2 times)\b"),
        new(
            "two siblings with \", and\"",
            @": [^,:]+ \(age \d+\),? and [^,]+ \(age \d+\)\.",
            @": [^,:]+ \(age \d+\), and [^,]+ \(age \d+\)\."),
        new("two things at birth with \", and\"", @"\bYou were [^,.]+,? and [^,.]+\.", @"\bYou were [^,.]+, and [^,.]+\."),
        new(
            "two traits with \", and\"",
            @"was [^,.]+,? and (beautiful|extremely fit|a virtuoso|skilled with a paintbrush|a social God)\.",
            @"was [^,.]+, and (beautiful|extremely fit|a virtuoso|skilled with a paintbrush|a social God)\."),
        new(
            "a count of one with a plural noun",
            @"(?<![\d,.-])1 [a-z]",
            @"(?<![\d,.-])1 (years|months|hours|attempts|times|siblings|children|people|lives|crimes|convictions|qualifications"
                + @"|bathrooms|vehicles|pets|records|paintings|singles|albums|EPs|followers|likes|others|warnings|roles)\b"),
        new("one copy counted as copies", @"(?<![\d,.-])[\d,]+ cop(y|ies)\b", @"(?<![\d,.-])1 copies\b"),
        new("the American spelling of the noun", @"\b[Ll]icen[cs]e\b", @"\b[Ll]icense\b") { Rare = true },
        new(
            "a stage of schooling in capitals mid-sentence",
            @"(?i)\b(started|go to|from) (school|college|university|secondary school|higher education)\b",
            @"\b(started|go to|from) (School|College|University|Secondary School|Higher Education)\b"),
        new(
            "a name said twice in one sentence, where \"and\" will do",
            "(had only just got the job|worked in this role)",
            @", \S+ had (only just got the job|worked in this role)"),
        new("a parent without a family name of their own", @"\b(son|daughter) of [^.:]+ and ", @"(son|daughter) of [^,.]+, and "),
        new("a comma before a bracket", @"\(", @", \("),
        new("a comma splice before the funeral", "funeral was attended", @", (his|her) funeral was attended"),
        new("a retirement told twice", @"\bI (retired|decided to retire)\b", @"\bI decided to retire\."),
        new("a pet's age in years after \"at the age of\"", @"at the age of [\d,]+", @"at the age of [\d,]+ years old"),
        new(
            "a war's toll of nought in figures",
            @"\b(was|were) (lost|injured)\b|soldiers? (has|have) been killed",
            @"(?<![\d,.-])0 (lives were lost|were injured|soldiers)\b"),
        new("a trading year of nought in figures", "of its stock sold", @"(?<![\d,.-])0% of its stock|resulted in 0 profit") { Rare = true },
        new("a repayment of nought", "was used to pay off", @"^0 was used") { Rare = true },
        new("a sale worth nought", @"\bThe deal was worth\b", @"\bworth 0\b"),
        new("a share of nought taken", "from my annual salary", @"\btaken 0%") { Rare = true },
        // Told in an alert, so met only by the rule test.
        new("a tour of nought months", @"\btour after\b", @"\bafter 0 months\b") { Rare = true },
        new(
            "a cause of death that does not follow \"from\"",
            @"died at the age of [\d,]+ from ",
            @"died at the age of [\d,]+ from (after|IED)\b"),
        new("a funeral attended by nobody named", "funeral was attended by:$", @"attended by:\n(\s*$|Fans of|.*social media followers)", Span: 2),
        new("a vigil or a trend in memory without a full stop", "candlelit vigils|started trending", @"(vigils|memory)$"),
        new("\"infront\" for \"in front\"", @"\bin ?front\b", @"\binfront\b"),
        new("a sentence of the log that stops short", @"^(I|I've|My) \S+ \S|^The [a-z]+ [a-z]", @"[\w)]$"),
        new("a home called a house, whatever it is", "paid off (my|the) mortgage", @"\bfor the house\b") { Rare = true },
        new("the army of a nation in lower case", @"\b[A-Z]\w+ [Aa]rmy\b", @"\b[A-Z]\w+ army\b"),
        new("a squad's kill of one in the plural", "^My squad killed ", @"\bkilled 1 enemy soldiers\b") { Rare = true },
        new("a capture in war among the convictions", @"^(Served|Serving|Escaped from) .+ for ", "for being a prisoner of war")
        {
            Reads = Reads.Dialogs,
            Rare = true,
        },
        new(
            "a country that takes \"the\" starting a sentence without it",
            @"^(The )?((North|South|East|West) )?(United|Solomon Islands|Marshall Islands|Central African|Dominican Republic|Democratic Republic|Republic"
                + @"|Bahamas|Comoros|Gambia|Maldives|Netherlands|Philippines|Seychelles)\b[^.]*? (has|have|was|were) ",
            @"^(?!The )"),
        new(
            "infertility told amid the injuries",
            @"^I have become infertile from my injuries\.$",
            @"infertile from my injuries\.\nMy ",
            Span: 2) { Rare = true },
        new(
            "a failed birth control that no pregnancy follows",
            @"^The birth control failed\.$",
            @"^The birth control failed\.(?!\n+(I've become pregnant|My partner, .+, has become pregnant)\.$)",
            Span: 3),
        new(
            "news of a pregnancy from afar for a couple who could not have one",
            @"^\.\.\. But I am (in prison|on tour in .+), how strange!$",
            @"^(?!My partner, .+, has become pregnant\.$).+\n+\.\.\. But I am") { Before = 2, Rare = true },
        new("a second article before a name that has its own", @"(?<!^|[.!?] )\bThe [A-Z]", @"(?i)\b(the|an?) (ex-)?the\b"),
        new("\"it's\" for \"its\"", @"\bto it'?s owner\b", @"\bit's owner\b") { Rare = true },
        new(
            "a job title that says a word twice",
            @"\b(job as|working as|promoted to) ",
            @"\b(job as|working as|promoted to) (an? )?([A-Z][\w-]* )*?(?<word>[A-Z][\w-]*) \k<word>\b"),
        new("a debt told as a balance below nought", @"(?i)\bbank balance\b|\bin debt\b", @"(?i)\bbank balance(:| is) -\d") { Reads = Reads.Dialogs },
        new(
            "\"a\" or \"an\" against the sound of the number after it",
            @"\b[Aa]n? \d",
            @"\b[Aa] (8|1[18](,\d{3})*(?![\d,]))|\b[Aa]n (?!8|1[18](,\d{3})*(?![\d,]))\d") { Reads = Reads.Both },
        new("a span of a year or none in figures", @"(?<![\d,.-])\d+ years?\b|less than a year", @"(?<![\d,.-])(0 years|1 years)\b")
        {
            Reads = Reads.Dialogs,
        },
        new(
            "savings that would last longer than any life",
            "to live comfortably ",
            @"until you're ([\d,]{4,}|1[5-9]\d|[2-9]\d\d) years old") { Reads = Reads.Dialogs },
        new("a dialog that speaks of the player as \"I\"", @"\b(I|me|my)\b", @"(?<!"")\b(I (made|lost|sold)|gave me|off my)\b")
        {
            Reads = Reads.Dialogs,
        },
        new("a comma before the \"and\" of one deed", @"\bstarted,? and finished\b", @"\bstarted, and finished\b") { Reads = Reads.Dialogs },
        new(
            "a particular of nothing told as blank or nought",
            "^(Nickname|Current Salary): ",
            "^(Nickname: ?|Current Salary: 0)$") { Reads = Reads.Dialogs },
        new(
            "\"it\" for a drug named as many",
            "^You have been offered .+, (will you take|it will cost)",
            @"offered [^,]*(?<![aiosu])s, (will you take it\?|it will cost [\d,]+\.\n\nWill you take it\?)",
            Span: 3) { Reads = Reads.Dialogs },
        new("\"can not\" for \"cannot\"", @"(?i)\bcan ?not\b", @"(?i)\bcan not\b") { Reads = Reads.Both },
        new("\"amount\" for a count", @"\b(Amount|Number) of [A-Z]", @"\bAmount of [A-Z]") { Reads = Reads.Both },
        new("a sale or a purchase told without a full stop", "^You (bought|sold) ", @"[^.!?]$") { Reads = Reads.Dialogs },
        new("a line of a dialog that starts or ends with a space", @"\S", @"^ +\S|\S +$") { Reads = Reads.Dialogs },
        new(
            "one given name twice",
            @"\b(has become|has been appointed) CEO of\b|, CEO of .+, ",
            @"^((\S+) \2 \S+|\S+ (\S+) \3)(,| has)"),
    ];

    /// <summary>What a row reads: the log and then the obituary, or each dialog apart, title, message and buttons, or both.</summary>
    [Flags]
    public enum Reads
    {
        Log = 1,
        Dialogs = 2,
        Both = Log | Dialogs,
    }

    /// <summary>
    /// Each line of what is read, with those that follow it as far as the span reaches, and as many before it as
    /// <paramref name="before"/> asks for. A stretch never leaves its dialog.
    /// </summary>
    public static IEnumerable<(string Line, string Stretch)> Lines(LifeStory story, int span, int before = 0, Reads reads = Reads.Log)
    {
        IEnumerable<string[]> texts = [
            .. reads.HasFlag(Reads.Log) ? [$"{story.Log}\n{story.Obituary}".Split('\n')] : Array.Empty<string[]>(),
            .. reads.HasFlag(Reads.Dialogs) ? story.Dialogs.Select(dialog => dialog.Lines.ToArray()) : [],
        ];
        return texts.SelectMany(lines => lines.Select((line, index) =>
            (line, string.Join('\n', lines.Skip(Math.Max(0, index - before)).Take(span + Math.Min(index, before))))));
    }

    /// <param name="Fault">Why the form is wrong.</param>
    /// <param name="Kind">The lines that the row reads, found in the first line of a stretch.</param>
    /// <param name="Form">The fault, found anywhere in the stretch.</param>
    /// <param name="Span">The lines of a stretch: more than one for a fault that shows in what follows a line.</param>
    public sealed record Row(string Fault, Regex Kind, Regex Form, int Span = 1) : IScanRow
    {
        public Row(string fault, string kind, string form, int Span = 1)
            : this(fault, new Regex(kind, RegexOptions.Multiline), new Regex(form, RegexOptions.Multiline), Span)
        {
        }

        /// <summary>Met too seldom for a few hundred lives to prove anything; a rule test makes its line instead.</summary>
        public bool Rare { get; init; }

        /// <summary>The lines before the kind's line that its stretch holds too, for a fault that shows in what came before.</summary>
        public int Before { get; init; }

        public Reads Reads { get; init; } = Reads.Log;

        /// <summary>The stretches of the story that are of the row's kind, and those of them that have its fault.</summary>
        public (int Met, List<string> Faults) Read(LifeStory story)
        {
            var met = Lines(story, Span, Before, Reads).Where(line => Kind.IsMatch(line.Line)).ToList();
            return (met.Count, [.. met.Where(line => Form.IsMatch(line.Stretch)).Select(line => line.Stretch.Trim())]);
        }
    }
}
