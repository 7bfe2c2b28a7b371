namespace Threescore.Life.Tests;

public sealed class LogTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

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
        events.SpendVelocity();

        events.GenericEvent("One.", birth: false);
        events.GenericEvent("Two.", birth: true);
        events.GenericEvent("Three.", birth: false);

        Assert.Equal([510, 0], [events.SpendVelocity(), events.SpendVelocity()]);
    }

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

    [Theory]
    [InlineData("legs", "were ")]
    [InlineData("wrist", "was ")]
    [InlineData("arm", "was ")]
    public void A_part_is_plural_by_its_last_two_letters(string part, string verb) => Assert.Equal(verb, WasorWere(part));

    [Theory]
    [InlineData("a ", "Ukrainian", "Ugandan", "Uruguayan", "European", "university", "One-Eared Cat", "Honduran")]
    [InlineData("an ", "Uzbek", "Italian", "umbrella", "ugly mug", "unforgettable night", "SVP of Sales", "SUV")]
    public void An_article_follows_the_sound_of_its_word(string article, params string[] words) =>
        Assert.All(words, word => Assert.Equal(article + word, WithArticle(word)));
}
