/*
 * Runs small events of childhood: a toy out of reach, a fall from bed, a birthday party, a dare
 * and a trip to the arcade. Apart from the fall, which just happens, each asks first and works out
 * its result only after a yes. Results go straight to the player's happiness and skills and to the
 * log, while injuries, bullying and angry householders are passed on to shared methods.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private void ToyCotGet()
    {
        Log("\nI saw my favourite toy on the other side of the cot.");
        AskYesOrNo("Playtime", "You see your favourite toy on the other side of the cot, will you get it?", GetToyInCrib, fateful: true);
    }

    /// <summary>
    /// One try in four succeeds; the others cost an injury, whose text continues a sentence about
    /// the player in the third person.
    /// </summary>
    private void GetToyInCrib()
    {
        if (Dice.OneIn(4))
        {
            LogQuietly("\nI reached my toy.");
            Player.happiness += 5;
            Player.intelligence += Dice.Between(1, 2);
        }
        else
        {
            LogQuietly("\nI fell trying to reach my toy.");
            HurtMildly(Dice.Between(1, 2), "fall when trying to get their toy");
        }
    }

    private void RollOffBedAsChild()
    {
        Alert("Ouch", "You rolled out of bed during your sleep!");
        LogQuietly("\nI rolled out of bed during my sleep.");
        // One fall in four does no harm and even raises happiness and fitness.
        if (Dice.OneIn(4))
        {
            LogQuietly("\nI was not hurt by falling out of bed.");
            Player.happiness += 5;
            Player.fitness += Dice.Between(1, 2);
        }
        else
        {
            HurtMildly(Dice.Between(1, 2), "fall out of bed");
        }
    }

    private void BirthdayParty()
    {
        // With no living parent there is nobody to throw the party, so nothing is asked or logged.
        if (Player.LivingParents is not { } parents)
        {
            return;
        }

        // The text doubles as the test for number: "parents" takes "want", and any other wording
        // takes "wants".
        var want = parents == "parents" ? "want" : "wants";
        // The question names the parents, so it holds only while that wording is still true; if
        // one of two dies before the answer, the condition fails.
        AskYesOrNo("Birthday Party", $"Your {parents} {want} to throw you a birthday party, do you want one?", BirthdayPartyOutcome)
            .While(() => Player.LivingParents == parents);
    }

    private void BirthdayPartyOutcome()
    {
        LogQuietly("\nI had a birthday party.");
        // A roll of 0 has no case: the party is logged and nothing more comes of it.
        switch (Dice.Between(0, 3))
        {
            case 1:
                GetBullied("at", "birthday party");
                break;
            case >= 2:
                LogQuietly("\nI had a great time.");
                Player.happiness += 15;
                UnwrapPresents();
                break;
        }
    }

    /// <summary>
    /// The two presents are decided separately, so the player may get both, one or neither. Each is
    /// taken out of the shop's stock as it is given, or it could still be bought there.
    /// </summary>
    private void UnwrapPresents()
    {
        var petShop = Scene.Pets.petsAvailable;
        // The stock is searched only when the roll succeeds, and an empty choice of suitable pets
        // gives no present.
        if (Dice.OneIn(4) && Dice.PickOrNull(petShop.Where(pet => PetsManager.Suits(pet, Player))) is { } pet)
        {
            petShop.Remove(pet);
            Player.ownedPets.Add(pet);
            LogPresent(PetsManager.GetPetName(pet));
        }

        // A wealthy family needs no lucky roll: a car is given whenever one is in stock.
        if (Player.wealthyFamily && Dice.PickOrNull(Scene.Cars.cars) is { } car)
        {
            Scene.Cars.cars.Remove(car);
            car.owned = true;
            Player.cars.Add(car);
            LogPresent(car.name);
        }

        void LogPresent(string present) => LogQuietly($"\nMy family bought me {WithArticle(present)} for my birthday.");
    }

    private void KnockDoorRun()
    {
        // Logged before the question, so the dare stays in the log even when it is refused.
        LogQuietly("\nI've been dared to knock on someone's door and run away.");
        AskYesOrNo("Dare!", "Your friends have dared you to knock on someone's door, and run away!\n\nWill you do it?", KnockDoorRunYes, fateful: true);
    }

    /// <summary>
    /// One run in four gets away; otherwise AngerHouseholder decides what follows, with the phrase
    /// naming the offence.
    /// </summary>
    private void KnockDoorRunYes()
    {
        if (Dice.OneIn(4))
        {
            LogQuietly("\nI knocked on their door and ran away!");
            Player.happiness += 5;
        }
        else
        {
            LogQuietly("\nI was caught knocking on their door.");
            AngerHouseholder("knocked on their door and ran away");
        }
    }

    private void GoToArcade() => AskYesOrNo("Arcade", "You have been invited to go to the arcade.\n\nWill you go?", GoToArcadeYes);

    /// <summary>
    /// Nothing can go wrong here: a yes always raises happiness, and only the amount is rolled.
    /// </summary>
    private void GoToArcadeYes()
    {
        Log("\nI went to the arcade.");
        Player.happiness += Dice.Between(2, 4);
    }
}
