/*
 * Lists the shop's stock with buttons to buy a pet or see its details, and links to the player's
 * own pets. The list reads petsAvailable through a function, so it follows the shop's stock, and
 * the purchase itself is left to PetsManager.
 */
namespace Threescore.Life.RomanceFamily;

/// <summary>The pets for sale, and the way to those that the player has.</summary>
public sealed class AvailablePetsPage : PetListPage
{
    public AvailablePetsPage(GameScene scene)
        : base(scene, "Pets", Stock(scene.Pets))
    {
        Add(
            new Link(Icon.PawPrint, "Your Pets", () => Holdings(Player), () => scene.Menu.Open(new CurrentPetHandler(scene))),
            new Picture(Icon.Wallet, () => scene.Money.BankBalanceText),
            List);
        var buy = WithSelected(scene.Pets.BuyPet, "You haven't selected a pet to buy...");
        // Nothing may be selected when the risk is asked about, and BuyingMayHurt answers false to
        // null.
        Pinned = new Row(
            new Button("Buy", buy) { Icon = Icon.Coins, AccentedWhen = WhenSelected(List), FatefulWhen = () => scene.Pets.BuyingMayHurt(List.Selected) },
            new Button("Details", WithSelected(scene.Pets.ViewShopDetails)) { Icon = Icon.Info });
    }

    public static Link Link(GameScene scene) =>
        new(Icon.PawPrint, "Pets", () => Holdings(scene.Player), () => scene.Menu.Open(new AvailablePetsPage(scene)));

    /// <summary>
    /// Static and given the player, so that the link can use it before any page exists.
    /// </summary>
    private static string Holdings(You player) =>
        player.ownedPets.Count == 0 ? "You have no pets" : $"You have {Count(player.ownedPets.Count, "pet")}";

    /// <summary>
    /// Static because its result is passed to the base constructor, where the page can't be used
    /// yet. Gender and lifespan are shown for pets that age; the others are called appliances.
    /// </summary>
    private static ListView<Pet> Stock(PetsManager shop) => new(() => shop.petsAvailable, pet => pet.petName)
    {
        Caption = "For Sale",
        Detail = pet => (PetsManager.HasAnAge(pet) ? $"{pet.gender}, lives about {Count(pet.lifespan, "year")}" : "An appliance") + $", for {pet.cost:N0}",
        WhenEmpty = () => "Nothing is for sale. Look again next year.",
    };
}
