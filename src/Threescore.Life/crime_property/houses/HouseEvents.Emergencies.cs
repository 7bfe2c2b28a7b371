/*
 * Rolls for a yearly mishap in one of the player's houses and plays out a fire. HouseEventPicker
 * calls RiskEmergency, which starts a fire, a burst pipe or a power cut, or lets a tradesman in
 * the family of jobs concerned mend the trouble at no charge. AskAbout puts the question for all
 * three troubles, and the outcome follows from the answer. Bills go through HouseDamage.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class HouseEvents
{
    /// <summary>
    /// Needs at least one house, which HouseEventPicker checks beforehand. Only the rolls 0, 1 and
    /// 2 lead to anything, so most years pass quietly. The guarded cases must stand before the
    /// plain ones of the same number, or a plumber would be asked about the pipe like anyone else.
    /// </summary>
    private void RiskEmergency()
    {
        switch (Dice.Between(0, 79))
        {
            case 0:
                Fire(Dice.Pick(Player.houses));
                break;
            case 1 when WorksAs("Plumber"):
                FixByTrade("a pipe burst");
                break;
            case 1:
                pipesBurst(Dice.Pick(Content.CrimeProperty.burstPipeReasons));
                break;
            case 2 when WorksAs("Electrician"):
                FixByTrade("a power cut");
                break;
            case 2:
                PowerCut(Dice.Pick(Player.houses));
                break;
        }
    }

    /// <summary>
    /// Employment is tested first, so the job is not looked at for a player without one. The match
    /// is on part of the title and is case-sensitive: "Plumber" is found in "Senior Plumber" but
    /// not in "plumber".
    /// </summary>
    private bool WorksAs(string trade) => !Player.unemployed && Player.currentJob.jobTitle.Contains(trade);

    private void FixByTrade(string trouble) =>
        Log($"\nI had {trouble} in my {Dice.Pick(Player.houses).Kind} but I managed to fix it due to my job.");

    // A house is known by its name here, as a swing of prices may replace its record before the answer comes. Trying it oneself may
    // cost the life.
    private void AskAbout(House house, string title, string message, Action tryIt, Choice otherwise) =>
        Ask(title, message, defaultButton: "Yes", new Choice("Yes", tryIt).Fateful(), otherwise.Declining())
            .While(() => Player.houses.Exists(held => held.name == house.name));

    private void Fire(House house)
    {
        Log($"\nThere was a fire in my {house.Kind}.");
        AskAbout(
            house,
            "Fire!",
            $"There is a fire in your {house.Kind}!\n\nWill you try to put it out?",
            () => PutOutFire(house),
            new("No", LeaveFire));
    }

    /// <summary>
    /// Each roll has its own price: a gain of happiness, a loss of health, a repair bill or the
    /// player's life. Only the third result damages the house, and the fatal one sends no bill.
    /// </summary>
    private void PutOutFire(House house)
    {
        switch (Dice.Between(1, 4))
        {
            case 1:
                Log("\nI managed to put out the fire.");
                Player.happiness += 5;
                break;
            case 2:
                Log("\nI managed to put out the fire.");
                Log("\nI got caught in the fire, but have no serious injuries.");
                Player.health -= Dice.Between(1, 4);
                break;
            case 3:
                Log($"\nI failed to put out the fire, but made it out of the {house.Kind}.");
                HouseDamage("fire");
                break;
            default:
                Log($"\nI failed to put out the fire, and didn't make it out of the {house.Kind}.");
                Player.death($"{(Dice.OneIn(2) ? "third-degree burns" : "smoke inhalation")} from {WithArticle(house.Kind)} fire");
                break;
        }
    }

    private void LeaveFire()
    {
        Log("\nI decided not to try and put the fire out.");
        HouseDamage("fire");
    }
}
