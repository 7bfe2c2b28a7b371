namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    /// <summary>What the couple last argued about, which a partner who leaves gives as the reason; empty if they never have.</summary>
    [Saved]
    public string argumentReason { get; set; } = "";

    /// <summary>
    /// Whether an argument set off now may end in the partner's blows, as any may with a partner: how near they are depends on the
    /// arguments that come first. An answer that may set one off is fateful while this holds.
    /// </summary>
    public bool PartnerMayLashOut => Player.partner is { alive: true };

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
        Player.relationshipStability -= 10;
        argumentReason = reason = reason.Trim();
        Alert(":(", "You and your partner had an argument.");
        Log($"\n{partner.GetFirstName()} and I had an argument because {reason}.");
        if (Player.relationshipStability <= (IsCrazy(partner) ? 25 : 10))
        {
            Log($"\n{partner.GetFirstName()} assaulted me because {reason}.");
            Scene.Social.BeAssaulted(partner, byPartner: true);
        }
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

    private static bool IsCrazy(Person partner) => partner.partnerPersonality == BasePerson.PartnerPersonalityType.Crazy;
}
