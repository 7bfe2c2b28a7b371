namespace Threescore.Life.CrimeProperty;

public sealed class PrisonerDashboardController(GameScene scene) : LifePage(scene, "Prisoner");
