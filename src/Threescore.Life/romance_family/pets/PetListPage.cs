namespace Threescore.Life.RomanceFamily;

/// <summary>A page whose buttons act on the pet selected in its list.</summary>
public abstract class PetListPage(GameScene scene, string title, ListView<Pet> list) : LifePage(scene, title)
{
    protected ListView<Pet> List { get; } = list;

    protected Action WithSelected(Action<Pet> action, string reminder = "You haven't selected a pet...") =>
        WithSelected(List, action, reminder);
}
