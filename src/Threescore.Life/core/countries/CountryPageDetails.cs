/*
 * Builds the "Country" page: where the player lives, that country's figures and the citizenship
 * card. The texts are lambdas, worked out when they are asked for and not when the page is built.
 * Name and demonym come from the country the player holds, the figures from the handler's table,
 * and the handler also decides which citizenship note shows and whether the button is enabled.
 */
namespace Threescore.Life.Core;

/// <summary>Where the player lives, where they come from, and their citizenship.</summary>
public sealed class CountryPageDetails : LifePage
{
    public CountryPageDetails(GameScene scene)
        : base(scene, "Country")
    {
        var countries = scene.App.Countries;
        Add(
            new Card(
                new Picture(Icon.GlobeHemisphereWest),
                new Label(() => $"<size=40>You are living in...</size>\n <b>{Home.countryName}</b>") { Centred = true }),
            new Row(
                new Figure("Country of Birth", () => Player.countryOfBirth.countryName),
                new Figure("Demonym", () => countries.Demonym(Home.nationality)),
                new Figure("Government", () => $"{HomeToday.governmentType}"),
                new Figure("Population", () => $"{HomeToday.population:N0}"),
                new Figure("Density", () => $"{HomeToday.populationDensityInSqKm:N0}/km2"),
                new Figure("Area", () => $"{HomeToday.areaInSqKm:N0} km2")),
            new Card(
                "Citizenship",
                new Label(() => $"You are {ArticleFor(Player.nationality)}<b>{Player.nationality}</b> citizen"),
                new Note(() =>
                    countries.PlayerIsCitizen ? "You are a citizen of the country you live in."
                    : countries.CanApplyForCitizenship ? "A degree, a long career, a good salary or savings would see you accepted."
                    : "You can apply next year."),
                new Button("Apply for Citizenship", countries.ApplyForCitizenship)
                {
                    Icon = Icon.Stamp,
                    Accented = true,
                    EnabledWhen = () => countries.CanApplyForCitizenship,
                }));
    }

    /// <summary>
    /// The entry as the player holds it. ChangeEach puts new entries into the table and leaves this
    /// one as it was, so its population can be years behind; the figures that change go through
    /// HomeToday.
    /// </summary>
    private Country Home => Player.CountryLivingIn;

    // A saved life may live in a country that the table no longer has.
    private Country HomeToday => Scene.App.Countries.Find(Home.countryName) ?? Home;

    public static Link Link(GameScene scene) => new(
        Icon.GlobeHemisphereWest,
        "Country",
        () => $"Living in {scene.Player.CountryLivingIn.Named}",
        () => scene.Menu.Open(new CountryPageDetails(scene)));
}
