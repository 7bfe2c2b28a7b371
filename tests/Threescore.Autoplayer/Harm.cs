using Threescore.Life;

namespace Threescore.Autoplayer;

/// <summary>
/// What of the player an answer can harm at once: their life, their wounds, their health, the illnesses that can take health or
/// kill, their freedom (an arrest still to be answered, a sentence begun or lengthened) and their partner. A check that could not
/// see one of these would prove nothing about the answers that cause it.
/// </summary>
public readonly record struct Harm(
    bool Alive, int Injuries, int Health, int Illnesses, bool Prisoner, int SentenceLeft, Person? Partner, int Arrests = 0)
{
    /// <summary>What the player carries; an arrest still waiting for its answer is seen only by <see cref="Of(GameScene)"/>.</summary>
    public static Harm Of(You player) => new(
        player.alive,
        player.injuries.Count,
        player.health,
        player.illnesses.Count(illness => illness.CanHarm()),
        player.prisoner,
        player is { prisoner: true, crimes: [.., var sentence] } ? sentence.yearsRemaining : 0,
        player.partner);

    /// <summary>Also counts the arrests that wait on the stack: the player is held, though not yet sentenced.</summary>
    public static Harm Of(GameScene scene) =>
        Of(scene.Player) with { Arrests = scene.Dialogs.Open.Count(dialog => dialog.Title == "Arrested!") };

    /// <summary>How the player has been harmed since <paramref name="earlier"/>, as a verb phrase, or null.</summary>
    public string? Since(Harm earlier) =>
        earlier.Alive && !Alive ? "ended the life"
        : Injuries > earlier.Injuries ? "hurt the player"
        : Health < earlier.Health ? "took the player's health"
        : Illnesses > earlier.Illnesses ? "made the player ill"
        : Arrests > earlier.Arrests ? "had the player arrested"
        : Prisoner && !earlier.Prisoner ? "jailed the player"
        : Prisoner && SentenceLeft > earlier.SentenceLeft ? "lengthened the sentence"
        : earlier.Partner is { alive: true } partner && partner.alive && Partner != partner ? "ended the relationship with the partner"
        : null;
}
