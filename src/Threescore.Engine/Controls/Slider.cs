namespace Threescore.Engine.Controls;

/// <summary>A number to drag. It shows no digits of its own, so its caption should tell the value.</summary>
public sealed class Slider(Func<string> caption, long min, long max) : NumberControl(caption, min, () => max);
