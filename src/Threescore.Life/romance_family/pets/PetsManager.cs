namespace Threescore.Life.RomanceFamily;

/// <summary>The player's pets, from the shop to the grave.</summary>
public sealed partial class PetsManager(GameScene scene) : Handler(scene)
{
    public static string GetPetName(Pet pet) => pet.setNickname ? $"{pet.petName} ({pet.nickname})" : pet.petName;

    /// <summary>The android is an appliance: its years in service are never told as an age.</summary>
    public static bool HasAnAge(Pet pet) => !IsAndroid(pet);

    public void PetsAging()
    {
        if (!Player.alive)
        {
            return;
        }

        Player.ownedPets = Player.ownedPets.ConvertAll(pet => pet with { age = pet.age + 1 });
        foreach (var pet in Player.ownedPets.ToArray())
        {
            Player.happiness += Dice.Between(0, 2);
            if (pet.age >= pet.lifespan)
            {
                PetDies(pet);
            }
        }
    }

    /// <summary>Takes the pet off the player's list at once and opens its funeral. Harmless for a pet that has already gone.</summary>
    public void PetDies(Pet pet)
    {
        if (!Player.ownedPets.Remove(pet))
        {
            return;
        }

        var name = GetPetName(pet);
        // A pet that dies in the year it came has no age worth telling.
        var news = $"{name} {pet.deathWord}{(HasAnAge(pet) && pet.age > 0 ? $" at the age of {pet.age:N0}" : "")}.";
        Log($"\nMy {news}");
        Player.happiness -= pet.age;
        PetFuneral(name, news);
    }

    public void AbandonPet(Pet pet)
    {
        Player.ownedPets.Remove(pet);
        Alert("Harsh", $"You abandoned your {GetPetName(pet)}.");
        Log($"\nI abandoned my {GetPetName(pet)}.");
    }

    public void NamePet(Pet pet) => Ask(new NamingDialog(
        $"Name Your {pet.petName}",
        message: "",
        confirm: "Select Name",
        named: name => Player.ownedPets[Player.ownedPets.IndexOf(pet)] = pet with { nickname = name, setNickname = true }))
        .While(() => Player.ownedPets.Contains(pet));

    public void ViewPetDetails(Pet pet) =>
        ShowDetails(pet, $"Animal: {pet.petName}\nNickname: {(pet.nickname is "" ? "none" : pet.nickname)}{(HasAnAge(pet) ? $"\nAge: {pet.age}" : "")}");

    private void ShowDetails(Pet pet, string opening) => Ask(
        GetPetName(pet),
        $"{opening}\nGender: {pet.gender}\nExpected Lifespan: ~{pet.lifespan:N0} years\nCost: {pet.cost:N0}\n\n",
        defaultButton: "Close",
        Choice.Close("Close"));

    private void PetFuneral(string name, string news) => Ask(
        "Pet Cemetery",
        $"Your {news}\n\nWhat will you do?",
        NoDefault,
        new("Bury", () => Log($"\nI buried my {name} {Dice.Pick(Content.RomanceFamily.petBurialLocations)}.")),
        new("Cremate", () => Log($"\nI cremated my {name}.")),
        new("Flush", () => Flush(name))).Essential();

    private void Flush(string name)
    {
        Log($"\nI flushed my {name} down the toilet.");
        if (!Dice.OneIn(4))
        {
            return;
        }

        Log($"\nMy dead {name} is stuck in the toilet!");
        if (Player.houses.Count > 0)
        {
            Scene.HouseEvents.pipesBurst($"the dead {name} is stuck in the toilet");
        }
    }
}
