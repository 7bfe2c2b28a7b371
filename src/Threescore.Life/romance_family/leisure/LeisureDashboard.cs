/*
 * Shows a card for each activity in LeisureHandler, with a button that starts or stops it. The
 * cards are built once, but their texts, tones and captions are functions of the live flags and
 * the player's age, so they hold no state of their own.
 */
namespace Threescore.Life.RomanceFamily;

public sealed class LeisureDashboard : LifePage
{
    public LeisureDashboard(GameScene scene)
        : base(scene, "Leisure")
    {
        Add(scene.Leisure.Activities.Select(CardFor));
        Add(new Note("Paid memberships end in any year that leaves you with no money."));
    }

    /// <summary>The link that opens this page.</summary>
    public static Link Link(GameScene scene) =>
        new(Icon.Barbell, "Leisure", () => Summary(scene), () => scene.Menu.Open(new LeisureDashboard(scene)))
        {
            // Opens the page at the lowest starting age; each card's button then waits for its own
            // activity's age.
            EnabledWhen = () => scene.Player.age >= LeisureHandler.LeisureAge,
        };

    /// <summary>
    /// Too young comes first, then the names of what is under way, then an invitation.
    /// </summary>
    private static string Summary(GameScene scene) =>
        scene.Player.age < LeisureHandler.LeisureAge ? $"From age {LeisureHandler.LeisureAge}"
        : scene.Leisure.UnderWay.Any() ? string.Join(", ", scene.Leisure.UnderWay.Select(activity => activity.Name))
        : "Take up something that improves a skill";

    private Card CardFor(LeisureHandler.Activity activity) => new(
        new Picture(() => activity.Icon, () => activity.IsOn() ? Tone.Good : Tone.Normal, () => $"<b>{activity.Name}</b>"),
        new Note(() => $"{activity.Benefit} {Terms(activity)}"),
        new Button(() => activity.IsOn() ? activity.Captions.Stop : activity.Captions.Start, () => Scene.Leisure.StartOrStop(activity))
        {
            EnabledWhen = () => Player.age >= activity.MinAge,
        });

    /// <summary>
    /// Art class reads "Costs 60 a month, from age 10." to a child of 8, and "Costs 60 a month."
    /// from 10 on.
    /// </summary>
    private string Terms(LeisureHandler.Activity activity) =>
        (activity.MonthlyCost > 0 ? $"Costs {activity.MonthlyCost} a month" : "Free")
        + (Player.age < activity.MinAge ? $", from age {activity.MinAge}." : ".");
}
