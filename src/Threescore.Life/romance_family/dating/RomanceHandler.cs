namespace Threescore.Life.RomanceFamily;

/// <summary>The player's love life, from the first meeting to the wedding or the divorce.</summary>
public sealed partial class RomanceHandler(GameScene scene) : Handler(scene)
{
    public const int DatingAge = 12;

    /// <summary>Below this stability, a partner who is neither engaged nor married may leave.</summary>
    public const int Stable = 50;

    private const int StableEnoughToPropose = 65;

    /// <summary>The condition of sex, conception and proposals.</summary>
    public static bool AreBothAdults(Person one, Person other) => one.IsAdult && other.IsAdult;

    /// <summary>A new couple is two adults or two minors.</summary>
    public static bool MayDate(Person one, Person other) => one.IsAdult == other.IsAdult;

    /// <summary>The year's chance of a meeting, a proposal or a break-up.</summary>
    public void Romance()
    {
        if (!Player.alive)
        {
            return;
        }

        if (Player.partner is not { } partner)
        {
            if (Player.age is >= DatingAge and < 60 && Dice.Chance(3, 10) && Dice.Between(0, 98) <= Player.appearance)
            {
                getPartner();
            }
        }
        else if (CanPropose && Player.relationshipStability >= StableEnoughToPropose && Dice.OneIn(10))
        {
            proposedTo(partner);
        }
        else if (Player is { relationshipStatus: RelationshipStatus.Taken, relationshipStability: < Stable }
            && Dice.Between(0, 99) > Player.relationshipStability)
        {
            partnerLeaves();
        }
    }
}
