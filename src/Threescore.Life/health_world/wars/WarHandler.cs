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

    /// <summary>The country is a belligerent of a war that is going on.</summary>
    public bool IsAtWar(string countryName) => App.Countries.Find(countryName) is null;
}
