/*
 * Lists the player's children and adds buttons to push them towards a job, a partner or a baby, or
 * to send them away. RelativesPage keeps these off until a child is selected, then passes that
 * child to Scene.Family.
 */
namespace Threescore.Life.Social;

public sealed class ChildrenPageManager(GameScene scene) : RelativesPage(
    scene,
    "Children",
    () => scene.Player.children,
    relation: child => child.ChildWord,
    nobody: "You have no children.",
    noSelection: "You haven't selected a child...")
{
    protected override IEnumerable<Button> Actions() =>
    [
        ActionOnSelected("Get a Job", Icon.Briefcase, Scene.Family.PressureChildJob),
        ActionOnSelected("Find a Partner", Icon.Heart, Scene.Family.ForceGetPartner),
        ActionOnSelected("Have a Baby", Icon.Baby, Scene.Family.ForceGrandchild),
        ActionOnSelected("Kick Out", Icon.DoorOpen, Scene.Family.KickOutChild),
        ActionOnSelected("Abandon", Icon.UserMinus, Scene.Family.AbandonChildDialog),
    ];
}
