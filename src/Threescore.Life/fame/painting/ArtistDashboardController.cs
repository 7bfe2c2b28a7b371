namespace Threescore.Life.Fame;

public sealed class ArtistDashboardController(GameScene scene) : LifePage(scene, "Artist");
