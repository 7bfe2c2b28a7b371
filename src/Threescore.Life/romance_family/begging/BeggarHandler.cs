/*
 * Plays out one act in the street per call. AskForFood, AskForMoney and GetAggressive log the act
 * and hand their possible outcomes to OneOf, which runs just one, and that outcome brings its own
 * messages and effects. Dance stands apart: it always succeeds, with a chance of new followers.
 * Prison is not tested here; the beggar page disables its buttons for a prisoner.
 */
namespace Threescore.Life.RomanceFamily;

/// <summary>Four ways of getting by in the street, and how passers-by take them.</summary>
public sealed class BeggarHandler(GameScene scene) : Handler(scene)
{
    public void AskForFood()
    {
        const string Title = "Spare some food?";
        Log("\nI begged for food in the street.");
        OneOf(() => BeGivenFood(Title), () => CauseDisgust(Title), BeAssaulted, () => BeIgnored(Title), BePeltedWhileBegging);
    }

    public void AskForMoney()
    {
        const string Title = "Spare a Coin?";
        Log("\nI begged for money in the street.");
        OneOf(() => BeGivenCoins(Title), () => CauseDisgust(Title), BeAssaulted, () => BeIgnored(Title));
    }

    public void GetAggressive()
    {
        Log("\nI became aggressive in the street.");
        OneOf(BeAssaulted, BeWarnedByThePolice, BePaidToCalmDown, BePeltedForAggression);
    }

    public void Dance()
    {
        var message = $"You did the {Dice.Pick(Content.RomanceFamily.dances).ToLowerInvariant()} in the street.";
        // The die is rolled only for a player on social media. This comes before the alert because
        // it adds to the message shown there.
        if (Player.onSocialMedia && Dice.OneIn(4))
        {
            message += " \n\nSomeone recorded you and posted it online. It went viral!";
            Player.socialMediaFollowers += Dice.Between(500, 2_999);
        }

        Alert("Dancing Queen", message);
        Log("\nI danced in the street.");
    }

    /// <summary>
    /// Outcomes arrive as delegates that have not run, the lambdas merely fixing the title, so only
    /// the one picked has any effect.
    /// </summary>
    private void OneOf(params Action[] outcomes) => Dice.Pick(outcomes)();

    private void BeGivenFood(string title)
    {
        // Lower-cased before the article is added, since the phrase lands in mid-sentence.
        var food = WithArticle(Dice.Pick(Content.RomanceFamily.throwableFood).ToLowerInvariant());
        Alert(title, $"Someone gave you {food}.");
        Log($"\nI was given {food}.");
    }

    private void BeGivenCoins(string title)
    {
        var amount = Dice.Between(2, 19);
        Alert(title, $"People gave you {amount}.");
        Log($"\nI was given {amount}.");
        Player.bankBalance += amount;
    }

    private void BePaidToCalmDown()
    {
        // Draws 20 to 99, so being paid to calm down brings more than the 2 to 19 that begging
        // can.
        var amount = Dice.Between(20, 99);
        Alert("A Price For Peace", $"Someone gave you {amount} to calm down.");
        Log($"\nI was given {amount} to calm down.");
        Player.bankBalance += amount;
    }

    private void CauseDisgust(string title)
    {
        Alert(title, "People were disgusted by you, and moved along swiftly.");
        Log("\nI made people look away.");
    }

    private void BeIgnored(string title)
    {
        Alert(title, "People ignored you.");
        Log("\nI was ignored.");
    }

    /// <summary>
    /// The attacker is a stranger made for the occasion, aged 18 to 49.
    /// </summary>
    private void BeAssaulted() => Scene.Social.BeAssaulted(Scene.NewStranger(minAge: 18, maxAge: 49));

    private void BeWarnedByThePolice()
    {
        Scene.Prison.PoliceWarning("anti-social behaviour");
        Scene.Menu.OpenEventsPage();
    }

    private void BePeltedWhileBegging() => BePelted(inLog: "whilst I was begging", inAlert: "whilst you were begging");

    private void BePeltedForAggression() => BePelted(inLog: "because I was being aggressive", inAlert: "because you were being aggressive");

    /// <summary>
    /// One item is drawn and used for the log, the alert and the injury, so that all three name the
    /// same thing. The callers pass the circumstance twice because the log speaks as "I" and the
    /// alert as "you".
    /// </summary>
    private void BePelted(string inLog, string inAlert)
    {
        var item = Dice.Pick(Scene.CarEvents.throwables).itemName;
        Log($"\nSomeone threw {WithArticle(item)} at me {inLog}.");
        Alert("Ouch!", $"Someone threw {WithArticle(item)} at you {inAlert}.");
        Scene.Damage.getDamage(Player, limbAmount: 1, situation: $"{item} hitting them");
    }
}
