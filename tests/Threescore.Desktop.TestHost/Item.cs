namespace Threescore.Desktop.TestHost;

public enum ItemKind
{
    Text,
    Button,
    Tab,
    Link,
    Toggle,
    Dropdown,
    Row,
    Field,
    Step,
    Slider,
}

/// <summary>A text or a control, by its middle in the window.</summary>
/// <param name="Value">What a field or dropdown holds, or "on" for a toggle that is.</param>
/// <param name="Scroll">How to bring the item into sight, or null when it is.</param>
/// <param name="Fill">The colour of a button's face as it is now, as RRGGBB, or null for anything else.</param>
/// <param name="IsAccented">A button that wears the accent's fill, as what Enter presses now.</param>
/// <param name="Width">The width of the place that it is given, which a text may not fill.</param>
public sealed record Item(
    ItemKind Kind,
    string Text,
    string Value,
    int X,
    int Y,
    bool IsEnabled,
    bool IsFocused,
    WheelTurn? Scroll,
    string? Fill = null,
    bool IsAccented = false,
    int Width = 0,
    int Height = 0)
{
    public int Left => X - (Width / 2);

    public int Top => Y - (Height / 2);
}

/// <summary>A colour that some text or icon is drawn in, on the colour beneath it, both as RRGGBB.</summary>
/// <param name="Text">What is drawn, or the name of the icon.</param>
public sealed record Ink(string Text, string Colour, string Ground);

/// <summary>Where to turn the wheel, and by how many notches downwards.</summary>
public sealed record WheelTurn(int X, int Y, int Notches);
