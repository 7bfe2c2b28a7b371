/*
 * Ends a relationship, whichever side wants it. The public methods pick a break-up or a divorce by
 * marital status and pass it to Leave, which runs it and then makes the player single. A divorce
 * from either side goes through BGDivorce, which may split the money.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    public bool IsMarried => Player.relationshipStatus == RelationshipStatus.Married;

    /// <summary>The partner breaks up, or files for divorce. Harmless without a partner.</summary>
    public void partnerLeaves() => Leave(IsMarried ? PartnerDivorce : PartnerBreaksUp);

    /// <summary>The player breaks up, or files for divorce. Harmless without a partner.</summary>
    public void youLeave() => Leave(IsMarried ? Divorce : BreakUp);

    public void LeavePartnerButton()
    {
        if (Player.partner is not { } partner)
        {
            return;
        }

        var verb = IsMarried ? "divorce" : "leave";
        var question = $"Are you sure you want to {verb} {partner.GetFirstName()}?";
        AskYesOrNo($"{FirstLetterToUpper(verb)} Partner", question, youLeave, fateful: true);
    }

    /// <summary>
    /// The farewell runs first, while the couple still stands. The partner is then kept among the
    /// previous ones, where BabyChanceCheck still looks for births that are due.
    /// </summary>
    private void Leave(Action<Person> part)
    {
        if (Player is not { alive: true, partner: { } partner })
        {
            return;
        }

        part(partner);
        Player.previousPartners.Add(partner);
        Player.MakeSingle();
        Player.socialMediaFollowers--;
        Player.happiness -= 25;
    }

    private void PartnerBreaksUp(Person partner)
    {
        // A drawn reason follows "broke up with me" directly, so each entry in the list must bring
        // its own joining word; only an argument's reason gets "because" here.
        var reason = argumentReason.Length > 0 ? $"because {argumentReason}" : Dice.Pick(Content.RomanceFamily.breakupReasons);
        Alert("Break Up", $"{partner.fullName} broke up with you.");
        Log($"\n{partner.fullName} broke up with me {reason}.");
    }

    private void BreakUp(Person partner)
    {
        Alert("Break Up", $"You broke up with {partner.fullName}.");
        Log($"\nI broke up with {partner.fullName}.");
    }

    private void Divorce(Person spouse)
    {
        Alert("Life Apart", "You filed for divorce.");
        Log("\nI filed for divorce.");
        Scene.Obituary.Record($"divorced {spouse.fullName}");
        Scene.Menu.OpenEventsPage();
        BGDivorce(spouse);
    }

    private void PartnerDivorce(Person spouse)
    {
        Alert("Divorce", $"{spouse.GetFirstName()} filed for divorce.");
        Log($"\n{spouse.GetFirstName()} filed for divorce.");
        BGDivorce(spouse);
    }

    /// <summary>
    /// Two divorces in three cost nothing. Otherwise half the player's balance moves to the spouse:
    /// 900 gives 450, while a debt gives 0, so no debt is passed on.
    /// </summary>
    private void BGDivorce(Person spouse)
    {
        if (!Dice.OneIn(3))
        {
            return;
        }

        var settlement = Math.Max(0, Player.bankBalance / 2);
        Log($"\n{spouse.GetFirstName()} was entitled to {SumOrNothing(settlement)}.");
        Player.bankBalance -= settlement;
        spouse.bankBalance += settlement;
    }
}
