/*
 * Describes the everyday outings, such as bowling, golf or a restaurant, as an opening line with a
 * good and a bad turn. Each method hands these to Play, which logs the opening and rolls for one
 * turn or neither. Bad turns mostly go through Mishap, which logs the cause and then hurts the
 * player. The restaurant differs: its good turn asks for a review and its bad one may bring an
 * illness.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    private void GoBowling(string outingType) => Play(
        $"\nI went bowling {outingType}.",
        triumph: () => Log("\nI bowled a turkey."),
        mishap: () => Mishap("\nI bowled awkwardly.", mostHits: 2, "game of bowling"));

    private void PlayDarts(string outingType) => Play(
        $"\nI played darts {outingType}.",
        triumph: () => Log("\n180!"),
        mishap: () => Mishap("\nOne of the darts bounced off of the dartboard and hit me.", mostHits: 1, "game of darts"));

    private void PlayGolf(string outingType) => Play(
        $"\nI played golf {outingType}.",
        triumph: () => Log("\nHole in one!"),
        mishap: () => Mishap("\nI swung the golf club too hard.", mostHits: 1, "game of golf"));

    private void GoPaddleboarding(string outingType) => Play(
        $"\nI went paddleboarding {outingType}.",
        triumph: () => Log("\nI stood up with perfect balance."),
        mishap: () => Mishap("\nI fell off the paddleboard!", mostHits: 2, "fall when paddleboarding"));

    private void PlayPaintball(string outingType) => Play(
        $"\nI went paintballing {outingType}.",
        triumph: () => Log("\nI shot someone in the head."),
        mishap: () => Mishap("\nI tripped and fell over.", mostHits: 1, "game of paintball"));

    private void GoSkiing(string outingType) => Play(
        $"\nI went skiing {outingType}.",
        triumph: () => Log("\nI landed a 360!"),
        mishap: () => Mishap("\nI went off-piste and fell!", mostHits: 3, "fall when skiing"));

    private void SleepingCompetition(string outingType) => Play(
        $"\nI joined the sleeping competition {outingType}.",
        triumph: () => Log("\nI slept all night!"),
        mishap: WakeUpScreaming);

    private void GoRestaurant(string outingType) => Play(
        $"\nI went to a restaurant {outingType}.",
        triumph: RestaurantReview,
        mishap: HaveABadMeal);

    /// <summary>
    /// Of nine equal rolls, 1 to 3 are a triumph and 5 or 6 a mishap. The rest, 4 and 7 to 9, match
    /// no case, so only the opening is logged.
    /// </summary>
    private void Play(string opening, Action triumph, Action mishap)
    {
        Log(opening);
        switch (Dice.Between(1, 9))
        {
            case <= 3:
                triumph();
                break;
            case 5 or 6:
                mishap();
                break;
        }
    }

    /// <summary>
    /// Rolls 1 to mostHits, so a mostHits of 1 is a fixed single hit. The line is logged first so
    /// that the cause stands before whatever the injury brings.
    /// </summary>
    private void Mishap(string line, int mostHits, string situation)
    {
        Log(line);
        HurtMildly(Dice.Between(1, mostHits), situation);
    }

    /// <summary>
    /// Costs happiness but no health, which is why ActivityAt lists this outing as one that can't
    /// hurt.
    /// </summary>
    private void WakeUpScreaming()
    {
        Log("\nI woke up screaming.");
        Player.happiness -= 10;
    }

    private void HaveABadMeal()
    {
        // The slip and the poisoning exclude each other. With mishaps at 2 in 9, each comes to 1
        // in 9 restaurant visits.
        if (Dice.OneIn(2))
        {
            Mishap("\nI slipped on some food.", mostHits: 2, "slipping");
            return;
        }

        Log("\nI've been diagnosed with food poisoning.");
        // The end age must agree with the duration of one year: contracted at 30, it ends at 31.
        Player.illnesses.Add(new Illness
        {
            name = "food poisoning",
            ageContracted = Player.age,
            minDuration = 1,
            maxDuration = 1,
            endAge = Player.age + 1,
            minHealthRisk = 3,
            maxHealthRisk = 5,
            illnessType = Illness.IllnessType.Virus,
            curable = true,
            fatal = true,
        });
        Player.happiness -= 10;
    }

    private void RestaurantReview() => AskForReview("the restaurant you just went to", "it", GiveRestaurantReview);

    private void GiveRestaurantReview(bool good)
    {
        // The manager replies only when PostReview returns true, and the tone follows the verdict.
        if (PostReview("the restaurant", good))
        {
            Log($"\nThe manager of the restaurant replied, {(good ? "and thanked me for" : "they are angry with")} my review.");
        }
    }
}
