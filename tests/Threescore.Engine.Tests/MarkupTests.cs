/*
 * Checks how marked-up text is split into styled runs, and that text which only looks like markup
 * comes through unchanged.
 */
using Threescore.Engine.Text;

namespace Threescore.Engine.Tests;

public sealed class MarkupTests
{
    [Fact]
    public void Nested_tags_give_one_run_for_each_style()
    {
        // Closing the colour before the bold leaves "d" bold but no longer orange. The last tag is
        // never closed, so its style runs to the end of the text.
        var runs = Markup.Parse("a<b><color=#FF8000>b<size=70>c</size></color>d</b><i>e");

        var orange = new Colour(255, 128, 0);
        Assert.Equal(
            [
                new("a"),
                new("b", Bold: true, Colour: orange),
                new("c", Bold: true, Scale: 2, Colour: orange),
                new("d", Bold: true),
                new("e", Italic: true),
            ],
            runs);
    }

    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<u>x</u> <size=0> <size=1000> <color=red>")]
    [InlineData("750/month /c[red]")]
    public void What_is_no_tag_shows_as_written(string text) => Assert.Equal([new TextRun(text)], Markup.Parse(text));

    [Fact]
    public void Escaped_text_neither_opens_nor_closes_a_tag()
    {
        const string Typed = "</b><i>Tom";

        // Escaping twice must read the same as escaping once, so text that is already escaped can
        // be escaped again without harm to what is shown.
        var markup = $"<b>{Markup.Escape(Markup.Escape(Typed))}</b>";

        Assert.Equal([new TextRun(Typed, Bold: true)], Markup.Parse(markup));
        Assert.Equal(Typed, Markup.ToPlain(markup));
    }
}
