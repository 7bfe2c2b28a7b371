/*
 * Handles what happens with the player's pets, plus a stray frisbee in the park. A pet may run
 * away, fall ill, bite the partner or damage the house. Illness ends in EndMysteriousIllness, with
 * odds that depend on whether the vet was paid, and bad behaviour ends in AskAboutBadPet. Deaths
 * go through Scene.Pets.PetDies, while a pet that leaves alive is just taken off ownedPets.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    public void HitByFrisbee()
    {
        Log("\nI was hit by a frisbee as I walked through a park.");
        Alert("Good Catch", "You were hit by a frisbee as you walked through a park.");
        HurtMildly(1, "frisbee accident");
    }

    private static string NameOf(Pet pet) => PetsManager.GetPetName(pet);

    /// <summary>
    /// Expects at least one pet, since the pick is used without a null check. The same holds for
    /// PetVetTrip and PetDamageHouse.
    /// </summary>
    private void PetRunaway()
    {
        var pet = Dice.Pick(Player.ownedPets);
        Log($"\nMy {NameOf(pet)} ran away from home.");
        Alert("Runaway", $"Your {NameOf(pet)} ran away from home.");
        Player.ownedPets.Remove(pet);
    }

    /// <summary>
    /// The pet and the fee are fixed before asking, so the answer acts on what the question named.
    /// The question stands only while the player still owns that pet.
    /// </summary>
    private void PetVetTrip()
    {
        var pet = Dice.Pick(Player.ownedPets);
        var fee = Dice.Between(250, 5_999);
        Log($"\nMy {NameOf(pet)} was diagnosed with a mysterious illness.");
        Ask("Vet Time",
            $"Your {NameOf(pet)} has been diagnosed with a mysterious illness.\n\nThe vet is charging {fee:N0}.\n\nWill you go to the vet?",
            defaultButton: "Yes",
            new("Yes", () => GoToVet(fee, pet)),
            new Choice("No", () => DontGoToVet(pet)).Declining()).While(() => Player.ownedPets.Contains(pet));
    }

    /// <summary>
    /// The fee is owed whether or not the cure works: 5 in 100 pets die and the vet is still paid.
    /// </summary>
    private void GoToVet(int cost, Pet pet)
    {
        EndMysteriousIllness(pet, percentCured: 95, titleOfBadNews: "Oh no...");
        Player.bankBalance -= cost;
    }

    /// <summary>
    /// Without the vet a quarter of pets still recover, and the other three quarters die.
    /// </summary>
    private void DontGoToVet(Pet pet) => EndMysteriousIllness(pet, percentCured: 25, titleOfBadNews: "Oh...");

    private void EndMysteriousIllness(Pet pet, int percentCured, string titleOfBadNews)
    {
        if (Dice.Percent(percentCured))
        {
            Log($"\nMy {NameOf(pet)} was cured.");
            Alert("Cured", $"Your {NameOf(pet)} was cured.");
        }
        else
        {
            Alert(titleOfBadNews, $"Your {NameOf(pet)} died from the mysterious illness.");
            Scene.Pets.PetDies(pet);
        }
    }

    private void PetBitePartner(Person partner)
    {
        // Only pets that suit this partner are drawn from, and if there are none the event passes
        // silently.
        if (Dice.PickOrNull(Player.ownedPets.Where(pet => PetsManager.Suits(pet, partner))) is not { } pet)
        {
            return;
        }

        var part = Scene.Damage.GetBodyPart(partner);
        Log($"\nMy {NameOf(pet)} bit my partner's {part}.");
        AskAboutBadPet("Bad B O Y E", pet, $"bit your partner's {part}.", reason: $"biting my partner's {part}");
    }

    private void PetDamageHouse()
    {
        var pet = Dice.Pick(Player.ownedPets);
        Log($"\nMy {NameOf(pet)} has damaged my property.");
        // Expects at least one house, besides the pet.
        Scene.HouseEvents.GetHouseDamage(Dice.Pick(Player.houses), Dice.Between(1, 2));
        Scene.HouseEvents.HouseDamage("pet");
        AskAboutBadPet("We Need a Chew Toy", pet, "has damaged your property!", reason: "damaging my property");
    }

    /// <summary>
    /// The deed is worded twice: misdeed speaks to the player and brings its own punctuation, while
    /// reason follows "for" in the log. One bite gives "bit your partner's arm." and "biting my
    /// partner's arm".
    /// </summary>
    private void AskAboutBadPet(string title, Pet pet, string misdeed, string reason) =>
        Ask(title, $"Your {NameOf(pet)} {misdeed}\n\nWhat will you do?", defaultButton: "Discipline",
            new("Discipline", () => PetDiscipline(pet, reason)),
            new("Put Down", () => PetPutDown(pet, reason)),
            new("Abandon", () => PetAbandon(pet, reason)),
            Choice.Close("Ignore")).While(() => Player.ownedPets.Contains(pet));

    /// <summary>
    /// Changes nothing but the log; the pet stays.
    /// </summary>
    private void PetDiscipline(Pet pet, string reason) => Log($"\nI disciplined my {NameOf(pet)} for {reason}.");

    private void PetPutDown(Pet pet, string reason)
    {
        Log($"\nI put down my {NameOf(pet)} for {reason}.");
        Scene.Pets.PetDies(pet);
    }

    private void PetAbandon(Pet pet, string reason)
    {
        Log($"\nI abandoned my {NameOf(pet)} for {reason}.");
        Player.ownedPets.Remove(pet);
    }
}
