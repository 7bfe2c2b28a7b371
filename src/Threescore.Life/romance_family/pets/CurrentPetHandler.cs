namespace Threescore.Life.RomanceFamily;

/// <summary>The player's own pets, and the way to the shop.</summary>
public sealed class CurrentPetHandler : PetListPage
{
    public CurrentPetHandler(GameScene scene)
        : base(scene, "Pets", OwnedPets(scene.Player))
    {
        var pets = scene.Pets;
        Add(
            new Link(
                Icon.Storefront,
                "Pet Shop",
                () => pets.petsAvailable.Count == 0 ? "Nothing for sale" : $"{Count(pets.petsAvailable.Count, "pet")} for sale",
                () => scene.Menu.Open(new AvailablePetsPage(scene))),
            List);
        Pinned = new Row(
            new Button("Walk", WithSelected(pets.WalkPet)) { Icon = Icon.PersonSimpleWalk, Accented = true },
            new Button("Name", WithSelected(pets.NamePet)) { Icon = Icon.PencilSimple },
            new Button("Details", WithSelected(pets.ViewPetDetails)) { Icon = Icon.Info },
            new Button("Abandon", WithSelected(pets.AbandonPet)) { Icon = Icon.DoorOpen })
        {
            MaxColumns = 2,
            VisibleWhen = () => Player.ownedPets.Count > 0,
        };
    }

    /// <summary>The link that opens this page.</summary>
    public static Link Link(GameScene scene) => new(
        Icon.PawPrint,
        "Pets",
        () => scene.Player.ownedPets.Count == 0 ? "You have no pets" : $"You have {Count(scene.Player.ownedPets.Count, "pet")}",
        () => scene.Menu.Open(new CurrentPetHandler(scene)));

    private static ListView<Pet> OwnedPets(You player) => new(() => player.ownedPets, PetsManager.GetPetName)
    {
        Caption = "Your Pets",
        Detail = pet => PetsManager.HasAnAge(pet) ? $"{pet.gender}, age {pet.age}" : "An appliance",
        Identity = pet => pet with { age = 0, nickname = "", setNickname = false },
        WhenEmpty = () => player.IsAdult ? "None yet. The shop can put that right." : "None, and you are too young to buy one.",
    };
}
