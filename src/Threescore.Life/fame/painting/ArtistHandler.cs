namespace Threescore.Life.Fame;

public sealed partial class ArtistHandler(GameScene scene) : Handler(scene)
{
    public void ArtistCareerLoopThrough()
    {
    }
}
