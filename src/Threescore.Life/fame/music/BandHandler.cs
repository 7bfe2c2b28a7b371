namespace Threescore.Life.Fame;

public sealed partial class BandHandler(GameScene scene) : Handler(scene)
{
    public void MusicCareerLoopThrough()
    {
    }
}
