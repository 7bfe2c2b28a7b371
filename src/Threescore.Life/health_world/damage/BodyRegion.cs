/*
 * Maps a body part and a damage, both plain text, to their consequences. DamageHandler calls Of to
 * find the region of the part, draws the loss from Loss and takes it from the stat in Lowers, then
 * asks WoundFrom whether the damage also kills, sterilises or paralyses. The regions are fixed
 * data, so new rules go into the Vulnerable table.
 */
using static Threescore.Life.HealthWorld.Wound;

namespace Threescore.Life.HealthWorld;

/// <summary>What a hit does to the body parts whose names contain a keyword.</summary>
internal sealed record BodyRegion(string[] Keywords, BodyRegion.Stat Lowers, BodyRegion.Amount Loss, params Wound[] Wounds)
{
    /// <summary>
    /// The amounts must stay above Vulnerable and Elsewhere: static initialisers run in textual
    /// order, and a region built earlier would hold a null Loss.
    /// </summary>
    private static readonly Amount Nothing = new((0, 0), (0, 0));
    private static readonly Amount Small = new((0, 1), (1, 2));
    private static readonly Amount Moderate = new((1, 2), (2, 5));
    private static readonly Amount Serious = new((1, 4), (2, 9));
    private static readonly Amount Grave = new((3, 7), (6, 15));

    // Order matters twice: the first region that matches takes the hit, and its first wound that matches is the one dealt.
    private static readonly BodyRegion[] Vulnerable =
    [
        new(["brain"], Stat.Intelligence, Small, new Fatal(
            "traumatic brain injury",
            "burst", "crushed", "detached", "impale", "invert", "perforated", "popped",
            "punctured", "ripped", "severed", "shattered", "split", "squashed", "twist")),
        new(["face"], Stat.Appearance, Small),
        new(["head"], Stat.Health, Serious,
            new Fatal("decapitation", "detached", "ripped", "sever"),
            new Fatal("a smashed head", "crushed", "impaled", "popped", "shattered", "squashed", "split")),
        new(["lung"], Stat.Health, Moderate, new Fatal("a collapsed lung", "crush"), new Fatal("a punctured lung", "punctured")),
        new(["neck"], Stat.Health, Serious, new Fatal("a broken neck", "broke", "sever", "snapped", "split")),
        new(["skull"], Stat.Health, Grave,
            new Fatal("a smashed skull", "broke", "crushed", "impaled", "shattered"),
            new Fatal("decapitation", "detached", "ripped", "sever")),
        new(["testicles", "ovaries"], Stat.Health, Small,
            new Sterilising("cracked", "crushed", "impaled", "severed", "shattered", "smashed", "split")),
        new(["torso"], Stat.Health, Moderate, new Fatal("impalement", "perf", "impaled")),
        new(["penis"], Stat.Health, Small, new Sterilising("broke", "detach", "snap")),
        new(["spine"], Stat.Health, Nothing, new Paralysing("broken", "crushed", "fractured", "sever", "squashed")),
        new(["jugular"], Stat.Health, Nothing,
            new Fatal("exsanguination", "broke", "burst", "cut", "detach", "impaled", "sever", "perf", "popped", "snap", "invert")),
    ];

    public enum Stat
    {
        /// <summary>
        /// DamageHandler takes Intelligence from the player alone; a brain hit on anyone else
        /// lowers nothing, though its wound still counts.
        /// </summary>
        Health,
        Appearance,
        Intelligence,
    }

    /// <summary>Every part that no keyword names.</summary>
    public static BodyRegion Elsewhere { get; } = new([], Stat.Health, Small);

    /// <summary>
    /// Matches substrings, case included. A part without a match gives the one shared Elsewhere,
    /// which DamageHandler compares against to recognise an ordinary part.
    /// </summary>
    public static BodyRegion Of(string bodyPart) => Array.Find(Vulnerable, region => region.Keywords.Any(bodyPart.Contains)) ?? Elsewhere;

    /// <summary>
    /// Null when no word occurs in the damage, as is always so for Elsewhere, which has no wounds.
    /// On a lung, "crushed" contains "crush" and gives "a collapsed lung".
    /// </summary>
    public Wound? WoundFrom(string damage) => Array.Find(Wounds, wound => wound.Words.Any(damage.Contains));

    public sealed record Amount((int Least, int Most) Usual, (int Least, int Most) OfYoungPlayer);
}
