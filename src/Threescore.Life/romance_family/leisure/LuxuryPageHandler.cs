/*
 * Gathers links to the house, car, pet, medical and country pages, each made by its own page's
 * Link method, so a link's text or conditions are changed there.
 */
namespace Threescore.Life.RomanceFamily;

public sealed class LuxuryPageHandler : LifePage
{
    public LuxuryPageHandler(GameScene scene)
        : base(scene, "House")
    {
        Add(HousePageHandler.Link(scene));
        Add(CarPageHandler.Link(scene));
        Add(AvailablePetsPage.Link(scene));
        Add(MedicalPageDashboard.Link(scene));
        Add(CountryPageDetails.Link(scene));
    }
}
