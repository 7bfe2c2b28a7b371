namespace Threescore.Life.CrimeProperty;

public sealed class RealEstateDashboard(GameScene scene) : LifePage(scene, "Real Estate");
