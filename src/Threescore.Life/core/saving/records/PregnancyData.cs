namespace Threescore.Life.Core;

/// <summary>The saved form of a <see cref="Pregnancy"/>.</summary>
public sealed class PregnancyData
{
    public required PersonId mother { get; set; }
    public PersonId? father { get; set; }
    public int agePregnant { get; set; }
    public int dueDate { get; set; }
    public int amountOfBabies { get; set; }
}
