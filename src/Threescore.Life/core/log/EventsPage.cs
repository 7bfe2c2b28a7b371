namespace Threescore.Life.Core;

public sealed class EventsPage : LifePage
{
    public EventsPage(GameScene scene)
        : base(scene, "") => Add(new LogView(() => scene.Events.Pages, scene.Events.SpendVelocity));
}
