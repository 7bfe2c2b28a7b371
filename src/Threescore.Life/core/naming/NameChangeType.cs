namespace Threescore.Life.Core;

public enum NameChangeType
{
    /// <summary>Bought, for <see cref="You.NameChangePrice"/>.</summary>
    Leisure,

    /// <summary>Free, after a gender transition.</summary>
    Transition,
}
