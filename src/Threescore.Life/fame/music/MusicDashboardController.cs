namespace Threescore.Life.Fame;

public sealed class MusicDashboardController(GameScene scene) : LifePage(scene, "Music");
