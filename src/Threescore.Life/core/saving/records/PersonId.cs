namespace Threescore.Life.Core;

/// <summary>
/// How one saved record refers to a person: by their place in the file. Records never nest, so no family is too deep to read or write.
/// </summary>
public enum PersonId
{
    /// <summary>The person from whom everyone else was reached; the others count up from here.</summary>
    Player = 0,
}
