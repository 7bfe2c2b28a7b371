namespace Threescore.Engine.Controls;

/// <summary>A row's text, and a quieter second line unless that is empty.</summary>
public sealed record SelectorRow(string Text, string Detail, Tone Tone);
