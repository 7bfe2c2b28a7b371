/*
 * Covers riots that the player starts and riots that break out around them. StartPrisonRiot and
 * JoinPrisonRiot both go through Riot, which draws the casualties, may hurt the player and reports
 * the numbers. Only a player who started the riot can be caught and punished for it; joining one
 * always puts them at risk of injury.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler
{
    public void StartPrisonRiot()
    {
        Scene.Menu.OpenEventsPage();
        Log("\nI started a prison riot.");
        GainReputation(25);
        Riot(playerIsHurt: Dice.OneIn(3));
        // The riot may have killed the player, and the dead are not punished.
        if (Player.alive && Dice.Chance(2, 9))
        {
            StartRiotCaught();
        }
    }

    private void PrisonRiot() => Ask(
        "Riot!",
        $"There is a riot in the {prisonLocation}.\n\nWhat will you do?",
        defaultButton: "Join",
        new Choice("Join", JoinPrisonRiot).Fateful(),
        Choice.Close("Ignore"));

    private void JoinPrisonRiot()
    {
        Log("\nI was involved in a prison riot.");
        GainReputation(10);
        Riot(playerIsHurt: true);
    }

    // A riot that kills the player counts them among its dead.
    private void Riot(bool playerIsHurt)
    {
        // Both numbers are drawn before the player is hurt, so either ending tells of the same
        // riot. With 1 other dead, a surviving player reads of 1 death, while the text handed to
        // Risk counts 2.
        var othersDead = Dice.Chance(2, 9) ? Dice.Between(0, 2) : 0;
        var injured = Dice.Between(1, 24);
        if (playerIsHurt)
        {
            Scene.Events.Risk(GetHurtInRiot, () => Casualties(othersDead + 1, injured));
        }

        if (Player.alive)
        {
            Log(Casualties(othersDead, injured));
        }
    }

    private void GetHurtInRiot()
    {
        // 0 to 4 is a beating that takes health directly, 5 to 9 an armed attack and 10 to 14 a
        // gang. The last two go through getDamage, each with its own cause.
        switch (Dice.Between(0, 14))
        {
            case < 5:
                Log("\nI have been beaten but suffered no serious injuries.");
                Player.health -= Dice.Between(1, 4);
                break;
            case < 10:
                Log($"\nI have been attacked with {WithArticle(Scene.Damage.GetRandomWeapon())}.");
                Scene.Damage.getDamage(Player, Dice.Between(2, 7), "prison riot");
                break;
            default:
                Log("\nI have been beaten by a gang of people.");
                Scene.Damage.getDamage(Player, Dice.Between(2, 7), "fight");
                break;
        }
    }

    /// <summary>
    /// The noun is given once, to whichever group comes first: "12 people have been injured", but
    /// "1 person has died, and 12 have been injured".
    /// </summary>
    private static string Casualties(int dead, int injured)
    {
        var hurt = $"{HasOrHave(injured)} been injured by the prison riot.";
        return dead == 0
            ? $"\n{Count(injured, "person", "people")} {hurt}"
            : $"\n{Count(dead, "person", "people")} {HasOrHave(dead)} died, and {injured:N0} {hurt}";
    }

    private void StartRiotCaught()
    {
        if (!IsOutOfWarnings)
        {
            InJailWarning("starting a prison riot");
            return;
        }

        CurrentSentence = CurrentSentence.LengthenedBy(1);
        LoseGoodBehaviour();
        // Starts the count afresh, so the next two catches bring warnings again before another
        // year is added.
        Player.policeWarnings = 0;
        Log("\nMy sentence was extended for another year because I was caught starting a riot.");
    }
}
