/*
 * Lists the careers that have a dashboard and decides whether the player may open each one. A
 * career carries two delegates: one gives the reason it is closed, the other shows its page.
 * CareersPage asks for the reason to set a link's text and state, and OpenDashboard asks again on
 * a click before it opens anything. The refusal methods chain their tests with ??, so the player
 * sees the first reason that holds and later tests do not run.
 */
namespace Threescore.Life.Work;

/// <summary>The careers that have a dashboard of their own, and who may open each.</summary>
public sealed class CareerHandler(GameScene scene) : Handler(scene)
{
    /// <summary>
    /// Built on first reading and then kept. That works because the rows hold delegates, not
    /// answers, so age, prison and the rest are read afresh at each call. The last row differs: its
    /// method group stays bound to the Scene.SocialMedia found at that first reading.
    /// </summary>
    public IReadOnlyList<Career> Careers => field ??=
    [
        new("Artist", Icon.PaintBrush, "Paint pictures and sell them", () => FromAge(10), () => Show(new ArtistDashboardController(Scene))),
        new("Beggar", Icon.HandCoins, "Rely on the kindness of strangers", BeggarRefusal, () => Show(new BeggarCareerDashboard(Scene))),
        new("Business Owner", Icon.Storefront, "Found and run your own companies", () => FreeFromAge(18),
            () => Show(new BusinessOwnerDashboardController(Scene))),
        new("CEO", Icon.Crown, "Run the company and humour the board", CeoRefusal, () => Show(new CEODashboardController(Scene))),
        new("Criminal", Icon.Detective, "Houses, shops and other people's cars", () => FreeFromAge(10),
            () => Show(new CriminalCareerDashboard(Scene))),
        new("Military", Icon.MedalMilitary, "Enlist and rise through the ranks", MilitaryRefusal, () => Show(new MilitaryDashboard(Scene))),
        new("Music", Icon.MusicNotes, "Form a band, record and tour", () => FreeFromAge(10),
            () => Show(new MusicDashboardController(Scene))),
        // Not a padlock: a closed career wears one already, and this one is closed to all but prisoners.
        new("Prisoner", Icon.Fingerprint, "Serve your time, or try not to", PrisonerRefusal,
            () => Show(new PrisonerDashboardController(Scene))),
        new("Real Estate", Icon.Key, "Keep an eye on your properties", RealEstateRefusal, () => Show(new RealEstateDashboard(Scene))),
        new("Social Media", Icon.ShareNetwork, "Post, and hope to go viral", SocialMediaRefusal, Scene.SocialMedia.OpenSocialDashboard),
    ];

    public void OpenDashboard(Career career)
    {
        if (career.Refusal() is { } refusal)
        {
            Alert(":(", refusal);
        }
        else
        {
            career.Open();
        }
    }

    /// <summary>
    /// Null stands for allowed, which lets ?? pass on to the next test. The refusal text is built
    /// before the call, even when it is not needed.
    /// </summary>
    private static string? Unless(bool allowed, string refusal) => allowed ? null : refusal;

    private void Show(LifePage dashboard) => Scene.Menu.Open(dashboard);

    private string? Free() => Unless(!Player.prisoner, "You can't access this career when in prison.");

    private string? FromAge(int age) => Unless(Player.age >= age, $"You have to be {age} or older to access this career.");

    /// <summary>
    /// Prison comes before age, so a prisoner who is also too young hears about prison. Artist and
    /// Beggar use FromAge alone and do not test for prison.
    /// </summary>
    private string? FreeFromAge(int age) => Free() ?? FromAge(age);

    /// <summary>
    /// The pattern [] matches only an empty list, so a single house is enough to refuse.
    /// </summary>
    private string? BeggarRefusal() =>
        FromAge(12) ?? Unless(Player is { unemployed: true, houses: [] }, "You have to be unemployed with no property.");

    private string? CeoRefusal() => Free() ?? Unless(Scene.Jobs.PlayerIsCEO, "You have to be CEO of a company to access this career.");

    /// <summary>
    /// Citizenship is the player's nationality matched against that of the country of residence, so
    /// living in a country of another nationality closes this career.
    /// </summary>
    private string? MilitaryRefusal() =>
        FreeFromAge(18)
        ?? Unless(Player.nationality == Player.CountryLivingIn.nationality, "You have to be a citizen of the country you are living in.");

    private string? PrisonerRefusal() => Unless(Player.prisoner, "You can't access this career when not in prison.");

    private string? RealEstateRefusal() =>
        FreeFromAge(18) ?? Unless(Player.houses.Count > 0, "You have to own a property to access this career.");

    private string? SocialMediaRefusal() =>
        FreeFromAge(12)
        ?? Unless(Scene.Year.socialMediaAvailable, "Social Media has not been invented yet.")
        ?? Unless(Player.CountryLivingIn.allowSocialMedia, $"Social Media is banned in {Player.CountryLivingIn.Named}.");

    /// <summary><paramref name="Refusal"/> tells why the career is closed to the player now, or gives null.</summary>
    public sealed record Career(string Name, Icon Icon, string Summary, Func<string?> Refusal, Action Open);
}
