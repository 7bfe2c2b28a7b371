/*
 * Plays what the player meets in the street. WalkDownTheStreet opens the events page and calls
 * Beggar, which rolls for one encounter and runs it. The dialogs with a performer, a celebrity, an
 * ex-partner or a prostitute take their choices from WaysToTreat, adding one of their own. That
 * choice's method then changes such things as balance, happiness or followers.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private static readonly string[] FamousPeople =
        ["a businessman", "a businesswoman", "a famous artist", "a famous musician", "a realtor"];

    private static readonly string[] SeedyPlaces = ["in the street", "on a street corner", "in a brothel", "in a dark alleyway"];

    /// <summary>The street encounter, of which a beggar or a performer is the likeliest.</summary>
    public void Beggar()
    {
        // The roll runs from 0 to 6. On a 4, a coin toss gives a famous person; failing that comes
        // an ex-partner if there is one, and otherwise Beggar itself, which rolls afresh. The
        // guarded arms for 4 and 5 must stay above the unguarded ones, which catch what they let
        // by.
        Action encounter = Dice.Between(0, 6) switch
        {
            <= 3 => SeePerformer,
            4 when Dice.OneIn(2) => SeeFamousPersonInStreet,
            4 when Player.previousPartners.Count > 0 => SeeExPartnerInStreet,
            4 => Beggar,
            5 when Player.IsAdult => SeeProstitute,
            5 => () => Alert("Protection", "You see a prostitute but are pulled away as you are too young and shouldn't see this."),
            _ => Scene.Vices.AlwaysVice,
        };
        encounter();
    }

    public void WalkDownTheStreet()
    {
        Scene.Menu.OpenEventsPage();
        Beggar();
    }

    private void SeePerformer()
    {
        var gift = Dice.Between(1, 4);
        var performer = WithArticle(GetPerformer());
        Log($"\nI saw {performer} in the street.");
        Ask("Spare Some Change?", $"You see {performer}, what will you do?", defaultButton: "Donate",
            WaysToTreat(Scene.NewStranger(minAge: 18, maxAge: 59), new Choice("Donate", () => GiveAwayMoney(performer, gift))));
    }

    private string GetPerformer() => Dice.Pick(Content.Social.streetPerformers);

    private void GiveAwayMoney(string performer, int amount)
    {
        Log($"\nI gave {performer} some money.");
        Player.bankBalance -= amount;
        Player.happiness += 5;
    }

    private void SeeExPartnerInStreet()
    {
        // Null means that there is no ex to meet, and no dialog opens.
        if (RunIntoExPartner("in the street") is { } ex)
        {
            AskAboutExPartner(ex, "in the street.", WaysToTreat(ex, DateChoice(ex)));
        }
    }

    private void SeeFamousPersonInStreet()
    {
        // A famous player has the paparazzi as a sixth possibility.
        var who = Dice.Pick<string>(Player.famous ? [.. FamousPeople, "the paparazzi"] : FamousPeople);
        var picture = Scene.Year.socialMediaAvailable ? "Selfie" : "Photo";
        Log($"\nI saw {who} in the street.");
        Ask("Fancy a Picture?", $"You saw {who} in the street.\n\n What do you do? ", defaultButton: "Ignore",
            WaysToTreat(Scene.NewStranger(minAge: 18, maxAge: 59), new Choice(picture, () => TakeFamousSelfie(picture))));
    }

    private void TakeFamousSelfie(string selfieType)
    {
        Log($"\nI took a {selfieType.ToLowerInvariant()} with them.");
        // Without social media the picture is only logged; neither the followers nor the selfie
        // count change.
        if (Player.onSocialMedia)
        {
            var followers = Dice.Between(250, 1_499);
            Player.timesCelebritySelfies++;
            Log($"\nThe selfie I took gained {followers:N0} followers on social media.");
            Player.socialMediaFollowers += followers;
        }
    }

    private void SeeProstitute()
    {
        var prostitute = Scene.Romance.generatePartner(Player);
        // Replaces whatever age generatePartner gave, so the person is an adult of at most 64.
        prostitute.age = Dice.Between(BasePerson.AdultAge, 64);
        var place = Dice.Pick(SeedyPlaces);
        Log($"\nI saw a prostitute {place}.");
        Ask("( ͡° ͜ʖ ͡°)",
            $"You see {WithArticle($"{prostitute.age} year old")} {prostitute.GenderWord} prostitute {place}, what will you do?",
            defaultButton: "Solicit",
            WaysToTreat(prostitute, new Choice("Solicit", SolicitProstitute).Fateful()));
    }

    private void SolicitProstitute()
    {
        // Paid before the arrest is rolled, so an arrested player has lost the money too.
        Player.bankBalance -= Dice.Between(150, 499);
        // Where the country allows it, the roll is not made and no arrest follows.
        if (!Player.CountryLivingIn.allowProstitution && Dice.OneIn(6))
        {
            Scene.Prison.Arrested(Player, "soliciting a prostitute");
        }
        else
        {
            SolicitAProstitute();
        }

        // Rolled after either outcome, so an arrest does not rule out being caught by a partner.
        if (Dice.OneIn(4) && Player.partner is not null)
        {
            Scene.Romance.argument(" I was caught soliciting a prostitute");
            Player.relationshipStability = 0;
        }
    }

    private void SolicitAProstitute()
    {
        Log("\nI solicited a prostitute.");
        if (Dice.OneIn(4))
        {
            Scene.Illnesses.GiveSTD();
        }

        Player.happiness += 15;
    }
}
