/*
 * Handles proposals in both directions, and the engagement or the damage that follows. The
 * player's own proposal is a coin toss that leads to GetEngaged or BeTurnedDown. A partner's
 * proposal is a dialog answered by acceptPropose or declinePropose, and since time may pass before
 * the answer, both look at the partner's state again. The two saved counters carry rejections from
 * one proposal to the next.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    private const int StabilityLostInARejection = 10;
    private const int RejectionsToPart = 3;

    /// <summary>How often the current partner has said no.</summary>
    [Saved]
    public int marriageRejections { get; set; }

    /// <summary>The player's age at the last rejected proposal.</summary>
    [Saved]
    public int ageLastProposed { get; set; }

    /// <summary>
    /// Only the Taken status qualifies, so a player already engaged or married cannot propose.
    /// </summary>
    public bool CanPropose =>
        Player is { relationshipStatus: RelationshipStatus.Taken, partner: { } partner } && AreBothAdults(Player, partner);

    public bool IsEngaged => Player.relationshipStatus == RelationshipStatus.Engaged;

    public void propose()
    {
        // CanPropose already implies a partner; the second test is there to bind a non-null local.
        if (!CanPropose || Player.partner is not { } partner)
        {
            return;
        }

        var name = partner.GetFirstName();
        Log($"\nI proposed to {name}.");
        if (Dice.OneIn(2))
        {
            Alert("Soulmates", $"{name} accepted your marriage proposal!");
            Log($"\n{name} accepted my marriage proposal!");
            GetEngaged(partner);
        }
        else
        {
            BeTurnedDown(partner);
        }
    }

    private void BeTurnedDown(Person partner)
    {
        Log("\nMy marriage proposal was rejected.");
        Player.happiness -= 25;
        Player.relationshipStability -= StabilityLostInARejection;
        marriageRejections++;
        // Quarrels only when the second refusal comes at the same age as the first: refusals at 30
        // and 30 start one, at 30 and 31 do not. The age must therefore be compared before it is
        // overwritten below.
        if (marriageRejections == 2 && ageLastProposed == Player.age)
        {
            argument("I keep proposing");
        }

        ageLastProposed = Player.age;
        // The third refusal ends the relationship, after its happiness and stability have already
        // been deducted.
        if (marriageRejections >= RejectionsToPart)
        {
            Log($"\nI broke up with {partner.fullName}.");
            Player.MakeSingle();
        }

        // The newest dialog is read first, so the refusal goes on top of the quarrel that it set off.
        Alert("Maybe Some Other Time", "Your marriage proposal was rejected.");
    }

    // A partner who dies later in the year can still be answered; one who has left cannot.
    private void proposedTo(Person partner) => Ask(
        "Love of life",
        $"Your partner, {partner.GetFirstName()}, has proposed.",
        defaultButton: "Accept",
        new("Accept", () => acceptPropose(partner)),
        new Choice("Decline", () => declinePropose(partner)).Declining()).While(() => Player.partner == partner || partner.IsDead);

    private void acceptPropose(Person partner)
    {
        const string Title = "Love is in the Air";
        var name = partner.GetFirstName();
        // The dialog stays open for a dead partner, so this comes before any engagement and costs
        // happiness instead.
        if (partner.IsDead)
        {
            Alert(Title, "Your partner died during their proposal.");
            Log($"\n{name} passed away during their proposal.");
            Player.happiness -= 25;
            return;
        }

        Alert(Title, $"You accepted {name}'s marriage proposal.");
        Log($"\nI accepted {name}'s marriage proposal.");
        GetEngaged(partner);
    }

    private void declinePropose(Person partner)
    {
        Log($"\nI didn't accept {partner.fullName}'s marriage proposal.");
        // Stability is lost only if this is still the player's partner, as a partner who has died
        // may no longer be.
        if (Player.partner == partner)
        {
            Player.relationshipStability -= 10;
        }
    }

    /// <summary>
    /// Shared by both directions of proposal, so an engagement brings the same gains whoever asked.
    /// </summary>
    private void GetEngaged(Person partner)
    {
        SetStatus(partner, RelationshipStatus.Engaged);
        Player.happiness += 25;
        Player.relationshipStability += 10;
    }
}
