namespace Threescore.Life.RomanceFamily;

public sealed class AvailablePetsPage : PetListPage
{
    public AvailablePetsPage(GameScene scene)
        : base(scene, "Pet Shop", Stock(scene.Pets))
    {
        Add(new Label(() => scene.Money.BankBalanceText), List);
        var buy = WithSelected(scene.Pets.BuyPet, "You haven't selected a pet to buy...");
        Pinned = new Row(
            new Button("Buy", buy) { Icon = Icon.Coins, Accented = true },
            new Button("Details", WithSelected(scene.Pets.ViewShopDetails)) { Icon = Icon.Info });
    }

    private static ListView<Pet> Stock(PetsManager shop) => new(() => shop.petsAvailable, pet => $"{pet.petName} ({pet.cost})")
    {
        Detail = pet => PetsManager.HasAnAge(pet) ? $"{pet.gender}, lives about {Count(pet.lifespan, "year")}" : "An appliance",
        WhenEmpty = () => "There is nothing for sale. The shop restocks every year.",
    };
}
