namespace Threescore.Engine.Text;

/// <summary>A stretch of text in one style. <see cref="Scale"/> 1 is the size of the surrounding text.</summary>
public sealed record TextRun(string Text, bool Bold = false, bool Italic = false, float Scale = 1, Colour? Colour = null);
