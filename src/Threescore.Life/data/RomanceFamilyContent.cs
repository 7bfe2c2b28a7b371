/*
 * Loads the words for break-ups, captures, burials, food and dances, and the table of pets. A pet
 * is built in two steps: ReadPet takes the values from the row, then Checked tests them against
 * each other and returns the same pet or throws an error naming the entry.
 */
namespace Threescore.Life.Data;

public sealed class RomanceFamilyContent(ContentReader reader)
{
    public IReadOnlyList<string> breakupReasons { get; } = reader.Lines("romance_family/break-up-reasons.txt");

    public IReadOnlyList<string> oneNightStandCaptureReasons { get; } = reader.Lines("romance_family/capture-reasons.txt");

    public IReadOnlyList<Pet> pets { get; } = reader.Table("romance_family/pets.xml", "//pets/pet", row => Checked(ReadPet(row), row));

    public IReadOnlyList<string> petBurialLocations { get; } = reader.Lines("romance_family/burial-places.txt");

    public IReadOnlyList<string> throwableFood { get; } = reader.Lines("romance_family/foods.txt");

    public IReadOnlyList<string> dances { get; } = reader.Lines("romance_family/dances.txt");

    /// <summary>
    /// Takes thirteen values in written order, which must match the file's. The variations are
    /// found by element name and do not move the position, so their element must not stand among
    /// the first thirteen children.
    /// </summary>
    private static Pet ReadPet(ContentRow row) => new()
    {
        petName = row.Text(),
        minLifespan = row.Int(),
        maxLifespan = row.Int(),
        minCost = row.Int(),
        maxCost = row.Int(),
        youngStage = row.Text(),
        youngStageAge = row.Int(),
        maleName = row.Text(),
        femaleName = row.Text(),
        deathWord = row.Text(),
        yearAvailableFrom = row.Int(),
        walkable = row.Bool(),
        displayVariationOnly = row.Bool(),
        variations = row.List("variations"),
    };

    /// <summary>
    /// The arms are tried from the top, so an entry with several problems reports the first. Equal
    /// bounds pass, such as a lifespan of 1 to 1 or a cost of 0 to 0. An empty variation is allowed
    /// unless the pet is shown by its variation alone, which would leave nothing to show.
    /// </summary>
    private static Pet Checked(Pet pet, ContentRow row) => pet switch
    {
        _ when pet.minLifespan < 1 || pet.maxLifespan < pet.minLifespan => throw row.Error("the lifespans are no range from 1 up."),
        _ when pet.minCost < 0 || pet.maxCost < pet.minCost => throw row.Error("the costs are no range from 0 up."),
        { variations.Count: 0 } => throw row.Error("there must be a variation, if only an empty one."),
        { displayVariationOnly: true } when pet.variations.Any(string.IsNullOrWhiteSpace) =>
            throw row.Error("a variation shown alone is empty."),
        _ => pet,
    };
}
