namespace Threescore.Autoplayer;

/// <summary>
/// What of the player an answer can harm at once: their life, their wounds, their health, and the illnesses that can take health or
/// kill. A check that could not see one of these would prove nothing about the answers that cause it.
/// </summary>
public readonly record struct Harm(bool Alive, int Injuries, int Health, int Illnesses)
{
    public static Harm Of(You player) =>
        new(player.alive, player.injuries.Count, player.health, player.illnesses.Count(illness => illness.CanHarm()));

    /// <summary>How the player has been harmed since <paramref name="earlier"/>, as a verb phrase, or null.</summary>
    public string? Since(Harm earlier) =>
        earlier.Alive && !Alive ? "ended the life"
        : Injuries > earlier.Injuries ? "hurt the player"
        : Health < earlier.Health ? "took the player's health"
        : Illnesses > earlier.Illnesses ? "made the player ill"
        : null;
}
