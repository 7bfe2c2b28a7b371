namespace Threescore.Desktop.Styling;

/// <summary>The colour of something pressable in each of its states, and the line around it if it has one.</summary>
internal readonly record struct Fills(Color Normal, Color Hovered, Color Pressed, Color Disabled, Color? Outline = null, int OutlineWidth = 1);
