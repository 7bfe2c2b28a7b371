namespace Threescore.Engine.Controls;

public enum TextStyle
{
    Body,

    /// <summary>Smaller and quieter: a hint, or the reason why something is off.</summary>
    Note,
    Heading,
    Title,
}
