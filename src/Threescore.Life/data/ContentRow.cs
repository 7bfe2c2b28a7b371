using System.Globalization;
using System.Xml.Linq;

namespace Threescore.Life.Data;

/// <summary>One entry of a table. Its values are read by position: each call takes the next child element.</summary>
public sealed class ContentRow(string file, int number, XElement element)
{
    private readonly List<XElement> values = [.. element.Elements()];
    private int position;

    public string Text() => position < values.Count ? values[position++].Value : throw Error($"value {position + 1} is missing.");

    public int Int() => Parse<int>("a whole number");

    public long Long() => Parse<long>("a whole number");

    public float Float() => Parse<float>("a number") is var value && float.IsFinite(value) ? value : throw NotA("a number");

    public bool Bool() => Parse<bool>("true or false");

    public T Member<T>()
        where T : struct, Enum =>
        Text().Trim() is var name && Enum.GetNames<T>().Contains(name) ? Enum.Parse<T>(name) : throw NotA($"a {typeof(T).Name}");

    /// <summary>The children of every child element of that name, in order, wherever those stand.</summary>
    public IReadOnlyList<string> List(string name) => element.Elements(name).Elements().Select(entry => entry.Value).ToList();

    /// <summary>An error that names this entry, for the checks that only its table knows.</summary>
    public ContentException Error(string problem) => new(file, $"in entry {number} (\"{values.FirstOrDefault()?.Value}\"), {problem}");

    /// <summary>An error that says what the value just read should have been.</summary>
    public ContentException NotA(string expected) => Error($"value {position}, \"{values[position - 1].Value}\", is not {expected}.");

    // The tables are written one way, whatever language the machine speaks.
    private T Parse<T>(string expected)
        where T : IParsable<T> =>
        T.TryParse(Text(), CultureInfo.InvariantCulture, out var value) ? value : throw NotA(expected);
}
