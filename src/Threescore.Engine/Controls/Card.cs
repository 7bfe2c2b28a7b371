namespace Threescore.Engine.Controls;

/// <summary>A column on a rounded panel, under a heading unless that is empty.</summary>
public class Card(string heading, params IEnumerable<Control> children) : Container(children)
{
    public Card(params IEnumerable<Control> children)
        : this("", children)
    {
    }

    public string Heading { get; } = heading;
}
