/*
 * Checks the event log and the wording helpers that its lines are built from. The first three
 * tests work on game.Scene.Events: how lines fill pages, how scroll velocity gathers, and how a
 * stored log takes on the current colours. The rest call the text functions directly with words,
 * numbers and lists, and compare whole strings, trailing spaces included, because the results are
 * set straight into sentences.
 */
namespace Threescore.Life.Tests;

public sealed class LogTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The page's length before the new line decides. At 2,899 the 11 characters still go onto the
    /// first page and take it past 2,900; at 2,900 a second page is begun.
    /// </summary>
    [Theory]
    [InlineData(2_899, 1)]
    [InlineData(2_900, 2)]
    public void A_line_starts_a_new_page_once_the_last_is_full(int length, int pages)
    {
        game.Scene.Events.LoadEventLog([new string('x', length)]);

        game.Scene.Events.GenericEvent("\nI sneezed.", birth: false);

        Assert.Equal(pages, game.Scene.Events.Pages.Count);
    }

    [Fact]
    public void Scroll_velocity_builds_up_and_is_spent_once()
    {
        var events = game.Scene.Events;
        // Empties whatever the start of the life has built up, so that the 510 comes from the
        // three lines below alone.
        events.SpendVelocity();

        events.GenericEvent("One.", birth: false);
        events.GenericEvent("Two.", birth: true);
        events.GenericEvent("Three.", birth: false);

        Assert.Equal([510, 0], [events.SpendVelocity(), events.SpendVelocity()]);
    }

    /// <summary>
    /// The loaded text matches the saved one but for its two colours. Loading must put this
    /// scheme's colours in their place, and must replace the pages already there, for the two to
    /// come out equal.
    /// </summary>
    [Fact]
    public void A_log_written_in_another_scheme_loads_in_this_ones_colours()
    {
        var events = game.Scene.Events;
        events.AgeHeader("1 Years Old");
        events.GenericEvent("One.", birth: false);
        var inThisScheme = events.SaveEventLog();

        events.LoadEventLog(["\n\n<b><color=#123456>1 Years Old</color></b>\n<color=#ABCDEF>One.</color>"]);

        Assert.Equal(inThisScheme, events.Pages);
    }

    /// <summary>
    /// An s near the end is not enough: wrist ends in "st" and stays singular, while legs ends in
    /// "gs".
    /// </summary>
    [Theory]
    [InlineData("legs", "were ")]
    [InlineData("wrist", "was ")]
    [InlineData("arm", "was ")]
    public void A_part_is_plural_by_its_last_two_letters(string part, string verb) => Assert.Equal(verb, WasorWere(part));

    /// <summary>
    /// Spelling alone would mislead: university and European start with a y sound and One-Eared
    /// with a w, while SVP and SUV are spelt out and start with "ess".
    /// </summary>
    [Theory]
    [InlineData("a ", "Ukrainian", "Ugandan", "Uruguayan", "European", "university", "One-Eared Cat", "Honduran")]
    [InlineData("an ", "Uzbek", "Italian", "umbrella", "ugly mug", "unforgettable night", "SVP of Sales", "SUV")]
    public void An_article_follows_the_sound_of_its_word(string article, params string[] words) =>
        Assert.All(words, word => Assert.Equal(article + word, WithArticle(word)));

    /// <summary>
    /// A leading 8 takes "an" at any length, but 11 and 18 only where they are read as eleven or
    /// eighteen: 11,000 is eleven thousand, while 110 is a hundred and ten and 1,100 starts with
    /// one thousand.
    /// </summary>
    [Theory]
    [InlineData("an ", "8%", "8L engine", "8-year sentence", "11-year sentence", "18 year old", "80", "800", "8,000", "11,000", "18,500,000", "8.5L")]
    [InlineData("a ", "1.7L engine", "1-year sentence", "5 door car", "2-for-1 stock split", "110", "111", "118", "1,100", "1,800", "100,000", "7%", "9")]
    public void An_article_follows_the_sound_of_a_number_read_aloud(string article, params string[] words) =>
        Assert.All(words, word => Assert.Equal(article + word, WithArticle(word)));

    /// <summary>
    /// A final s does not settle it, since cannabis and laughing gas are "it".
    /// </summary>
    [Theory]
    [InlineData("them", "steroids", "magic mushrooms", "tranquillisers")]
    [InlineData("it", "cannabis", "speed", "LSD", "an unlabelled pill", "hashish", "laughing gas")]
    public void A_name_of_many_is_them(string pronoun, params string[] names) =>
        Assert.All(names, name => Assert.Equal(pronoun, ItOrThem(name)));

    [Theory]
    [InlineData("", new string[0])]
    [InlineData("poor", new[] { "poor" })]
    [InlineData("poor and old", new[] { "poor", "old" })]
    [InlineData("poor, old, and wise", new[] { "poor", "old", "wise" })]
    [InlineData("a, b, c, and d", new[] { "a", "b", "c", "d" })]
    public void Two_are_joined_by_and_alone_and_more_by_commas_too(string joined, string[] parts) =>
        Assert.Equal(joined, JoinWithAnd(parts));

    [Fact]
    public void Counts_are_said_as_a_person_says_them()
    {
        // Nought is worded differently by each helper: less than a year, 0 times, nothing. A
        // negative sum keeps its sign and thousands get a comma.
        Assert.Equal(
            ["1 year", "2 years", "1,000 years", "less than a year", "once", "twice", "3 times", "0 times", "nothing", "1,500", "-20"],
            [Count(1, "year"), Years(2), Years(1_000), Years(0), HowOften(1), HowOften(2), HowOften(3), HowOften(0),
                SumOrNothing(0), SumOrNothing(1_500), SumOrNothing(-20)]);
    }

    /// <summary>
    /// Noughts are dropped before joining, so 1, 0 and 2 read as a list of two, with "and" and no
    /// comma. A count of 1 keeps its noun singular.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "1 single")]
    [InlineData(1, 0, 2, "1 single and 2 albums")]
    [InlineData(3, 1, 1, "3 singles, 1 EP, and 1 album")]
    [InlineData(0, 0, 0, "")]
    public void Counts_of_nought_are_left_out_of_a_list(int singles, int eps, int albums, string list) =>
        Assert.Equal(list, JoinCounts((singles, "single"), (eps, "EP"), (albums, "album")));
}
