/*
 * Shows the life's log; handing over SpendVelocity means each reading empties the built-up scroll.
 */
namespace Threescore.Life.Core;

public sealed class EventsPage : LifePage
{
    public EventsPage(GameScene scene)
        : base(scene, "") => Add(
            PrisonerDashboardController.Link(scene),
            new LogView(() => scene.Events.Pages, scene.Events.SpendVelocity));
}
