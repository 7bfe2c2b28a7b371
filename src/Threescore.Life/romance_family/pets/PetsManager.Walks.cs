/*
 * Walks a pet, which lifts the player's happiness and perhaps fitness, then makes one roll that
 * picks at most one event. The frisbee and the assault are handed to the social code, while a pet
 * rock joins the player's pets only after a yes.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class PetsManager
{
    public void WalkPet(Pet pet)
    {
        if (!pet.walkable)
        {
            Alert("Try Again", "This pet can't be walked!");
            return;
        }

        Log($"\nI took my {GetPetName(pet)} for a walk.");
        Alert("Walkies", $"You took your {GetPetName(pet)} for a walk.");
        Player.happiness += Dice.Between(1, 2);
        Player.fitness += Dice.Between(0, 1);
        // A roll of 0 or 1 must also win a one-in-five draw; if that fails, no case matches and
        // nothing more happens.
        switch (Dice.Between(0, 2))
        {
            case 0 when Dice.OneIn(5):
                Scene.Social.HitByFrisbee();
                break;
            case 1 when Dice.OneIn(5):
                HomelessPersonAttack();
                break;
            case 2:
                FindPetRock();
                break;
        }
    }

    private void FindPetRock()
    {
        // One draw decides it: any other pet, or none, ends the search, so more kinds in
        // petsAvailable make a rock rarer.
        if (Dice.PickOrNull(petsAvailable) is not { } rock || !rock.petName.Contains("pet rock", StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        Log($"\nI tripped over {WithArticle(rock.petName)} on my walk.");
        AskYesOrNo(
            "Ouch!",
            $"You tripped over {WithArticle(rock.petName)} on your walk.\n\nWill you take it home?",
            () => TakeHomePetRock(rock));
    }

    private void TakeHomePetRock(Pet rock)
    {
        Log($"\nI took the {rock.petName} home.");
        Player.ownedPets.Add(rock);
    }

    private void HomelessPersonAttack()
    {
        Log("\nI was attacked by a homeless person.");
        Scene.Social.BeAssaulted(Scene.NewStranger(minAge: 16, maxAge: 49), byPartner: true);
    }
}
