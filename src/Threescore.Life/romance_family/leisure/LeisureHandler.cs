namespace Threescore.Life.RomanceFamily;

public sealed partial class LeisureHandler(GameScene scene) : Handler(scene)
{
    [Saved]
    public bool artClass { get; set; }

    [Saved]
    public bool gym { get; set; }

    [Saved]
    public bool musicLessons { get; set; }

    public void Transition()
    {
    }

    public void LeisureActivityBoosts()
    {
    }
}
