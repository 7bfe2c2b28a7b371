namespace Threescore.Life.HealthWorld;

public sealed partial class WarHandler(App app) : Handler(app)
{
    public void warChance()
    {
    }

    public void updateRelations()
    {
    }

    public void ClearWars()
    {
    }
}
