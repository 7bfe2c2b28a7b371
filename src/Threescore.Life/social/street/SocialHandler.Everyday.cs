/*
 * Plays small everyday incidents: a request for directions, found money, an invitation to social
 * media and a fall. Where there is a choice, the dialog calls a follow-up method that logs the
 * outcome and changes the player. Giving wrong directions or keeping money may then start an
 * Argument with a stranger made for the occasion.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private void Directions() =>
        Ask("Be Helpful?", "Someone has asked you for directions, what will your response be?", defaultButton: "Good",
            new("Good", () => GiveDirections(good: true)),
            new("Bad", () => GiveDirections(good: false)),
            Choice.Close("Ignore Them"));

    private void GiveDirections(bool good)
    {
        var traveller = Scene.NewStranger(minAge: 16, maxAge: 49);
        Log(good ? "\nI provided the right directions." : "\nI provided wrong directions.");
        Player.happiness += good ? 5 : -1;
        // Good directions end here; the roll, 4 in 9, is made only for wrong ones.
        if (!good && Dice.Chance(4, 9))
        {
            Argument(traveller, "provided the wrong directions");
        }
    }

    private void FindMoneyItem()
    {
        var item = Dice.Pick(Content.Social.moneyItems);
        Ask("Free Money", $"You have found {WithArticle(item.name)}, what will you do?", defaultButton: "Hand In",
            new("Take", () => PocketTheMoney(item)),
            new("Hand In", () => HandInTheMoney(item)),
            Choice.Close("Leave It"));
    }

    private void PocketTheMoney(MoneyItem item)
    {
        var amount = AmountIn(item);
        Log($"\nI kept {WithArticle(item.name)} that I found, it contained {amount:N0}.");
        Player.bankBalance += amount;
        var owner = Scene.NewStranger(minAge: 13, maxAge: 64);
        if (Dice.OneIn(3))
        {
            Argument(owner, $"took their {item.name}");
        }
    }

    private void HandInTheMoney(MoneyItem item)
    {
        Log($"\nI handed in the {item.name} I found to the police.");
        if (Dice.OneIn(3))
        {
            // The reward is drawn from the same range as the contents would be, but only on this
            // path.
            var reward = AmountIn(item);
            Log($"\nThe owner of the {item.name} contacted me to say thank you, they gave me {reward:N0}.");
            Player.bankBalance += reward;
        }
    }

    /// <summary>
    /// Between includes both ends, so 1 is taken off to stay below maxAmount: a range of 10 to 50
    /// gives 10 to 49. maxAmount must therefore exceed minAmount.
    /// </summary>
    private int AmountIn(MoneyItem item) => Dice.Between(item.minAmount, item.maxAmount - 1);

    /// <summary>
    /// The offer stands only while the player has not joined. Joining sets the flag that
    /// TakeFamousSelfie reads before it grants followers.
    /// </summary>
    private void JoinSocialMedia() =>
        AskYesOrNo("Social Media", "Everyone is starting to join social media, will you join it too?", joinSocialMediaYes)
            .While(() => !Player.onSocialMedia);

    private void joinSocialMediaYes()
    {
        Log("\nI joined social media.");
        Player.onSocialMedia = true;
    }

    private void FallOffToilet()
    {
        Alert("Mishap!", "You've fallen off the toilet!");
        Log("\nI fell off the toilet...");
        HurtMildly(Dice.Between(1, 2), "toilet accident");
    }
}
