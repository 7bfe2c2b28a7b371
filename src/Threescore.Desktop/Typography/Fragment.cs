using FontStashSharp;

namespace Threescore.Desktop.Typography;

/// <summary>A word, or as much of one as is in a single style, at its place along a line.</summary>
internal readonly record struct Fragment(string Text, SpriteFontBase Font, int Size, Color? Ink, int X = 0)
{
    public int Width => (int)Font.MeasureString(Text).X;
}
