/*
 * Plays out parties, both those the player attends and those held at home. Each draws a guest,
 * applies EnjoyTheNight, rolls one incident and finally calls RiskPhotos, whatever the incident
 * was. Hosting has its own table of four incidents, in which the house may be damaged or the
 * police may warn the player, and it alone ends by opening the events page.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private const string HouseParty = "house party";

    private static readonly string[] PartyBlunders =
    [
        "poured their beer in the fish tank", "bumped into their partner", "got served first at the bar", "threw up near them",
        "took too long getting drinks", "danced near their partner", "stole someone's drink", "stood on their cat", "stood on their dog",
    ];

    /// <summary>
    /// These follow "caught them", so each entry must start with an -ing form. PartyBlunders holds
    /// past-tense phrases instead, as they are passed on without a lead-in.
    /// </summary>
    private static readonly string[] Misbehaviour =
    [
        "stealing drinks", "being sick", "shouting at furniture", "punching holes in the walls", "jumping on the sofa",
        "throwing drink up the walls", "putting socks in the toilet", "jumping out the windows", "urinating on the floor",
    ];

    private static readonly string[] AdultMisbehaviour = [.. Misbehaviour, "twerking"];

    /// <summary>A party at someone else's place, of a kind such as "work Christmas party".</summary>
    public void GoToHousePartyYes(string partyType)
    {
        Log($"\nI went to {WithArticle(partyType)}.");
        var guest = Scene.NewStranger(minAge: 13, maxAge: 25);
        EnjoyTheNight();
        // Case 3 has a guard, and when it fails no other case matches, so the party passes without
        // incident. That makes an argument 1/5 × 9/10, or 18 in 100, and a quiet night 2 in 100.
        switch (Dice.Between(1, 5))
        {
            case 1:
                MeetSomeone(Venue.Party(partyType));
                break;
            case 2:
                FindMoneyItem();
                break;
            case 3 when Dice.Chance(9, 10):
                Argument(guest, Dice.Pick(PartyBlunders));
                break;
            case 4:
                Log($"\nThe police showed up and shut down {WithDefiniteArticle(partyType)}.");
                break;
            case 5:
                SeeExPartner(Venue.Party(partyType));
                break;
        }

        RiskPhotos(partyType);
    }

    public void haveParty(House tempHouse)
    {
        // The name is the listing ("3 bedroom home, 2 bathrooms, garden"), too long for a sentence.
        var home = tempHouse.Kind;
        Alert($"{FirstLetterToUpper(home)} Party", $"You had a party in your {home}.");
        Log($"\nI had a party in my {home}.");
        // Guests start at 13, which is why the misbehaviour below is chosen by whether both are
        // adults.
        var guest = Scene.NewStranger(minAge: 13, maxAge: 25);
        EnjoyTheNight();
        switch (Dice.Between(1, 4))
        {
            case 1:
                MeetSomeone(Venue.Party(HouseParty));
                break;
            case 2:
                Argument(guest, $"caught them {Dice.Pick(RomanceHandler.AreBothAdults(Player, guest) ? AdultMisbehaviour : Misbehaviour)}");
                break;
            case 3:
                Log("\nThe party got out of hand.");
                Scene.HouseEvents.HouseDamage("party");
                // Comes on top of the 5 that EnjoyTheNight has already added.
                Player.happiness -= 15;
                break;
            default:
                BeShutDown();
                break;
        }

        RiskPhotos(HouseParty);
        Scene.Menu.OpenEventsPage();
    }

    private void GoToHouseParty() =>
        AskYesOrNo("House Party", "You have been invited to a house party, will you go?", () => GoToHousePartyYes(HouseParty));

    /// <summary>
    /// Only the host risks a warning: a quarter of home parties are shut down and a fifth of those
    /// draw one, so 1 in 20. A shutdown at someone else's party is just logged.
    /// </summary>
    private void BeShutDown()
    {
        Log("\nThe police showed up and shut down the party.");
        if (Dice.OneIn(5))
        {
            Scene.Prison.PoliceWarning("noise complaint");
        }
    }

    /// <summary>
    /// Does nothing without a social media account. With one, a fifth of parties lead to photos,
    /// which raise the count of drunk pictures and cost 10 happiness.
    /// </summary>
    private void RiskPhotos(string partyType)
    {
        if (Player.onSocialMedia && Dice.OneIn(5))
        {
            Alert("Oh! Oh!", $"Pictures of you at {WithDefiniteArticle(partyType)} have been posted on social media... And you've been tagged!");
            Log($"\nPictures of me at {WithDefiniteArticle(partyType)} have been posted on social media.");
            Player.timesPicturesOfYouDrunk++;
            Player.happiness -= 10;
        }
    }
}
