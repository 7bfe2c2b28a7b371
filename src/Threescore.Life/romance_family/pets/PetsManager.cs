namespace Threescore.Life.RomanceFamily;

public sealed partial class PetsManager(GameScene scene) : Handler(scene)
{
    /// <summary>The shop's stock this year.</summary>
    public List<Pet> petsAvailable { get; } = [];

    public static string GetPetName(Pet pet) => pet.setNickname ? $"{pet.petName} ({pet.nickname})" : pet.petName;

    /// <summary>Takes the pet off the player's list at once and opens its funeral. Harmless for a pet that has already gone.</summary>
    public void PetDies(Pet pet)
    {
    }

    public void GeneratePets()
    {
    }

    public void PetsUnlocked()
    {
    }

    public void PetsAging()
    {
    }
}
