namespace Threescore.Life.Core;

/// <summary>The life designer's choices, as its form showed them when it was confirmed.</summary>
public sealed record CustomCharacter
{
    /// <summary>The name that is written first: the family name where the country puts that first.</summary>
    public required string firstname { get; init; }

    public required string surname { get; init; }

    public required Gender gender { get; init; }

    public required Country countryOfBirth { get; init; }

    /// <summary>When blank, the country's own.</summary>
    public required string nationality { get; init; }

    public required DateOnly birthDate { get; init; }

    /// <summary>Used when it is at least 1.</summary>
    public long startingBankBalance { get; init; }

    public bool automaticallyAssignSexuality { get; init; }

    public bool startWithGenderDysphoria { get; init; }
}
