/*
 * Carries out what the player demands of a child: to leave home, find work, find a partner, have a
 * baby or be given up. Apart from abandoning, which asks for confirmation, each demand first looks
 * for an obstacle with a switch, and Refused reports it and ends the matter. If there is none,
 * kicking out always works, while the other demands depend on the dice. New partners and
 * pregnancies are made by ChildGetsRelationship and ChildGetPregnant, which the family's random
 * events use too.
 */
namespace Threescore.Life.Social;

public sealed partial class FamilyManager
{
    /// <summary>
    /// Tested first in each switch, so a dead child gets this answer whatever else is true of them.
    /// Like the other obstacles it lacks a subject and a full stop, which Tell adds.
    /// </summary>
    private const string NotAlive = "is not alive";

    // The child is lost for good, so that the dialog gives Enter "No".
    public void AbandonChildDialog(Person child) =>
        AskYesOrNo("Will You?", $"Are you sure you want to abandon {child.GetFirstName()}?", () => AbandonChild(child), fateful: true);

    public void KickOutChild(Person child)
    {
        // The first arm that matches gives the reason, so a child of 10 living abroad is "too
        // young to kick out". Twelve is the youngest age that passes.
        var obstacle = child switch
        {
            { alive: false } => NotAlive,
            { age: <= 11 } => "is too young to kick out",
            { movedOutOfParents: true } => "does not live with you",
            _ when !child.LivesInSameCountryAs(Player) => "lives in a different country, you can't kick them out",
            _ => null,
        };
        if (!Refused(child, obstacle))
        {
            // From now on childMoveOut passes over this child, and PressureChildJob is refused.
            child.movedOutOfParents = true;
            BeHarsh($"kicked {child.GetFirstName()} out of the house");
        }
    }

    public void PressureChildJob(Person child)
    {
        var obstacle = child switch
        {
            { alive: false } => NotAlive,
            { age: <= 15 } => "is too young to get a job",
            { unemployed: false } => "has a job",
            { movedOutOfParents: true } => "does not live with you, and will not listen to you",
            _ when !child.LivesInSameCountryAs(Player) => "lives in a different country, and will not listen to you",
            _ => null,
        };
        if (Refused(child, obstacle))
        {
            return;
        }

        // The child stays unemployed if the dice fail or if no opening is found, and the player is
        // told the same thing in both cases. The job and the unemployed mark are set together
        // because later checks read one or the other.
        if (Dice.OneIn(2) && Scene.Jobs.RandomOpening() is { } job)
        {
            (child.currentJob, child.unemployed) = (job, false);
            var news = $"{child.GetFirstName()} got a new job as {WithArticle(job.jobTitle)} at {job.company.name}.";
            Alert("Employed", news);
            Log($"\n{news}");
        }
        else
        {
            Tell("Still Unemployed", child, "does not want to get a job");
        }
    }

    public void ForceGetPartner(Person child)
    {
        // Sixteen is the youngest age here, though a random event can bring a partner from 10.
        // First love must have come, because AssignChildSexuality sets the sexuality and that mark
        // together.
        var obstacle = child switch
        {
            { alive: false } => NotAlive,
            { age: <= 15 } => "is too young to be in love",
            { hadFirstLove: false } => "has not decided their sexuality yet",
            { partner: not null } => "has a partner already",
            _ => null,
        };
        if (Refused(child, obstacle))
        {
            return;
        }

        if (Dice.OneIn(2))
        {
            // The relationship is made while this text is being built, so the child has a partner
            // and the log its entry before the alert is shown.
            Tell("Love", child, $"is now in a relationship with {ChildGetsRelationship(child).GetFirstName()}");
        }
        else
        {
            Tell("Single Life", child, "does not want a partner");
        }
    }

    public void ForceGrandchild(Person child)
    {
        // The arm for a missing partner must stay above the last one, which needs a partner to
        // bind as mate. Only a son's partner has her age checked; for a daughter, CanHaveBaby on
        // herself decides.
        var obstacle = child switch
        {
            { alive: false } => NotAlive,
            { IsAdult: false } => "is too young to have a child",
            { partner: null } => "does not have a partner",
            // A son's partner carries the baby, so she must be able to as well.
            { partner: { } mate } when !PregnancyHandler.CanHaveBaby(child) || (child.IsMale && mate.age >= PregnancyHandler.OldestMother) =>
                "cannot have a baby",
            _ => null,
        };
        if (Refused(child, obstacle))
        {
            return;
        }

        // The switch has already ruled out a missing partner; the pattern here gives a variable
        // that is known not to be null. The baby itself comes later, through ChildHaveBaby.
        if (Dice.OneIn(2) && child.partner is { } partner)
        {
            ChildGetPregnant(child, partner);
            Tell("You're a Grandparent!", child, $"is having a baby with {partner.GetFirstName()}");
        }
        else
        {
            Tell("No Grandchildren Yet", child, "does not want a child");
        }
    }

    private void AbandonChild(Person child)
    {
        // Off this list the child is no longer drawn for family events. IsPlayersChild still knows
        // them by their parents, so a baby of theirs can still become a grandchild.
        Player.children.Remove(child);
        BeHarsh($"abandoned {child.GetFirstName()}");
    }

    /// <summary>
    /// The deed has no subject, so that it fits both "You" in the alert and "I" in the log:
    /// "abandoned" and the name.
    /// </summary>
    private void BeHarsh(string deed)
    {
        Alert("Harsh", $"You {deed}.");
        Log($"\nI {deed}.");
    }

    /// <summary>True, once the player has been told, when there is an obstacle.</summary>
    private bool Refused(Person child, string? obstacle)
    {
        if (obstacle is not null)
        {
            Tell("Try Again", child, obstacle);
        }

        return obstacle is not null;
    }

    private void Tell(string title, Person child, string news) => Alert(title, $"{child.GetFirstName()} {news}.");
}
