/*
 * Keeps the lines that Typesetter.Set has placed and draws them at whatever area it is given. Draw
 * skips lines outside the scissor, finds each remaining line's left edge and stands its fragments
 * on a shared baseline. Inks and Draw both get their colours from Ink, so the colours reported are
 * the ones drawn, provided both are given the same look, ground and enabled state.
 */
using Threescore.Desktop.Styling;

namespace Threescore.Desktop.Typography;

/// <summary>A text broken into lines, ready to be drawn.</summary>
internal sealed class SetText(IReadOnlyList<TextLine> lines)
{
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>
    /// Lines come in order from the top, so the last one's bottom is the height of the whole text.
    /// Without lines there is no maximum to take, hence zero.
    /// </summary>
    public Point Size { get; } = lines is [.., var last] ? new(lines.Max(line => line.Width), last.Top + last.Height) : Point.Zero;

    /// <summary>The colours that the text is drawn in.</summary>
    public IEnumerable<Color> Inks(TextLook look, Colours colours, Color ground, bool isEnabled = true) =>
        lines.SelectMany(line => line.Fragments).Select(fragment => Ink(fragment, look, colours, ground, isEnabled)).Distinct();

    /// <summary>Draws the lines that can be seen, in inks that can be read on the ground.</summary>
    public void Draw(RenderContext context, Rectangle area, TextLook look, Colours colours, Color ground, bool isEnabled = true)
    {
        // The scissor is compared in window coordinates, while the drawing below stays in the
        // context's own.
        var windowTop = context.Transform.Apply(area.Location).Y;
        foreach (var line in lines)
        {
            if (windowTop + line.Top + line.Height < context.Scissor.Top || windowTop + line.Top > context.Scissor.Bottom)
            {
                continue;
            }

            var left = area.X + (look.Centred ? (area.Width - line.Width) / 2 : 0);
            foreach (var fragment in line.Fragments)
            {
                // Drawing starts at the top of the font, so each fragment is raised by its own
                // ascent to bring mixed sizes onto one baseline. At size 20 the ascent is 19.38,
                // rounded to 19; with a baseline of 21 the text starts 2 pixels below the area's
                // top.
                var position = new Vector2(left + fragment.X, area.Y + line.Baseline - MathF.Round(fragment.Size * Fonts.Ascent));
                context.DrawString(fragment.Font, fragment.Text, position, Ink(fragment, look, colours, ground, isEnabled));
            }
        }
    }

    private static Color Ink(Fragment fragment, TextLook look, Colours colours, Color ground, bool isEnabled) =>
        colours.Readable(fragment.Ink ?? look.Ink, ground, isEnabled);
}
