/*
 * Stocks the shop from the catalogue and sells from it. GeneratePets draws kinds at random and
 * OneOfAKind turns each accepted kind into a single animal. BuyPet checks age and money before
 * GetPet moves that animal from the stock to the player. Androids are told by name and need
 * special care: minors are kept from them, and buying one may start an argument with the partner.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class PetsManager
{
    /// <summary>
    /// The most that the shop can hold after a restock, since some draws may yield nothing.
    /// </summary>
    private const int DrawsPerRestock = 15;
    private const string Android = "sex android";

    /// <summary>The shop's stock this year.</summary>
    public List<Pet> petsAvailable { get; } = [];

    /// <summary>The catalogue, in which each kind has one gender for the whole of this life.</summary>
    private IReadOnlyList<Pet> pets => field ??= [.. Content.RomanceFamily.pets.Select(kind => kind with { gender = GetPetGender() })];

    /// <summary>False for the one kind that a minor is never shown, given or left.</summary>
    public static bool Suits(Pet pet, Person owner) => owner.IsAdult || !IsAndroid(pet);

    public void GeneratePets()
    {
        petsAvailable.Clear();
        for (var draw = 0; draw < DrawsPerRestock; draw++)
        {
            // A kind that is not out yet, or does not suit the player, is dropped without another
            // draw. The same kind may be drawn more than once.
            if (Dice.Pick(pets) is var kind && kind.yearAvailableFrom <= Scene.Year.currentYear && Suits(kind, Player))
            {
                petsAvailable.Add(OneOfAKind(kind));
            }
        }
    }

    public void PetsUnlocked()
    {
        // Takes the first match in catalogue order, so at most one kind is announced on each call.
        var newcomer = pets.FirstOrDefault(kind => kind.yearAvailableFrom == Scene.Year.currentYear);
        if (Player.alive && newcomer is not null && Suits(newcomer, Player))
        {
            Log($"\n{newcomer.petName}s are now available to buy as pets.");
        }
    }

    public void ViewShopDetails(Pet pet) => ShowDetails(pet, $"<b>Personal</b>\nAnimal: {pet.petName}");

    /// <summary>Whether buying the pet may hurt the player: a partner may quarrel over an android, and lash out.</summary>
    public bool BuyingMayHurt(Pet? pet) => pet is not null && IsAndroid(pet) && Scene.Romance.PartnerMayLashOut;

    public void BuyPet(Pet pet)
    {
        // Age is checked before money, so a minor hears about age whatever the balance.
        if (!Player.IsAdult)
        {
            Alert("Try Again", "You're too young to buy a pet!");
        }
        else if (Player.bankBalance < pet.cost)
        {
            Alert(":(", $"You can't afford the {pet.petName}.\n\n{Scene.Money.Weighed("The price", pet.cost)}");
        }
        else
        {
            GetPet(pet);
        }
    }

    /// <summary>
    /// Compares the shown name without regard to case, so both a catalogue entry and an animal in
    /// the shop must bear exactly this name to be recognised.
    /// </summary>
    private static bool IsAndroid(Pet pet) => pet.petName.Equals(Android, StringComparison.OrdinalIgnoreCase);

    private Gender GetPetGender() => Dice.OneIn(2) ? Gender.Male : Gender.Female;

    /// <summary>
    /// Ages start in the first half of the shortest lifespan: with a minimum of 10 the age is 0 to
    /// 4, so no pet is sold near its end. An empty variation would leave " Dog", hence the leading
    /// space is removed.
    /// </summary>
    private Pet OneOfAKind(Pet kind)
    {
        var variation = Dice.Pick(kind.variations);
        return kind with
        {
            lifespan = Dice.Between(kind.minLifespan, kind.maxLifespan - 1),
            cost = Dice.Between(kind.minCost, kind.maxCost - 1),
            age = Dice.Between(0, (kind.minLifespan / 2) - 1),
            petName = RemoveLeadingSpace(kind.displayVariationOnly ? variation : $"{variation} {kind.petName}"),
        };
    }

    private void GetPet(Pet pet)
    {
        Alert("Congratulations!", $"You bought the {pet.petName.ToLowerInvariant()} for {pet.cost:N0}.");
        Log($"\nI bought {WithArticle(pet.petName)} for {pet.cost:N0}.");
        Player.bankBalance -= pet.cost;
        Player.ownedPets.Add(pet);
        // Records compare by value, so this takes out the first animal in stock that equals the
        // one bought.
        petsAvailable.Remove(pet);
        // The sale is complete by now, so a quarrel can't undo it. Without an adult partner there
        // is none.
        if (IsAndroid(pet) && Player.partner is { IsAdult: true })
        {
            Scene.Romance.MayArgue($"I bought a {Android}", crazyPercent: 46, normalPercent: 26);
        }
    }
}
