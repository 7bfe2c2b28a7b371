namespace Threescore.Engine.Controls;

/// <summary>A number between a minus and a plus button, which can also be typed.</summary>
public sealed class Spinner(string caption, int min, Func<int> max) : NumberControl(() => caption, min, () => max())
{
    public Spinner(string caption, int min, int max)
        : this(caption, min, () => max)
    {
    }

    public int Number => (int)Value;
}
