namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    /// <summary>What the couple last argued about, which a partner who leaves gives as the reason; empty if they never have.</summary>
    [Saved]
    public string argumentReason { get; set; } = "";

    private const int StabilityLostInAnArgument = 10;

    /// <summary>
    /// Whether one argument set off now would end in the partner's blows, as it does once the couple's stability falls far enough.
    /// An answer that may set one off is fateful while this holds.
    /// </summary>
    public bool PartnerMayLashOut => PartnerMayLashOutAfter(stabilityLost: 0);

    /// <summary>Whether the player has a partner to lose: an answer that may leave them, or leave them behind, is fateful then.</summary>
    public bool HasPartner => Player.partner is { alive: true };

    /// <summary>Whether one argument would end in blows once the stability has fallen by that much first.</summary>
    public bool PartnerMayLashOutAfter(int stabilityLost) => Player.partner is { alive: true } partner
        && Player.relationshipStability - stabilityLost - StabilityLostInAnArgument <= LashOutStability(partner);

    /// <summary>An argument "because" of the reason, a clause with no full stop. Harmless without a partner.</summary>
    public void argument(string reason)
    {
        if (Player is not { alive: true, partner: { } partner })
        {
            return;
        }

        Player.happiness -= 5;
        partner.happiness -= 5;
        Player.timesArgued++;
        partner.timesArgued++;
        Player.relationshipStability -= StabilityLostInAnArgument;
        argumentReason = reason = reason.Trim();
        Log($"\n{partner.GetFirstName()} and I had an argument because {reason}.");
        if (Player.relationshipStability <= LashOutStability(partner))
        {
            Log($"\n{partner.GetFirstName()} assaulted me because {reason}.");
            Scene.Social.BeAssaulted(partner, byPartner: true);
        }

        // On top of the blows that it led to, so that it is read first.
        Alert(":(", "You and your partner had an argument.");
    }

    /// <summary>An <see cref="argument"/>, by a chance that depends on the partner's temperament.</summary>
    public void MayArgue(string reason, int crazyPercent, int normalPercent)
    {
        if (Player.partner is { } partner && Dice.Percent(IsCrazy(partner) ? crazyPercent : normalPercent))
        {
            argument(reason);
        }
    }

    public void AssaultPartner()
    {
        if (Player.partner is not { } partner)
        {
            return;
        }

        Log("\nI assaulted my partner.");
        Scene.Social.AssaultThem(partner, selfDefense: false);
        if (Dice.OneIn(3))
        {
            argument("I assaulted them");
        }
    }

    private static int LashOutStability(Person partner) => IsCrazy(partner) ? 25 : 10;

    private static bool IsCrazy(Person partner) => partner.partnerPersonality == BasePerson.PartnerPersonalityType.Crazy;
}
