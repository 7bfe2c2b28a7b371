/*
 * Turns six hexadecimal digits into a colour by splitting one parsed integer into bytes.
 */
using System.Globalization;

namespace Threescore.Engine;

/// <summary>An opaque colour.</summary>
public readonly record struct Colour(byte Red, byte Green, byte Blue)
{
    /// <summary>Reads exactly six hexadecimal digits.</summary>
    public static bool TryParse(ReadOnlySpan<char> digits, out Colour colour)
    {
        // The length check refuses shorter or longer hex, such as "fff", which also parses.
        var isColour = int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb) && digits.Length == 6;
        colour = isColour ? new Colour((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) : default;
        return isColour;
    }
}
