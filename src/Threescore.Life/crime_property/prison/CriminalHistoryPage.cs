namespace Threescore.Life.CrimeProperty;

public sealed class CriminalHistoryPage(GameScene scene) : LifePage(scene, "Criminal History");
