/*
 * Plays out the riskier outings, in which the player or a partner may die. Airsoft and skydiving
 * use the shared Play roll, but their mishap goes to EndangerSomeone, which strikes the partner or
 * gives the player a dialog to get out of trouble. Sharks and hiking roll their own odds instead.
 * A hike can end in a fall, fatal or not, or in finding yeti and becoming famous.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private const string AirsoftGame = "game of airsoft";
    /// <summary>
    /// SlipOnASlope compares the landing with this same constant, so rewording it keeps the bird's
    /// attack working.
    /// </summary>
    private const string BirdsNest = "in a bird's nest";

    private static readonly string[] SurvivableLandings = ["on some rocks", "in a river", "in a tree", BirdsNest];

    private void PlayAirsoft(string outingType) => Play(
        $"\nI played airsoft {outingType}.",
        triumph: () => Log("\nI got MVP."),
        mishap: () => EndangerSomeone(outingType, "an airsoft accident", PlayerAirsoftChoices));

    private void GoSkyDiving(string outingType) => Play(
        $"\nI went skydiving {outingType}.",
        triumph: () => Log("\nI landed striking a pose."),
        mishap: () => EndangerSomeone(outingType, "a skydiving accident", PlayerSkydivingChoices));

    private void EndangerSomeone(string outingType, string partnersFate, Action playersPlight)
    {
        // The date is recognised by its text, so callers must pass WithMyPartner itself. On a date
        // half the mishaps kill the partner: 2/9 × 1/2, or 1 in 9 dates of this kind. Otherwise
        // the player faces the danger.
        if (outingType == WithMyPartner && Player.partner is { } partner && Dice.OneIn(2))
        {
            partner.death(partnersFate);
        }
        else
        {
            playersPlight();
        }
    }

    /// <summary>
    /// Cleaning and leaving it are marked fateful because either leads to an injury one time in
    /// three. Running to the safe zone only logs a line.
    /// </summary>
    private void PlayerAirsoftChoices()
    {
        Log("\nMy eye protection steamed up.");
        Ask("Steamy Goggles", "Your eye protection has steamed up!\n\nWhat will you do?", defaultButton: "Clean",
            new Choice("Clean", AirsoftCleanProtection).Fateful(),
            new Choice("Leave It", AirsoftCleanLeave).Fateful(),
            new("Run to Safe Zone", AirsoftSafeZone));
    }

    private void AirsoftCleanProtection()
    {
        Log("\nI tried to clean my eye protection.");
        if (Dice.OneIn(3))
        {
            Mishap("\nI was hit by stray pellets.", mostHits: 2, AirsoftGame);
        }
        else
        {
            Log("\nI cleaned my eye protection.");
        }
    }

    private void AirsoftCleanLeave()
    {
        Log("\nI didn't clean my eye protection.");
        if (Dice.OneIn(3))
        {
            Mishap("\nI ran into a tree.", mostHits: 2, AirsoftGame);
        }
    }

    private void AirsoftSafeZone() => Log("\nI ran to the safe zone.");

    /// <summary>
    /// No button is the default here, as the two answers differ so much: cutting free ends well,
    /// while the secondary chute goes straight to SkydiveHit.
    /// </summary>
    private void PlayerSkydivingChoices()
    {
        Log("\nMy parachute failed to open.");
        Ask("Parachute", "Your parachute failed to open, what will you do?", NoDefault,
            new("Cut Free", SkydiveCutFree),
            new Choice("Secondary Chute", SkydiveHit).Fateful());
    }

    private void SkydiveCutFree() => Alert("Phew!", "You cut the failed parachute, and deployed your secondary chute.\n\nYou made it.");

    private void SkydiveHit()
    {
        Alert("Tangled!", "You deployed your secondary chute before cutting free.\n\nYou are falling to the ground.");
        Log($"\nI hit {Dice.Pick(Content.Social.objectsToHit)}.");
        // Uses Hurt with 5 to 9 hits, where the other outings use HurtMildly with 5 at most.
        Hurt(Dice.Between(5, 9), "skydiving accident");
    }

    private void SwimWithSharks(string outingType)
    {
        Log($"\nI went swimming with sharks {outingType}.");
        if (Dice.Percent(6))
        {
            Player.death("a shark attack");
        }
    }

    private void GoHiking(string outingType)
    {
        Log($"\nI went hiking {outingType}.");
        // Rolls 1 to 4 are a great hike and 6 is a slip; 5 and 7 to 9 add nothing. A yeti needs a
        // great hike and then 6 in 100, so about 2.7 in 100 hikes.
        switch (Dice.Between(1, 9))
        {
            case <= 4:
                Log("\nI had a great hike.");
                if (Dice.Percent(6))
                {
                    Discoveringyeti();
                }

                break;
            case 6:
                SlipOnASlope();
                break;
        }
    }

    private void SlipOnASlope()
    {
        Log("\nI slipped whilst on a slope!");
        // Decided before the landing is worded, because the log line and the cause of death must
        // name the same number of feet. The 0 for a survivable fall is never shown.
        var isFatal = Dice.OneIn(5);
        var feet = isFatal ? Dice.Between(50, 149) : 0;
        var landing = isFatal ? $"after falling {feet} feet" : Dice.Pick(SurvivableLandings);
        Log($"\nI landed {landing}.");
        if (isFatal)
        {
            Player.death($"a fall of {feet} feet");
            return;
        }

        HurtMildly(Dice.Between(2, 5), "fall whilst hiking");
        if (landing == BirdsNest && Player.alive)
        {
            var pecks = Dice.Between(1, 3);
            Log($"\nI survived, but a bird pecked me {HowOften(pecks)}.");
            HurtMildly(pecks, "bird peck");
        }
    }

    private void Discoveringyeti()
    {
        Log("\nI discovered yeti on my hike!");
        // Followers need an account, but fame comes with or without one.
        if (Player.onSocialMedia)
        {
            var followers = Dice.Between(1_000_000, 4_999_999);
            Player.socialMediaFollowers += followers;
            Log($"\nI gained {followers:N0} social media followers because of my discovery.");
        }

        Log("\nI've become famous for discovering yeti.");
        Player.BecomeFamous("Discovering yeti");
    }
}
