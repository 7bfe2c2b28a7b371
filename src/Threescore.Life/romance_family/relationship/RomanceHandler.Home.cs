/*
 * Changes where the player lives, either by taking the partner in or by going back to the parents,
 * and keeps the housing flags, the alert and the log in step.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    public void InvitePartner()
    {
        if (Player.partner is not { } partner)
        {
            return;
        }

        if (Player.livingWithPartner)
        {
            Alert("Love Birds", "Your partner is already living with you.");
            return;
        }

        Alert("Love Birds", "Your partner has moved in with you.");
        Log($"\n{partner.GetFirstName()} moved in with me.");
        Player.livingWithPartner = true;
        Player.happiness += 15;
        Player.relationshipStability += 5;
    }

    public void MoveBackToParents() => Ask(
        "Back to Home Base",
        "Do you really want to move back to your parents?\n\nThis will sell all your houses.",
        defaultButton: "Move Back",
        new("Move Back", MoveToParents),
        Choice.Close("Stay"));

    /// <summary>
    /// Sells every house first, then clears both housing flags, so a partner who lived with the
    /// player no longer does, though the relationship itself is left alone.
    /// </summary>
    private void MoveToParents()
    {
        // The array is a copy, because a sale that removes the house from the list would otherwise
        // break the enumeration.
        foreach (var house in Player.houses.ToArray())
        {
            Scene.Houses.HouseSold(house);
        }

        Player.livingWithPartner = false;
        Player.movedOutOfParents = false;
        Alert("Back to Home Base", "You have moved back to your parents.");
        Log("\nI moved back to my parents.");
    }
}
