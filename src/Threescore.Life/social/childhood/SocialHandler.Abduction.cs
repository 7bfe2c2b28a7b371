/*
 * Plays out an attempted abduction, from the alarm to escape, assault or a life in another
 * country. ChildAbduction asks what to do, and each answer rolls for its outcome. The branches
 * meet in AbductorAssaultsPlayer and AbductorTakesPlayerToAnotherCountry, so a change to either
 * affects both shouting and running. Injuries can end the life, so Player.alive is tested before
 * the story goes on.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private const int OldEnoughToFightBack = 8;

    private static readonly string[] ThingsToTripOver =
    [
        "jewellery", "a television", "a purse", "a wallet", "a stack of money", "a games console", "a camera", "a computer",
        "a mobile phone", "a briefcase", "sports equipment", "garden furniture", "a dustbin", "a bicycle", "cloth merchandise",
    ];

    /// <summary>
    /// The happiness is lost before the question, whatever the answer. One stranger is made here
    /// and handed down, so the person who assaults the player is the one who was met.
    /// </summary>
    private void ChildAbduction()
    {
        LogQuietly("\nSomeone is trying to abduct me!");
        Player.happiness -= 15;
        var abductor = Scene.NewStranger(minAge: 14, maxAge: 67);
        // The abductor may strike whatever the child does.
        List<Choice> choices =
        [
            new Choice("Shout", () => AbductionShoutForHelp(abductor)).Fateful(),
            new Choice("Try to Run", () => AbductionTryToRun(abductor)).Fateful(),
        ];
        // From the eighth birthday the child may also fight back; younger ones get two choices.
        if (Player.age >= OldEnoughToFightBack)
        {
            choices.Add(Assaulting(abductor, selfDefense: true));
        }

        Ask("Abduction!", "Someone is trying to abduct you!\n\nWhat will you do?", defaultButton: "Shout", choices);
    }

    private void AbductionShoutForHelp(Person abductor)
    {
        LogQuietly("\nI shouted for help.");
        switch (Dice.Between(0, 2))
        {
            case 0:
                BeHeard(abductor);
                break;
            case 1:
                AbductorAssaultsPlayer(abductor);
                break;
            default:
                AbductorTakesPlayerToAnotherCountry();
                break;
        }
    }

    /// <summary>
    /// Being heard is no rescue in itself: the roll can still bring an assault, and that can end in
    /// being taken abroad.
    /// </summary>
    private void BeHeard(Person abductor)
    {
        LogQuietly("\nSomeone has heard me shout for help.");
        if (Dice.Chance(26, 99))
        {
            AbductorAssaultsPlayer(abductor);
        }
        else
        {
            LogQuietly("\nThe abductor has run away.");
            Player.happiness += 5;
        }
    }

    private void AbductionTryToRun(Person abductor)
    {
        switch (Dice.Between(0, 3))
        {
            // Fitness matters only on a roll of 0: with 75 the player escapes, with 74 the next
            // case takes over and the assault follows. The guarded case has to stand first.
            case 0 when Player.fitness >= 75:
                LogQuietly("\nI managed to outrun the abductor.");
                Player.happiness += 5;
                Player.fitness += Dice.Between(0, 3);
                break;
            case 0:
                LogQuietly("\nI couldn't outrun the abductor.");
                AbductorAssaultsPlayer(abductor);
                break;
            case 1:
                AbductorAssaultsPlayer(abductor);
                break;
            case 2:
                TripWhileFleeing(abductor);
                break;
            default:
                AbductorTakesPlayerToAnotherCountry();
                break;
        }
    }

    private void TripWhileFleeing(Person abductor)
    {
        var thing = Dice.Pick(ThingsToTripOver);
        LogQuietly($"\nI tripped over {thing}.");
        Player.happiness -= 3;
        HurtMildly(Dice.Between(1, 2), $"trip over {thing}");
        // The fall may have been fatal, so alive is checked before the chase goes on. If the roll
        // fails, the event ends here without another log line.
        if (Player.alive && Dice.Chance(26, 99))
        {
            LogQuietly("\nThe abductor has caught up with me.");
            AbductorAssaultsPlayer(abductor);
        }
    }

    /// <summary>
    /// A player who dies in the assault is not taken anywhere, as the &amp;&amp; stops before the
    /// roll; the abductor then runs away, just as when the roll fails.
    /// </summary>
    private void AbductorAssaultsPlayer(Person abductor)
    {
        BeAssaulted(abductor, beingKidnapped: true);
        if (Player.alive && Dice.Chance(73, 99))
        {
            AbductorTakesPlayerToAnotherCountry();
        }
        else
        {
            LogQuietly("\nThe abductor has run away.");
        }
    }

    /// <summary>
    /// Sets happiness to 0 outright, which cancels whatever the earlier steps added or took.
    /// </summary>
    private void AbductorTakesPlayerToAnotherCountry()
    {
        var country = Dice.Pick(App.Countries.country);
        LogQuietly("\nI've been abducted.");
        LogQuietly($"\nI've been taken to {country.Named}, and I was sold for {Dice.Between(4_000, 49_999):N0}.");
        // School is left before the country changes, so QuitSchool still runs with the old country
        // in place.
        if (Player.inEducation)
        {
            Scene.Education.QuitSchool(abducted: true);
        }

        Player.CountryLivingIn = country;
        Player.happiness = 0;
        Scene.Obituary.Record($"was abducted and taken to {country.Named}");
    }
}
