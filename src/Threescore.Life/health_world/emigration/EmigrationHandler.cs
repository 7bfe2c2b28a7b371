namespace Threescore.Life.HealthWorld;

public sealed partial class EmigrationHandler(GameScene scene) : Handler(scene)
{
    public void LoadEmigrationDialog()
    {
    }

    /// <summary>Where the player was bound when last caught at a border.</summary>
    public string immigrationCountry { get; private set; } = "";

    public void Emigrate(Country country, bool immigrated)
    {
    }
}
