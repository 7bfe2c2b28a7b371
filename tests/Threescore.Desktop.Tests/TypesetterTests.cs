/*
 * Sets short pieces of markup in the fonts from the assets folder and checks where lines break,
 * which text is kept and where fragments lie. Every test goes through Set, which fixes the look
 * and a width of 90, so the expected breaks hold only for those values and these fonts.
 */
using Microsoft.Xna.Framework;
using Threescore.Desktop.Typography;

namespace Threescore.Desktop.Tests;

public sealed class TypesetterTests : IDisposable
{
    private readonly Fonts fonts = new(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));

    public void Dispose() => fonts.Dispose();

    /// <summary>
    /// In the expected text "|" parts lines and a space joins fragments, so "t hre efold" is one
    /// word in three styles, kept on one line.
    /// </summary>
    [Theory]
    [InlineData("one two three four", "one two|three four")]
    [InlineData("one t<b>hre</b><i>efold</i>", "one|t hre efold")]
    [InlineData("\n\n<color=#102030>\none</color>\n \n", "one")]
    [InlineData("$5/month\n/c[red]", "$5/month|/c[red]")]
    [InlineData("-\t\n<b></b>", "–")]
    [InlineData("Jo Li (Age 14)", "Jo Li|(Age 14)")]
    [InlineData("Jo (Age 14)", "Jo|(Age 14)")]
    [InlineData("(Sir Rex the Great)", "(Sir Rex|the Great)")]
    public void Lines_break_between_words_and_blank_ones_are_left_out(string markup, string lines) => Assert.Equal(
        lines, string.Join('|', Set(markup).Lines.Select(line => string.Join(' ', line.Fragments.Select(fragment => fragment.Text)))));

    [Fact]
    public void A_word_too_long_for_any_line_is_broken_and_loses_nothing()
    {
        // The emoji takes two chars, and both must still be there when the pieces are joined.
        var word = new string('W', 40) + "😀é";

        var text = Set(word);

        Assert.InRange(text.Size.X, 1, 90);
        Assert.Equal(word, string.Concat(text.Lines.SelectMany(line => line.Fragments).Select(fragment => fragment.Text)));
    }

    [Fact]
    public void An_item_hangs_its_lines_beside_its_dash()
    {
        var lines = Set("-\tone two three").Lines;

        Assert.True(lines[1].Fragments[0].X > 0);
        // The first line's fragment 0 is the dash, so its words start at fragment 1; the second
        // line has no dash and starts at 0.
        Assert.Equal(lines[0].Fragments[1].X, lines[1].Fragments[0].X);
    }

    /// <summary>
    /// Setting the second part with readsOn must add exactly the height it would take up within the
    /// whole text.
    /// </summary>
    [Theory]
    [InlineData("\nTwo.")]
    [InlineData("\n\n\nTwo.")]
    [InlineData("\n\n<b>Two</b>")]
    public void A_page_reads_on_as_if_the_text_were_one(string next) =>
        Assert.Equal(Set("\nOne." + next).Size.Y, Set("\nOne.").Size.Y + Set(next, readsOn: true).Size.Y);

    private SetText Set(string markup, bool readsOn = false) => Typesetter.Set(markup, fonts, new TextLook(17, Color.Black), 90, readsOn);
}
