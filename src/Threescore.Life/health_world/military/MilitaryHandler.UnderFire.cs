/*
 * Handles the airstrike, the grenade and the ambush, in which the player picks a response. Each
 * event logs the danger and calls AskUnderFire, which keeps the open dialog in underFire and
 * returns at once, so the rest of the yearly tasks run before the answer comes. RetireAtTheAge
 * holds back while that dialog is open. The chosen response then settles the outcome, by Fluke or
 * by ResolveAmbush, and retirement is tried again.
 */
namespace Threescore.Life.HealthWorld;

// The events of a tour that leave the player a choice.
public sealed partial class MilitaryHandler
{
    /// <summary>The rare turn of events: a dud to one who jumps on a grenade, and bad luck to anyone else.</summary>
    private bool Fluke() => Dice.Chance(2, 9);

    /// <summary>The latest question under fire, which a soldier due to retire answers first.</summary>
    private Dialog? underFire;

    // Whatever ends the tour later in the year, the danger is still seen through; a soldier due to retire does so once it is.
    // The first answer is the default, but every answer may cost the life, so Enter gives none of them.
    private void AskUnderFire(string title, string danger, params (string Label, Action Act)[] responses) =>
        underFire = Ask(
            title,
            $"{danger}\n\nWhat will you do?",
            defaultButton: responses[0].Label,
            responses.Select(response => new Choice(response.Label, () =>
            {
                // The outcome must come first, because RetireAtTheAge checks whether the soldier
                // is still alive and free. A soldier of 70 who survives is discharged here; one
                // killed or captured is not.
                response.Act();
                // Does nothing while underFire still counts as open, so it depends on the dialog
                // being closed before a choice runs.
                RetireAtTheAge();
            }).Fateful()));

    private void OnTourAirstrike()
    {
        // Drawn once and passed into both responses, so the question and its outcome name the same
        // strike.
        var strike = Dice.Pick(Content.HealthWorld.strikeTypes);
        Log($"\nI was caught in {WithArticle(strike)}.");
        AskUnderFire(
            "SURPRISE!",
            $"Your squad has been hit by a surprise {strike}.",
            ("Take Cover", () => OnTourAirstrikeTakeCover(strike)),
            ("Run", () => OnTourAirstrikeRun(strike)));
    }

    private void OnTourAirstrikeTakeCover(string strike)
    {
        Log($"\nI attempted to take cover from the {strike}.");
        // Two chances in nine, about 22%, that cover fails and the player dies.
        if (Fluke())
        {
            Log("\nThere is nowhere to take cover!");
            Player.death($"an enemy {strike}");
        }
        else
        {
            Log($"\nI managed to take cover from the {strike}.");
        }
    }

    private void OnTourAirstrikeRun(string strike)
    {
        Log($"\nI tried to run from the blast zone of the {strike}.");
        if (Fluke())
        {
            Log($"\nI tripped over a rock while running from the {strike}.");
            // The unlucky runner is hurt and not killed outright by this method, unlike one who
            // fails to find cover.
            Scene.Damage.Mishap(Player, Dice.Between(1, 2), "trip over a rock");
        }
        else
        {
            Log($"\nI managed to run from the {strike}.");
        }
    }

    private void OnTourGrenadeAtFeet()
    {
        Log("\nA grenade landed at my feet.");
        AskUnderFire(
            "Blast off!",
            "A grenade has landed at your feet.",
            ("Jump on It", OnTourGrenadeJump),
            ("Throw It", OnTourGrenadeThrow),
            ("Run", OnTourGrenadeRun));
    }

    private void OnTourGrenadeJump()
    {
        Log("\nI jumped on the grenade.");
        // Here the fluke is the good result: about 22% live and 78% die, the reverse of throwing
        // the grenade or running from it.
        if (Fluke())
        {
            Log("\nThe grenade was a dud.");
        }
        else
        {
            Log("\nThe grenade exploded.");
            Log($"\nI saved {Count(Dice.Between(1, 5), "person", "people")} because of my actions.");
            Player.death("jumping on a grenade");
        }
    }

    private void OnTourGrenadeThrow()
    {
        Log("\nI tried to throw the grenade back.");
        // Bad luck now, so about 22% of throws kill the player.
        if (Fluke())
        {
            Log("\nThe grenade exploded in my hand.");
            Player.death("a grenade explosion");
        }
        else
        {
            Log($"\nThe grenade hit the enemy, and exploded, killing {Dice.Between(1, 5)} of their squad.");
        }
    }

    private void OnTourGrenadeRun()
    {
        Log("\nI tried to run from the grenade.");
        if (Fluke())
        {
            Log("\nThe grenade exploded.");
            Player.death("a grenade explosion");
        }
        else
        {
            Log("\nI managed to run from the grenade.");
        }
    }

    private void OnTourAmbush()
    {
        // Takes its nationality from the country set by BeginTour, so this must run during a tour.
        var enemy = $"a squad of {touringCountry.nationality} soldiers";
        Log($"\nMy squad was ambushed by {enemy}.");
        AskUnderFire(
            "Ambush!",
            $"Your squad was ambushed by {enemy}.",
            ("Attack", OnTourAmbushAttack),
            ("Hold Fire", OnTourAmbushHoldFire));
    }

    /// <summary>
    /// The number killed is rolled while the argument is built, before the outcome is known, and
    /// goes unused if the squad is captured or the player dies.
    /// </summary>
    private void OnTourAmbushAttack() =>
        ResolveAmbush("\nMy squad returned fire.", ifLucky: $"\nMy squad killed {Count(Dice.Between(1, 5), "enemy soldier")}.");

    private void OnTourAmbushHoldFire() => ResolveAmbush("\nMy squad did not return fire.", ifLucky: "\nMy squad managed to escape.");

    /// <summary>
    /// Both answers share these odds; the choice changes just the wording and the lucky result.
    /// </summary>
    private void ResolveAmbush(string response, string ifLucky)
    {
        Log(response);
        // Of the 99 possible draws, 24 mean capture, 25 the lucky result and 50 death.
        switch (Dice.Between(1, 99))
        {
            case <= 24:
                BeCaptured("getting caught in an ambush");
                break;
            case <= 49:
                Log(ifLucky);
                break;
            default:
                Player.death("an ambush");
                break;
        }
    }
}
