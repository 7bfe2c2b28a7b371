/*
 * Moves the lives of the player's children on by one round each time familyEvents is called. It
 * first ends relationships with dead partners, then delivers babies, plays at most one random
 * event, holds a driving test and may start a pregnancy. The children's own fields carry the state
 * from one call to the next: first love opens the way to a partner, and a partner to a break-up or
 * a baby.
 */
using Sexuality = Threescore.Life.Core.BasePerson._sexuality;

namespace Threescore.Life.Social;

/// <summary>The lives of the player's children, and the funerals of the player's family.</summary>
public sealed partial class FamilyManager(GameScene scene) : Handler(scene)
{
    private const int OldEnoughForFirstLove = 10;

    public void familyEvents()
    {
        // A child's partner does not link back, so their death cannot end the relationship by itself.
        foreach (var bereaved in Player.children.Where(child => child.partner is { IsDead: true }))
        {
            bereaved.MakeSingle(partnerDied: true);
        }

        // Births come before GrandchildRoll, so a pregnancy started in this call is not delivered
        // until a later one, and a mother who has just given birth is no longer marked pregnant
        // when the roll is made.
        ChildHaveBaby();
        RandomFamilyEvent();
        // Find gives the first match in list order, so at most one child takes the test in a call.
        if (Player.children.Find(IsDueADrivingTest) is { } learner)
        {
            TakeDrivingTest(learner);
        }

        GrandchildRoll();
    }

    /// <summary>
    /// The age must equal the driving age exactly, so a child who fails is not tested again once
    /// they are older.
    /// </summary>
    private static bool IsDueADrivingTest(Person child) =>
        child is { alive: true, drivingLicense: false } && child.age == child.CountryLivingIn.drivingAge;

    private void RandomFamilyEvent()
    {
        // Draws of 4 to 6 do nothing, and neither do 1 to 3 when the chosen child does not fit or
        // there are no children. Draw 0 ignores the chosen child, since childMoveOut searches the
        // whole list itself.
        switch (Dice.Between(0, 6), Dice.PickOrNull(Player.children))
        {
            case (0, _):
                childMoveOut();
                break;
            case (1, { alive: true, age: >= OldEnoughForFirstLove, hadFirstLove: true, partner: null } child):
                ChildGetsRelationship(child);
                break;
            case (2, { alive: true, age: >= OldEnoughForFirstLove, hadFirstLove: false } child):
                AssignChildSexuality(child);
                break;
            case (3, { alive: true, partner: { } partner } child):
                ChildBreaksUpRelationship(child, partner);
                break;
        }
    }

    private void childMoveOut()
    {
        if (Player.children.Find(child => child is { alive: true, IsAdult: true, movedOutOfParents: false, currentJob.jobTitle: not "" })
            is { } leaver)
        {
            leaver.movedOutOfParents = true;
            Log($"\n{leaver.GetFirstName()} has moved out.");
        }
    }

    private void AssignChildSexuality(Person child)
    {
        // The second roll splits the remaining 29 in 100 evenly, which gives 14.5 each for
        // bisexual and homosexual.
        child.sexuality = Dice.Percent(71) ? Sexuality.heterosexual : Dice.OneIn(2) ? Sexuality.bisexual : Sexuality.homosexual;
        child.hadFirstLove = true;
        Log($"\n{child.GetFirstName()} is {child.sexuality}.");
    }

    /// <summary>
    /// Replaces whatever partner is set, so callers check first that there is none. The partner is
    /// returned for ForceGetPartner to name.
    /// </summary>
    private Person ChildGetsRelationship(Person child)
    {
        var partner = child.partner = Scene.Romance.generatePartner(child);
        child.relationshipStatus = RelationshipStatus.Taken;
        Log($"\n{child.GetFirstName()} is in a relationship with {partner.GetFirstName()}.");
        return partner;
    }

    private void ChildBreaksUpRelationship(Person child, Person partner)
    {
        Log($"\n{child.GetFirstName()} has broken up with {partner.GetFirstName()}.");
        child.MakeSingle();
    }

    private void TakeDrivingTest(Person child)
    {
        // Passes about 39 times in 100. The result is stored first because the happiness and the
        // log entry below are both read from it.
        child.drivingLicense = Dice.Chance(39, 99);
        child.happiness += child.drivingLicense ? 2 : -5;
        Log($"\n{child.GetFirstName()} {(child.drivingLicense ? "passed" : "failed")} their driving test.");
    }
}
