namespace Threescore.Life.CrimeProperty;

public sealed class CriminalCareerDashboard(GameScene scene) : LifePage(scene, "Criminal");
