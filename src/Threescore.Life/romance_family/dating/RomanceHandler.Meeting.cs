/*
 * Brings someone into the player's love life by an offer, at once, or for a single night.
 * getPartner generates a candidate for Introduce, and accepting runs YesToRelationship, which can
 * still end in rejection. That path and getCheatingPartner both leave the old partner first and
 * then meet in StartRelationship, which links the two people and resets what belonged to the last
 * relationship. OneNightStand makes no such link, and the present partner matters there only if
 * the player is found out.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    public void getPartner()
    {
        // On this path no candidate is generated and no date is offered.
        if (Player.firstLove)
        {
            SettleSexuality();
            return;
        }

        var opening = App.Clock.Today is not { Month: 2, Day: 14 } ? "You have met"
            : Player.IsMale ? "You received a Valentine's Day card from"
            : "You received flowers for Valentine's Day from";
        Introduce(generatePartner(Player), "Love", opening);
    }

    /// <summary>
    /// Offers a date, which leaves any partner, in a message that goes on from <paramref name="opening"/> with " a female called".
    /// </summary>
    public void Introduce(Person candidate, string title, string opening)
    {
        // Drawn before the question is put, so that the figure shown is the one StartRelationship
        // later writes to the candidate's appearance.
        var promisedAttraction = Dice.Between(0, 99);
        Ask(
            title,
            $"{opening} a {candidate.GenderWord} called {candidate.fullName}.\n\n"
            + $"Age: {candidate.age}.\nNationality: {App.Countries.Demonym(candidate.nationality)}.\n\nAppearance: {promisedAttraction}.",
            defaultButton: "Go For A Date",
            new Choice("Go For A Date", () => YesToRelationship(candidate, promisedAttraction)).Fateful(() => HasPartner),
            Choice.Close("Leave It")).While(() => !candidate.IsDead);
    }

    /// <summary>Starts a relationship at once, leaving any partner first. Null keeps the appearance that an ex-partner has.</summary>
    public void getCheatingPartner(Person candidate, int? appearance = null)
    {
        // Tested before youLeave, so that a refused call does not cost the player the present
        // partner.
        if (candidate.IsDead || candidate == Player.partner || !MayDate(Player, candidate))
        {
            return;
        }

        youLeave();
        // A returning ex has to come off this list, or they would be partner and ex at once.
        Player.previousPartners.RemoveAll(former => former == candidate);
        StartRelationship(candidate, appearance ?? candidate.appearance);
    }

    /// <summary>Nothing happens unless both are adults.</summary>
    public void OneNightStand(Person candidate)
    {
        if (candidate.IsDead || !AreBothAdults(Player, candidate))
        {
            return;
        }

        Log($"\nI had a one-night stand with {candidate.GetFirstName()}.");
        if (Dice.OneIn(4))
        {
            Scene.Illnesses.GiveSTD();
        }

        if (Dice.Percent(15) && Player.age <= 55)
        {
            Scene.Pregnancies.GetCheatingPregnant(candidate);
        }

        // A night with one's own partner is no betrayal, so it cannot be found out.
        if (Player.partner is { } partner && partner != candidate && Dice.Percent(80))
        {
            OneNightStandFindOut();
        }
    }

    private void OneNightStandFindOut()
    {
        argument($"I was caught cheating: {Dice.Pick(Content.RomanceFamily.oneNightStandCaptureReasons)}");
        // Set after the argument, so that stability ends at 0 whatever the argument did to it.
        Player.relationshipStability = 0;
    }

    private void YesToRelationship(Person candidate, int promisedAttraction)
    {
        // The old partner is left before the rejection roll, so a player who is turned down has
        // lost them as well.
        youLeave();
        if (Dice.Chance(9, 80))
        {
            Log($"\nI was rejected by {candidate.fullName}.");
            Alert("Rejection", $"You were rejected by {candidate.GetFirstName()}.");
            Player.happiness -= 25;
            return;
        }

        StartRelationship(candidate, promisedAttraction);
        // Has to follow StartRelationship, which sets stability to Stable and would wipe out the
        // loss, and which sets the appearance that Objection reads.
        if (Dice.Percent(11))
        {
            ParentalDisapproval(candidate);
        }
    }

    /// <summary>
    /// Expects any former partner to have been left already, since it overwrites Player.partner
    /// without looking.
    /// </summary>
    private void StartRelationship(Person partner, int appearance)
    {
        (Player.partner, partner.partner) = (partner, Player);
        SetStatus(partner, RelationshipStatus.Taken);
        partner.appearance = appearance;
        (marriageRejections, argumentReason) = (0, "");
        Player.livingWithPartner = false;
        Scene.Holidays.LeaveBookedPartnerBehind();
        Player.relationshipStability = Stable;
        Player.happiness += 25;
        Player.socialMediaFollowers++;
        Log($"\nI'm now in a relationship with {partner.GetFirstName()}.");
        Alert("True Love", $"You are in a relationship with {partner.GetFirstName()}.");
    }

    private void SetStatus(Person partner, RelationshipStatus status) => Player.relationshipStatus = partner.relationshipStatus = status;

    private void ParentalDisapproval(Person partner)
    {
        // With null there is nobody to object, so nothing is logged or lost. Otherwise the word
        // also picks the verb below: "parents do", anything else "does".
        if (Player.LivingParents is not { } parents)
        {
            return;
        }

        Log($"\nMy {parents} {(parents == "parents" ? "do" : "does")} not approve of {Objection(partner)}.");
        Player.happiness -= 10;
        Player.relationshipStability -= Dice.Between(5, 9);
    }

    /// <summary>
    /// The first arm that fits gives the reason, so their order is a ranking: a partner of another
    /// nationality who also earns less is faulted for nationality. The last arm takes whatever is
    /// left, such as a partner of the same age with nothing else against them, so there is always a
    /// reason.
    /// </summary>
    private string Objection(Person partner)
    {
        var because = $"{partner.GetFirstName()} because";
        var pronoun = partner.IsMale ? "he" : "she";
        return partner switch
        {
            _ when partner.nationality != Player.nationality => $"{because} {pronoun} is not the same nationality",
            _ when partner.currentJob.annualSalary < Player.currentJob.annualSalary =>
                $"{because} {pronoun} does not earn the same money as me",
            { university: false, IsAdult: true } => $"{because} {pronoun} does not have a university education",
            _ when Player.sexuality == BasePerson._sexuality.homosexual => "my homosexual relationship",
            { appearance: <= 24 } => $"{because} {pronoun} is ugly",
            _ when partner.age != Player.age => $"{because} of the age difference",
            _ => $"{because} they had a bad first impression",
        };
    }
}
