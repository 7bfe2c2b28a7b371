/*
 * Keeps the saved flags of the activities and applies their yearly effects. StartOrStop is the one
 * way that both the page and the debt check switch an activity, so every change is logged.
 * LeisureActivityBoosts gives a year's gains and then ends paid memberships if the money has run
 * out. Name changes and transitions are separate acts, which hand the naming on to the player.
 */
namespace Threescore.Life.RomanceFamily;

/// <summary>What the player does to better themselves: the five activities, a new name, a transition.</summary>
public sealed partial class LeisureHandler(GameScene scene) : Handler(scene)
{
    [Saved]
    public bool publicSpeaking { get; set; }

    [Saved]
    public bool studying { get; set; }

    [Saved]
    public bool artClass { get; set; }

    [Saved]
    public bool gym { get; set; }

    [Saved]
    public bool musicLessons { get; set; }

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the flags without being refreshed.
    /// </summary>
    public IEnumerable<Activity> UnderWay => Activities.Where(activity => activity.IsOn());

    /// <summary>
    /// Art class, gym and music lessons together come to 60 + 100 + 80 = 240. Nothing is deducted
    /// here.
    /// </summary>
    public int MonthlyFees => UnderWay.Sum(activity => activity.MonthlyCost);

    public bool CanTransition => Player.IsAdult && Dysphoria is not null;

    private Illness? Dysphoria => Player.illnesses.Find(illness => illness.name == IllnessHandler.GenderDysphoria);

    public void StartOrStop(Activity activity)
    {
        activity.Set(!activity.IsOn());
        // IsOn is read again after the switch, so the log tells the new state.
        Log($"\nI {(activity.IsOn() ? "started" : "stopped")} {activity.Doing}.");
    }

    public void LeisureActivityBoosts()
    {
        if (!Player.alive)
        {
            return;
        }

        foreach (var activity in UnderWay)
        {
            // Each activity gets its own roll of 1 to 4.
            activity.Boost(Dice.Between(1, 4));
        }

        // Comes after the boosts, so a membership that ends now has still given this year's gain.
        EndMembershipsIfInDebt();
    }

    public void NameChange()
    {
        if (Player.bankBalance < 0)
        {
            Scene.Money.CantAfford(You.NameChangePrice);
        }
        else
        {
            Player.ChangeName(NameChangeType.Leisure);
        }
    }

    public void Transition()
    {
        (Player.transgender, Player.happiness, Player.gender) = (true, 100, Player.OppositeGender);
        // Read after the gender has been assigned, so that the word fits the new one.
        var deed = $"transitioned to a {Player.GenderWord}";
        Alert("Transitioning", $"You {deed}.");
        Log($"\nI {deed}.");
        Scene.Obituary.Record(deed);
        // The illness may be absent, and then there is nothing to cure.
        if (Dysphoria is { } dysphoria)
        {
            Scene.Illnesses.cureIllness(dysphoria, Player);
        }

        Player.ChangeName(NameChangeType.Transition);
    }

    private void EndMembershipsIfInDebt()
    {
        // A balance of exactly 0 ends memberships too, while free activities go on. Stopping one
        // changes a flag and not the list being enumerated, so the loop can carry on.
        foreach (var membership in UnderWay.Where(activity => activity.MonthlyCost > 0 && Player.bankBalance <= 0))
        {
            StartOrStop(membership);
        }
    }
}
