/*
 * Fill is a Stroke of unlimited width, and Stroke looks up a white nine-patch by radius and width,
 * painting it on first use. Colour is applied only as the patch is drawn, so one patch serves
 * every colour. Dispose releases the textures.
 */
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D.TextureAtlases;

namespace Threescore.Desktop.Styling;

/// <summary>Draws smooth rounded rectangles, each stretched from a small white picture that is made when first needed.</summary>
internal sealed class Shapes(GraphicsDevice device) : IDisposable
{
    private const int Solid = int.MaxValue;

    private readonly Dictionary<(int Radius, int Stroke), NinePatchRegion> patches = [];

    public void Fill(RenderContext context, Rectangle area, Color colour, int radius = 0) => Stroke(context, area, colour, radius, Solid);

    /// <summary>Draws a line along the inside of the area's edge. Too large a radius gives a pill or a circle.</summary>
    public void Stroke(RenderContext context, Rectangle area, Color colour, int radius, int width)
    {
        if (colour.A == 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        // Corners may not overlap: radius 30 on a 200 by 40 area becomes 20, which makes a pill.
        var key = (Radius: Math.Min(radius, Math.Min(area.Width, area.Height) / 2), Stroke: width);
        if (!patches.TryGetValue(key, out var patch))
        {
            patches[key] = patch = Paint(key.Radius, key.Stroke);
        }

        patch.Draw(context, area, colour);
    }

    public void Dispose()
    {
        foreach (var patch in patches.Values)
        {
            patch.Texture.Dispose();
        }
    }

    private NinePatchRegion Paint(int radius, int stroke)
    {
        var side = (2 * radius) + 1;
        var pixels = new Color[side * side];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Depth is the distance inward from the rounded edge, negative outside it. At radius
            // 10 the middle row's first pixel has 10 - 9.5 = 0.5, which counts as fully covered.
            var depth = radius - new Vector2(FromStraightPart(i % side), FromStraightPart(i / side)).Length();
            var isMiddle = i == pixels.Length / 2;
            // Taking away the coverage one stroke further in leaves just the line. The middle
            // pixel of a solid shape is set outright, since at radius 0 it is the only one and
            // would come out half transparent.
            pixels[i] = Color.White * (isMiddle && stroke == Solid ? 1 : Coverage(depth) - Coverage(depth - stroke));
        }

        var texture = new Texture2D(device, side, side);
        texture.SetData(pixels);
        return new NinePatchRegion(texture, texture.Bounds, new Thickness(radius));

        float FromStraightPart(int pixel) => Math.Max(0, Math.Abs(pixel - radius) - 0.5f);

        static float Coverage(float depth) => Math.Clamp(depth + 0.5f, 0, 1);
    }
}
