/*
 * Checks the contrast arithmetic behind the window's colours: Between against two known greys,
 * MakeReadable over a grid of colour pairs, and the off switch in the colour schemes of the game's
 * content. The later tests take their measurements with Between, so they mean something only while
 * the first one holds.
 */
using Microsoft.Xna.Framework;
using Threescore.Desktop.Styling;
using Threescore.Life.Tests;

namespace Threescore.Desktop.Tests;

public sealed class ContrastTests
{
    [Theory]
    [InlineData(0, 21)]
    [InlineData(0x76, 4.54)]
    public void Greys_on_white_have_their_published_contrast(int grey, double contrast) =>
        Assert.Equal(contrast, Contrast.Between(new Color(grey, grey, grey), Color.White), precision: 2);

    [Fact]
    public void Any_ink_becomes_readable_on_any_ground_and_one_that_is_stays_as_it_is()
    {
        // Five levels to a channel give 125 colours and 15,625 pairs, each colour on itself
        // included, where the contrast is 1 and the ink has to change.
        int[] levels = [0, 90, 120, 190, 255];
        var colours = (from red in levels from green in levels from blue in levels select new Color(red, green, blue)).ToList();
        foreach (var (ink, ground) in colours.SelectMany(_ => colours, (ink, ground) => (ink, ground)))
        {
            var readable = Contrast.MakeReadable(ink, ground);

            Assert.True(Contrast.Between(readable, ground) >= 4.5, $"{ink} on {ground}");
            Assert.Equal(Contrast.Between(ink, ground) >= 4.5, readable == ink);
        }
    }

    [Fact]
    public void A_switch_that_is_off_stands_out_from_its_row_in_every_scheme_whether_the_row_is_hovered_or_not()
    {
        using var game = new TestGame();
        var schemes = game.App.Content.Shell.colourSchemes;
        Assert.NotEmpty(schemes);
        foreach (var scheme in schemes)
        {
            var colours = new Colours(scheme.Colours);
            foreach (var row in new[] { colours.Input.Normal, colours.Input.Hovered })
            {
                // OffSwitch is given the row it lies on, so the hovered row is measured against a
                // colour asked for that row.
                var contrast = Contrast.Between(colours.OffSwitch(row), row);
                Assert.True(contrast >= 3, $"In {scheme.schemeName} an off switch stands at {contrast:0.00}:1 against its row");
            }
        }
    }
}
