namespace Threescore.Life.Shell;

/// <summary>Stands in for what a page has yet to show: says why there is nothing, and offers the way to change that.</summary>
public sealed class Placeholder(Icon icon, Func<string> reason, Button remedy)
    : Card(new Picture(icon), new Label(reason) { Centred = true }, remedy);
