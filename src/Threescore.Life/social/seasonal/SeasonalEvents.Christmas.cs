/*
 * Draws and plays a Christmas event. EventsDue asks ChristmasEvent for a handler, which
 * SelectSeasonalEvent runs afterwards. The handler logs or asks, and the player's answer leads to
 * a follow-up method that changes happiness, money or health.
 */
namespace Threescore.Life.Social;

public sealed partial class SeasonalEvents
{
    private const string SnowballFight = "snowball fight";

    /// <summary>
    /// One roll picks the event and its guard must then hold; a failed guard gives null, not
    /// another roll. A player of 10 who rolls 1 gets nothing, while a roll of 2 offers the snowman
    /// if a parent lives.
    /// </summary>
    private Action? ChristmasEvent() => Dice.Between(0, 4) switch
    {
        0 when Scene.Social.IsWorthBurgling => Christmas_PresentBurglar,
        1 when Player.age is >= 12 and <= 35 => Christmas_SnowballFight,
        2 when Player is { age: >= 4 and <= 12, HasLivingParent: true } => Christmas_BuildSnowman,
        3 when Player.HasJob => Christmas_WorkParty,
        4 when Player.age is >= 12 and <= 80 => Christmas_SingCarols,
        _ => null,
    };

    private void Christmas_PresentBurglar()
    {
        Log("\nBurglars broke into the house to steal Christmas presents.");
        Scene.Social.BreakIn(
            "Not the Presents!",
            "Your house has been broken into and they're stealing Christmas presents!",
            stolenMoney: Dice.Between(0, 4_999),
            mayMurder: false);
    }

    private void Christmas_SnowballFight()
    {
        Log("\nI was hit by a snowball.");
        RiskSnowballInjury(Player);
        // Drawn once and captured by both replies, so whatever is thrown back hits the person who
        // threw first.
        var thrower = Scene.NewStranger(minAge: 18, maxAge: 49);
        Ask("Ouch!", "Someone has thrown a snowball at you!\n\nWhat will you throw back?", defaultButton: "Snowball",
            new("Snowball", () => Christmas_ThrowSnowballBack(thrower)),
            new("Iceball", () => Christmas_ThrowIceballBack(thrower)),
            Choice.Close("Nothing"));
    }

    private void Christmas_ThrowSnowballBack(Person snowballThrower)
    {
        Log("\nI threw a snowball back.");
        RiskSnowballInjury(snowballThrower);
    }

    private void Christmas_ThrowIceballBack(Person snowballThrower)
    {
        Log("\nI threw an iceball back.");
        Scene.Damage.Mishap(snowballThrower, 1, SnowballFight);
    }

    /// <summary>
    /// Serves the first throw and the snowball thrown back: one hit in four causes a mishap. The
    /// iceball skips this roll and calls Mishap outright.
    /// </summary>
    private void RiskSnowballInjury(Person target)
    {
        if (Dice.OneIn(4))
        {
            Scene.Damage.Mishap(target, 1, SnowballFight);
        }
    }

    private void Christmas_BuildSnowman()
    {
        // The wording is read when the event runs, then reused for the question, the log and the
        // dialog's condition.
        if (Player.LivingParents is not { } parents)
        {
            return;
        }

        // The word "parents" takes "want" and any other value "wants". The condition compares
        // against the captured word, so it stops holding once LivingParents reads differently.
        AskYesOrNo(
            "Fancy Making a Snowman?",
            $"Your {parents} {(parents == "parents" ? "want" : "wants")} to build a snowman with you.\n\nWill you do it?",
            () => Christmas_BuildSnowmanYes(parents))
        .While(() => Player.LivingParents == parents);
    }

    private void Christmas_BuildSnowmanYes(string parents)
    {
        Log($"\nI built a snowman with my {parents}.");
        Player.happiness += 5;
    }

    private void Christmas_WorkParty() => AskYesOrNo(
        "Work Christmas Party",
        "The company you work for is having a Christmas party.\n\nDo you want to go?",
        () => Scene.Social.GoToHousePartyYes("work Christmas party"));

    private void Christmas_SingCarols() => AskYesOrNo(
        "'Tis The Season To Be Jolly",
        "You have been invited to go to people's houses and sing Christmas Carols.\n\nDo you want to go?",
        Christmas_SingCarolsYes,
        fateful: true);

    private void Christmas_SingCarolsYes()
    {
        // 0 is the good evening and 4 the robbery; 1, 2 and 3 share the angry householder.
        switch (Dice.Between(0, 4))
        {
            case 0:
                SingAllEvening();
                break;
            case 4:
                BeRobbedWhileSinging();
                break;
            default:
                LogQuietly("\nI sang Christmas Carols outside someone's house.");
                Scene.Social.AngerHouseholder("sang Christmas Carols outside their house");
                break;
        }
    }

    private void SingAllEvening()
    {
        LogQuietly("\nI sang Christmas Carols all evening!");
        Player.happiness += 10;
        if (Dice.OneIn(2))
        {
            var tips = Dice.Between(5, 149);
            Player.bankBalance += tips;
            LogQuietly($"\nI made {tips:N0} in tips!");
        }
    }

    private void BeRobbedWhileSinging()
    {
        LogQuietly("\nI was robbed whilst singing Christmas Carols outside someone's house.");
        Scene.Damage.getDamage(Player, Dice.Between(1, 2), "robbery whilst carol singing");
        // The injury may kill, so the theft and its log line are kept for a player who survived
        // it.
        if (Player.alive)
        {
            var loss = Dice.Between(5, 149);
            Player.bankBalance -= loss;
            LogQuietly($"\nThey stole {loss:N0} from me!");
        }
    }
}
