namespace Threescore.Engine.Controls;

/// <summary>What a colour is meant to say; the window finds one that is readable in the active palette.</summary>
public enum Tone
{
    Normal,
    Accent,
    Good,
    Bad,
}
