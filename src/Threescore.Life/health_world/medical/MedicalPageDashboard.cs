namespace Threescore.Life.HealthWorld;

public sealed class MedicalPageDashboard(GameScene scene) : LifePage(scene, "Medical");
