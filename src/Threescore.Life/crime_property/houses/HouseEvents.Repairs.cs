/*
 * Handles burst pipes and power cuts, from the question to the bill. The player either tries the
 * repair, through DoItYourself, or calls a tradesman, through CallOut. Both take their wording and
 * their kind of damage from a shared Repair record, so the two troubles follow the same steps.
 * Whatever has to be paid for damage is charged by HouseDamage in the same class.
 */
namespace Threescore.Life.CrimeProperty;

public sealed partial class HouseEvents
{
    private const int CallOutFee = 80;

    private static readonly string[] Mishaps = ["slipped", "stumbled", "fell asleep"];

    /// <summary>
    /// DamageType has to be one of the words HouseDamage knows, as another word would be billed at
    /// 0.
    /// </summary>
    private static readonly Repair Power = new(
        Task: "turn the power back on",
        Goal: "turn the power back on",
        Fumble: "turn the power on",
        Injury: "electric shock",
        DamageType: "electric");

    private static readonly Repair Pipe = new(
        Task: "repair the burst pipe",
        Goal: "fix the pipe",
        Fumble: "fix the pipe",
        Injury: "pipe repair",
        DamageType: "water");

    /// <summary>Bursts a pipe in one of the player's houses, if they have any. The reason follows "because".</summary>
    public void pipesBurst(string reason)
    {
        // Unlike the other emergencies, this one is public and may be called for a player without
        // a house, so an empty list ends it quietly.
        if (Dice.PickOrNull(Player.houses) is not { } house)
        {
            return;
        }

        Log($"\nA pipe has burst in my {house.Kind} because {reason}.");
        AskAbout(
            house,
            "Leak!",
            $"A pipe has burst in your {house.Kind} because {reason}.\n\nWill you try and fix it?",
            FixPipe,
            new("Call Plumber", plumberFix));
    }

    private void PowerCut(House house)
    {
        Log($"\nMy {house.Kind} has no power.");
        AskAbout(
            house,
            "No Power!",
            $"Your {house.Kind} has no power!\n\nWill you try and fix it?",
            FixPower,
            new("Call Electrician", ElectricianFix));
    }

    /// <summary>
    /// Giving up differs between the two repairs. A failed attempt at the power leads to the
    /// electrician, with the call-out fee and then the damage, while a failed attempt at the pipe
    /// leads straight to the water damage without a fee.
    /// </summary>
    private void FixPower() => DoItYourself(Power, giveUp: ElectricianFix);

    private void FixPipe() => DoItYourself(Pipe, giveUp: () => HouseDamage(Pipe.DamageType));

    private void ElectricianFix() => CallOut(Power, "electrician", job: "turn the power back on", done: "turned the power back on");

    private void plumberFix() => CallOut(Pipe, "plumber", job: "repair the pipe", done: "fixed the leak");

    /// <summary>
    /// The roll decides between success, an accident and plain failure. Success costs nothing and
    /// adds 5 happiness. An accident is left to Bungle, which settles the repair itself, so giveUp
    /// runs only after plain failure.
    /// </summary>
    private void DoItYourself(Repair repair, Action giveUp)
    {
        Log($"\nI tried to {repair.Task}.");
        switch (Dice.Between(1, 3))
        {
            case 1:
                Log($"\nI managed to {repair.Goal}.");
                Player.happiness += 5;
                break;
            case 2:
                Bungle(repair);
                break;
            default:
                Log($"\nI failed to {repair.Goal}.");
                giveUp();
                break;
        }
    }

    private void Bungle(Repair repair)
    {
        Log($"\nI {Dice.Pick(Mishaps)} trying to {repair.Fumble}.");
        Scene.Damage.Mishap(Player, 1, repair.Injury);
        // The mishap may kill the player. Stopping here keeps a dead player from reporting on the
        // repair or being billed for it.
        if (!Player.alive)
        {
            return;
        }

        if (Dice.OneIn(2))
        {
            Log($"\nI managed to {repair.Goal}.");
        }
        else
        {
            Log($"\nI failed to {repair.Goal}.");
            HouseDamage(repair.DamageType);
        }
    }

    /// <summary>
    /// The player pays twice: the fixed fee here, then the damage through HouseDamage. An
    /// electrician with damage of 200 comes to 280 in all. The number of attempts is only wording
    /// and does not change the price.
    /// </summary>
    private void CallOut(Repair repair, string tradesman, string job, string done)
    {
        Log($"\nI called {WithArticle(tradesman)} to {job}.");
        Log($"\nI had to pay a call-out fee of {CallOutFee}.");
        Player.bankBalance -= CallOutFee;
        Log(Dice.OneIn(2) ? $"\nThe {tradesman} {done} after {Count(Dice.Between(1, 4), "attempt")}." : $"\nThe {tradesman} {done}.");
        HouseDamage(repair.DamageType);
    }

    /// <summary>The words of one kind of repair. The first three follow "tried to", "managed to" and "slipped trying to".</summary>
    private sealed record Repair(string Task, string Goal, string Fumble, string Injury, string DamageType);
}
