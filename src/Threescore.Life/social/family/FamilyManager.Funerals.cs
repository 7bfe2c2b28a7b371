/*
 * Handles the funeral of a relative, from the invitation to what the player is left.
 * FamilyMemberFuneral either logs a prison's refusal or asks through FuneralDisplayDialog, and the
 * answer runs GoToFuneral or DontGoToFuneral. Both change happiness, and both may call
 * inheritance, but only for a parent.
 */
namespace Threescore.Life.Social;

public sealed partial class FamilyManager
{
    /// <summary>Asks the player to a funeral. The relation is the word for the dead: "Mother", "son", "partner".</summary>
    public void FamilyMemberFuneral(Person familyMember, string relation)
    {
        // Only the last crime in the list is looked at. A prisoner who may still appeal it, or who
        // has no crimes listed, is asked like anyone else.
        if (Player is { alive: true, prisoner: true, crimes: [.., { canAppeal: false }] })
        {
            var prison = Scene.Prison.prisonLocation;
            Log($"\nThe {prison} denied my attendance to the funeral of my {relation}, {familyMember.GetFirstName()}.");
        }
        else
        {
            FuneralDisplayDialog(familyMember, relation);
        }
    }

    private void FuneralDisplayDialog(Person familyMember, string relation)
    {
        // Staying away from a parent's funeral may cost the inheritance.
        var dontGo = new Choice("Don't Go", () => DontGoToFuneral(familyMember, relation)).Fateful(() => IsParent(familyMember));
        Ask("Sorry For Your Loss", $"Your {relation}, {familyMember.GetFirstName()}, has died.\n\nWill you go to their funeral?",
            defaultButton: "Go",
            new("Go", () => GoToFuneral(familyMember, relation)),
            dontGo.Declining()).Essential();
    }

    /// <summary>
    /// Decides who can leave money: the funeral of a partner or child changes happiness alone.
    /// </summary>
    private bool IsParent(Person person) => person == Player.mother || person == Player.father;

    private void GoToFuneral(Person familyMember, string relation)
    {
        Log($"\nI went to my {relation}'s funeral.");
        if (IsParent(familyMember))
        {
            inheritance(relation);
        }

        Player.happiness += 15;
    }

    private void DontGoToFuneral(Person familyMember, string relation)
    {
        Log($"\nI did not go to my {relation}'s funeral.");
        Player.happiness -= 5;
        if (!IsParent(familyMember))
        {
            return;
        }

        // Staying away still brings the inheritance about one time in four. Otherwise the 20 lost
        // below comes on top of the 5 above, 25 in all.
        if (Dice.Chance(26, 99))
        {
            inheritance(relation);
        }
        else
        {
            Log("\nI did not receive any inheritance because I did not attend the funeral.");
            Player.happiness -= 20;
        }
    }

    private void inheritance(string relation)
    {
        // Nothing is left in 24 cases of 100, and the draw itself can also give 0, so the wording
        // goes through SumOrNothing.
        var amount = Dice.Percent(76) ? Dice.Between(0, 149_999) : 0;
        Log($"\nI was left {SumOrNothing(amount)} by my {relation}.");
        Player.bankBalance += amount;
    }
}
