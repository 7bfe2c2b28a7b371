/*
 * Builds the page from which crimes are started. Stealing a car goes straight to CriminalCareer,
 * while the two robbery links open a panel that lists the targets and returns the chosen one with
 * a style.
 */
namespace Threescore.Life.CrimeProperty;

public sealed class CriminalCareerDashboard : LifePage
{
    public CriminalCareerDashboard(GameScene scene)
        : base(scene, "Criminal") => Add(
            new Row(
                new Figure("Bank Balance", () => $"{Player.bankBalance:N0}"),
                new Figure("Police Warnings", () => $"{Player.policeWarnings:N0}")),
            new Link(Icon.Car, "Steal a Car", CarsInTheStreet, scene.CriminalCareer.CarTheft) { EnabledWhen = AreCarsAbout },
            new Link(Icon.House, "Rob a House", () => "Take one thing, and hope that nobody is home", OpenHouseRobberyPanel),
            new Link(Icon.Storefront, "Rob a Shop", () => "Take from the shelves, or hold up the staff", OpenShopRobberyPanel));

    /// <summary>
    /// An arrest makes this false, so the page does not outlive the player's freedom.
    /// </summary>
    public override bool StaysOpen => !Player.prisoner;

    public override bool ClosesForEvents => true;

    private CrimePropertyContent Content => Scene.App.Content.CrimeProperty;

    /// <summary>
    /// The switch binds tighter than the plus, so only the suffix depends on the level. Level 3 and
    /// any unlisted number read as high.
    /// </summary>
    private static string Describe(string name, int securityLevel) => FirstLetterToUpper(name) + securityLevel switch
    {
        1 => " (low security)",
        2 => " (medium security)",
        _ => " (high security)",
    };

    /// <summary>
    /// Also guards the link, because CarTheft would do nothing on an empty market.
    /// </summary>
    private bool AreCarsAbout() => Scene.Cars.cars.Count > 0;

    private string CarsInTheStreet() =>
        AreCarsAbout() ? "Easy to drive away, harder to sell" : "There are no cars left in the street this year";

    private void OpenHouseRobberyPanel() => Scene.Menu.Open(new RobberyPanel<RobPropertyOptions.RobbingProperties>(
        Scene,
        "Rob a House",
        new(Content.robbingProperties, type => Describe(type.propertyName, type.securityLevel)) { Caption = "Property" },
        (type, style) => new RobPropertyOptions(Scene, type, style).RobProperty()));

    private void OpenShopRobberyPanel() => Scene.Menu.Open(new RobberyPanel<RobStoreOptions.RobbingStores>(
        Scene,
        "Rob a Shop",
        new(Content.robbingStores, type => Describe(type.storeName, type.securityLevel)) { Caption = "Shop" },
        (type, style) => new RobStoreOptions(Scene, type, style).RobStore()));
}
