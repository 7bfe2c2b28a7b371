namespace Threescore.Engine.Controls;

/// <summary>Controls one under another, each as wide as the column.</summary>
public class Column(params IEnumerable<Control> children) : Container(children);
