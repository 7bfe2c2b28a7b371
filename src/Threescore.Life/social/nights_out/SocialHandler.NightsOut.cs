/*
 * Runs clubbing and music festivals. ClubbingButton may turn an older player away before
 * GoClubbing, while the friends' invitation in Clubbing leads straight to it. GoClubbing takes the
 * cost, calls EnjoyTheNight, then rolls one of five incidents and opens the events page. A
 * festival instead names its price first, and charges it only if the balance covers it.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private const int TooOldForClubs = 55;

    public void ClubbingButton()
    {
        // From 55 on, half the attempts are challenged at the door. Fame turns the refusal into a
        // log line and the night goes on.
        if (Player.age >= TooOldForClubs && Dice.OneIn(2))
        {
            if (!Player.famous)
            {
                Log("\nThe bouncers didn't let me in the club because I am too old.");
                Alert("Clubber", "The bouncers didn't let you in the club because you are too old.");
                return;
            }

            Log("\nEven though I'm too old, the bouncers let me in the club because I am famous.");
        }

        GoClubbing();
    }

    private void Clubbing() => AskYesOrNo("Club Night", "Some of your friends are going clubbing, will you join them?", GoClubbing);

    private void GoClubbing()
    {
        var clubGoer = Scene.NewStranger(minAge: 18, maxAge: 34);
        Log("\nI went clubbing.");
        // Costs 20 to 99 whatever the balance holds.
        Player.bankBalance -= Dice.Between(20, 99);
        EnjoyTheNight();
        switch (Dice.Between(1, 5))
        {
            case 1:
                MeetSomeone(Venue.Club);
                break;
            case 2:
                FindMoneyItem();
                break;
            case 3:
                Argument(clubGoer, Dice.Pick(Content.Social.clubArgumentReasons));
                break;
            case 4:
                SeeExPartner(Venue.Club);
                break;
            default:
                Scene.Vices.DrinkOp();
                break;
        }

        Scene.Menu.OpenEventsPage();
    }

    private void EnjoyTheNight()
    {
        Scene.Vices.ViceChance();
        Player.happiness += 5;
    }

    private void MusicFestival()
    {
        var name = Scene.Bands.GetFestivalName();
        // Drawn before the question and captured by the answer, so the price quoted is the price
        // charged.
        var price = Dice.Between(50, 749);
        AskYesOrNo(
            "Festival Season",
            $"Your friends are going to {name}, the ticket price is {price:N0}.\n\nWill you go?",
            () => GoToMusicFestival(name, price));
    }

    private void GoToMusicFestival(string festivalName, int festivalCost)
    {
        // An exact balance is enough: 300 against a price of 300 leaves 0.
        if (Player.bankBalance < festivalCost)
        {
            Scene.Money.CantAfford(festivalCost);
            return;
        }

        Log($"\nI went to a music festival called {festivalName}.");
        Player.happiness += 10;
        Player.bankBalance -= festivalCost;
    }
}
