namespace Threescore.Life.HealthWorld;

public sealed class MilitaryDashboard(GameScene scene) : LifePage(scene, "Military");
