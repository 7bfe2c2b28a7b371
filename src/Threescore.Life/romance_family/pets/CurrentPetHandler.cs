/*
 * Shows what the player owns, with buttons that pass the selected pet to PetsManager.
 */
namespace Threescore.Life.RomanceFamily;

/// <summary>The player's own pets.</summary>
public sealed class CurrentPetHandler : PetListPage
{
    public CurrentPetHandler(GameScene scene)
        : base(scene, "Your Pets", OwnedPets(scene.Player))
    {
        var pets = scene.Pets;
        Add(List);
        // The whole row is hidden while there are no pets, as its buttons would have nothing to
        // act on.
        Pinned = new Row(
            new Button("Details", WithSelected(pets.ViewPetDetails)) { Icon = Icon.Info, AccentedWhen = WhenSelected(List) },
            new Button("Walk", WithSelected(pets.WalkPet)) { Icon = Icon.PersonSimpleWalk },
            new Button("Name", WithSelected(pets.NamePet)) { Icon = Icon.PencilSimple },
            new Button("Abandon", WithSelected(pets.AbandonPet)) { Icon = Icon.DoorOpen })
        {
            MaxColumns = 4,
            VisibleWhen = () => Player.ownedPets.Count > 0,
        };
    }

    /// <summary>
    /// Pets are immutable records, so a birthday or a new nickname makes a record that no longer
    /// equals the old one. Identity blanks those fields, so that a pet of 3 and the same pet at 4
    /// still match. A new field that changes during a pet's life belongs there too.
    /// </summary>
    private static ListView<Pet> OwnedPets(You player) => new(() => player.ownedPets, PetsManager.GetPetName)
    {
        Detail = pet => PetsManager.HasAnAge(pet) ? $"{pet.gender}, age {pet.age}" : "An appliance",
        Identity = pet => pet with { age = 0, nickname = "", setNickname = false },
        EmptyIcon = Icon.PawPrint,
        WhenEmpty = () => player.IsAdult ? "You have no pets. The shop can put that right." : "You are too young to buy a pet.",
    };
}
