/*
 * Plays whole lives with a seeded bot and checks the stories it returns, and tries the wording
 * rows on small stories written by hand. A bot checks its own actions as it plays, so some tests
 * need little more than to let it run. The row tests hand a LifeStory to Read, which gives the
 * number of places the row applied to and the faults found among them.
 */
using System.Collections.Concurrent;

namespace Threescore.Life.Tests;

public sealed class AutoplayerTests
{
    /// <summary>
    /// The same phrase stands once in the log and once in each of two dialogs, so the faults a row
    /// reports show which of the sources it read.
    /// </summary>
    private static readonly LifeStory Late = new(0, "", 80, "", "\nI was told it's late.\nI died.", Obituary: "")
    {
        Dialogs = [new("Late", "It's late.", ["Okay"]), new("Early", "Nobody minds it's late.", ["Okay"])],
    };

    /// <summary>
    /// Three seeds for each temperament there is, so the number of cases grows with the list.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, Temperament.All.Count * 3)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Whole_lives_break_no_invariant(int seed)
    {
        using var bot = new Bot(seed);

        var stories = bot.Play(lives: 3);

        Assert.All(stories, story => Assert.Contains("I died.", story.Log));
    }

    [Theory]
    [InlineData(731_002)] // loads the save of a life that has ended
    [InlineData(900_049)] // starts a riot on the prison page that kills, and presses on in the obituary
    public void Each_life_is_told_once_with_its_obituary(int seed)
    {
        using var bot = new Bot(seed);

        var stories = bot.Play(lives: 4);

        // A life told twice would have the same log twice, and DistinctBy would then leave fewer
        // stories than were returned.
        Assert.Equal(stories.Count, stories.DistinctBy(story => story.Log).Count());
        Assert.All(stories, story => Assert.Contains($" died at the age of {story.Age} from {story.CauseOfDeath} in ", story.Obituary));
    }

    [Fact]
    public void Over_a_few_hundred_lives_at_most_one_button_is_filled_and_it_is_what_Enter_presses()
    {
        // Each action checks the fill, and a break throws with its seed; the count shows that every kind of screen was met.
        var met = new ConcurrentBag<MarksMet>();
        // Fifty seeds with four lives each make 200 lives. Each seed has a bot of its own, and the
        // bag is the only thing the threads share.
        Parallel.For(48_213_907, 48_213_907 + 50, seed =>
        {
            using var bot = new Bot(seed);
            bot.Play(lives: 4);
            met.Add(bot.MarksMet);
        });

        var all = met.Aggregate(new MarksMet(), (sum, one) => sum + one);
        // Each count must be above zero, or a kind of screen was never met and its check proved
        // nothing. The totals are printed on failure to show which one.
        Assert.True(all is { InDialogs: > 0, OnPages: > 0, ByFocus: > 0, MainByFocus: > 0, Unfilled: > 0 }, $"{all}");
    }

    [Fact]
    public void A_life_tells_each_dialog_it_met_once_as_it_was_shown()
    {
        using var bot = new Bot(seed: 4);

        var story = bot.Play(lives: 1)[0];

        // The birth's alert comes before any input, and is still on top when the first is made.
        Assert.Equal("New Life", story.Dialogs[0].Title);
        // A dialog that stays open over several inputs could be recorded once for each; it must be
        // in the story just once.
        Assert.Single(story.Dialogs, dialog => dialog.Title == "New Life");
        Assert.All(story.Dialogs, dialog => Assert.All(dialog.Buttons, label => Assert.NotEqual("", label)));
    }

    [Theory]
    [InlineData(Wording.Reads.Log, "I was told it's late.")]
    [InlineData(Wording.Reads.Dialogs, "It's late.|Nobody minds it's late.")]
    [InlineData(Wording.Reads.Both, "I was told it's late.|It's late.|Nobody minds it's late.")]
    public void A_row_reads_the_log_the_dialogs_or_both(Wording.Reads reads, string found)
    {
        // The second argument picks the lines that the row applies to and the third finds the
        // fault in them. The dialog titled "Late" has no full stop, so it is not counted: the log
        // gives one line, the dialogs two, and both together three.
        var row = new Wording.Row("\"it's\" for lateness", @"late\.", @"(?i)\bit's\b") { Reads = reads };

        var (met, faults) = row.Read(Late);

        Assert.Equal(found.Split('|'), faults);
        Assert.Equal(faults.Count, met);
    }

    [Fact]
    public void A_stretch_of_a_dialog_stays_in_it()
    {
        // With a span of 2 the row reads a line together with the one after it. If dialogs were
        // run together, "Okay" from the first would be followed by the title "Early" and count as
        // a fault; kept apart, both "Okay" lines are met and neither is wrong.
        var row = new Wording.Row("a dialog that runs into the next", "^Okay$", @"Okay\n\S", Span: 2) { Reads = Wording.Reads.Dialogs };

        var (met, faults) = row.Read(Late);

        Assert.Equal(2, met);
        Assert.Empty(faults);
    }

    // Small lives that show each fault of the family's rows, beside the same lives told right.
    [Theory]
    [InlineData("two names", 2, 2)]
    [InlineData("the family name alone", 1, 1)]
    [InlineData("one name", 2, 0)]
    [InlineData("the family name alone at the funeral", 1, 1)]
    [InlineData("the whole name at the funeral", 1, 0)]
    [InlineData("a sibling missing", 2, 1)]
    [InlineData("every sibling", 2, 0)]
    [InlineData("the maiden name", 1, 1)]
    [InlineData("the married name", 1, 0)]
    public void The_familys_rows_find_a_relative_called_two_ways_missing_or_named_otherwise(string life, int met, int wrong)
    {
        var korean = new HashSet<string> { "Kim", "Bae" };
        // Each life is paired with the text of the row it is meant for. In "two names" the brother
        // is Kim Min in one line and Min in the next, so both mentions are met and both are wrong;
        // "one name" keeps Kim Min throughout and has no fault.
        var (fault, story) = life switch
        {
            "two names" or "one name" => (
                "a relative of a family that writes the family name first, called by it alone or by two names",
                Story($"\nMy brother, Kim Min, retired.\nMy brother, {(life == "one name" ? "Kim Min" : "Min")}, died at the age of 60 from a fall.",
                    "Kim Min, died at age 60 (Brother)") with
                { Seen = new() { FamilyNamesWrittenFirst = korean } }),
            "the family name alone" => (
                "a relative of a family that writes the family name first, called by it alone or by two names",
                Story("\nYou are a brother to 1 sibling: Kim (age 6).", "Kim Facundo, died at age 91 (Brother)")
                    with
                { Seen = new() { FamilyNamesWrittenFirst = korean } }),
            "the family name alone at the funeral" or "the whole name at the funeral" => (
                "a funeral dialog that calls the relative by the family name alone, or otherwise than the log",
                Story("\nBae Seo-yun (Mother), 30.", "") with
                {
                    Seen = new() { FamilyNamesWrittenFirst = korean },
                    Dialogs = [new("Sorry For Your Loss", $"Your Mother, {(life.Contains("whole") ? "Bae Seo-yun" : "Bae")}, has died.", ["Go", "Don't Go"])],
                }),
            "a sibling missing" or "every sibling" => (
                "a brother or sister whom the parent's life showed, missing from the life continued as a child",
                Story("", $"Ann Lee, 40, alive (Sister){(life == "every sibling" ? "\nBen Lee, died at age 3 (Brother)" : "")}")
                    with
                { Seen = new() { Siblings = ["Ann Lee", "Ben Lee"] } }),
            _ => (
                "a parent who was the player, named in the child's life otherwise than as their own life ended",
                Story("", $"Iqra was born Mar 1, 2090, in Pakistan and was the daughter of Javed Mirza and Fatima {(life == "the maiden name" ? "Gondal" : "Mirza")}.")
                    with
                { Seen = new() { ParentWhoWasThePlayer = "Fatima Mirza" } }),
        };

        // Rows are looked up by their whole fault text, and Single throws when none or several
        // match, so rewording a row means changing its text here too.
        var (rowMet, faults) = WordingScan.Rows.Single(row => row.Fault == fault).Read(story);

        Assert.Equal((met, wrong), (rowMet, faults.Count));

        static LifeStory Story(string log, string obituary) => new(0, "", 60, "", $"{log}\nI died.", obituary);
    }

    [Fact]
    public void A_temperament_leaves_a_page_rather_than_press_what_it_shuns()
    {
        // From 12, dropping out is often all that the Education page offers, and the careful shun it.
        foreach (var seed in Enumerable.Range(0, 6).Select(careful => careful * Temperament.All.Count))
        {
            // Seeds that are multiples of the number of temperaments all give the same one, here
            // the careful one. Putting a new temperament into the list keeps this true only if the
            // careful one stays first.
            using var bot = new Bot(seed);
            // One turn at a time, so that the loop stops soon after the player turns 16. It also
            // ends when the player dies young, and the log is checked either way.
            while (bot.Game.Player is { alive: true, age: < 16 })
            {
                bot.TakeTurns(1);
            }

            Assert.DoesNotContain("I decided to quit school.", bot.Game.Log);
        }
    }
}
