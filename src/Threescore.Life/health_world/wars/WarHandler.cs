/*
 * Plays one round of world affairs per call of warChance: a roll from 0 to 99 and a random country
 * lead to one event at most, and a roll of 40 or more to none. The methods it calls begin, join
 * and end wars in the shared wars list, where OngoingWar searches afresh at each use. Denounce and
 * MilitarySkirmish leave that list alone and only lower standings through App.Countries.
 */
namespace Threescore.Life.HealthWorld;

/// <summary>The world's wars and quarrels. They carry over from life to life, and are never saved.</summary>
public sealed partial class WarHandler(App app) : Handler(app)
{
    /// <summary>Every war in order of declaration, those that have ended too.</summary>
    public List<War> wars { get; } = [];

    /// <summary>There is never more than one: while it lasts, a country that would declare war joins it instead.</summary>
    public War? OngoingWar => wars.Find(war => war.status == War.warStatus.Ongoing);

    /// <summary>
    /// Goes by name and by the ongoing war alone. Once Sudan has split, "East Sudan" and "West
    /// Sudan" are at war, but "Sudan" is not.
    /// </summary>
    public bool IsAtWar(string countryName) => OngoingWar?.Involves(countryName) ?? false;

    /// <summary>
    /// Forgets ended wars as well, so countries that fought in them can intervene again.
    /// </summary>
    public void ClearWars() => wars.Clear();

    /// <summary>A year of world affairs.</summary>
    public void warChance()
    {
        var roll = Dice.Between(0, 99);
        var country = AnyCountry();
        switch (roll)
        {
            case <= 5:
                warCheck(country);
                break;
            // Rolls of 0 to 5 were taken above, so this covers 6 to 20. With no war on, the guard
            // fails and nothing happens, since no later range overlaps.
            case <= 20 when OngoingWar is { } war:
                EndOfWar(war);
                break;
            case >= 21 and <= 30 when OngoingWar is { } war:
                Intervention(country, war);
                break;
            case >= 31 and <= 34:
                Denounce(country);
                break;
            case >= 35 and <= 37 when !country.rogueState:
                MilitarySkirmish(country);
                break;
            case 38 or 39 when Scene.Military.CanBeDeployed:
                Scene.Military.RandomOnTourCountry();
                break;
        }

        // Looked up again after the event: a war declared in this call already counts one year,
        // and one just ended gains none.
        if (OngoingWar is { } ongoing)
        {
            ongoing.duration++;
        }
    }

    /// <summary>
    /// A rise averages 2 and a fall 2.5, so with even draws an index drifts down by about a quarter
    /// of a point per call.
    /// </summary>
    public void updateRelations() => App.Countries.ChangeEach(country => country with
    {
        internationalRelationIndex = country.internationalRelationIndex.Plus(Dice.OneIn(2) ? Dice.Between(0, 4) : -Dice.Between(1, 4)),
    });

    /// <summary>A phrase that follows the opponent's name, such as "over a disputed border".</summary>
    public string DrawReason(Country declaringParty, Country opponent) => Dice.Pick(Content.HealthWorld.deploymentReasons)
        .Replace("<declaringParty>", declaringParty.Named)
        .Replace("<opponent>", opponent.Named);

    private Country AnyCountry() => Dice.Pick(App.Countries.country);

    private void Denounce(Country accuser)
    {
        // The accuser itself can be drawn. Grievance then finds no difference and returns null, so
        // nothing is logged, though the standing still falls.
        var accused = AnyCountry();
        if (Grievance(accuser, accused) is { } grievance)
        {
            Log($"\n{FirstLetterToUpper(accuser.Named)} has denounced {accused.Named} for {grievance}.");
        }

        Disgrace(accused);
    }

    /// <summary>
    /// The first arm that fits gives the reason: a stable accuser cites instability even if the
    /// rogue state also turns refugees away.
    /// </summary>
    private string? Grievance(Country accuser, Country accused) => (accuser, accused) switch
    {
        ({ rogueState: false }, { rogueState: true }) => "their instability",
        ({ allowRefugees: true }, { allowRefugees: false }) => "not taking in refugees",
        ({ freeHealthcare: true }, { freeHealthcare: false }) => "not providing free healthcare",
        ({ allowSocialMedia: true }, { allowSocialMedia: false }) when Scene.Year.socialMediaAvailable => "restricting social media",
        _ => null,
    };

    private void MilitarySkirmish(Country declaringParty)
    {
        if (Dice.PickOrNull(App.Countries.country.Where(other => other.countryName != declaringParty.countryName)) is not { } opponent)
        {
            return;
        }

        Log($"\n{FirstLetterToUpper(declaringParty.Named)} was involved in a small scale military intervention in {opponent.Named}. "
            + Killed(Dice.Between(0, 999)));
        Disgrace(declaringParty);
        Disgrace(opponent);
    }

    private static string Killed(int soldiers) => soldiers switch
    {
        0 => "No soldiers have been killed.",
        1 => "1 soldier has been killed.",
        _ => $"{soldiers:N0} soldiers have been killed.",
    };

    private void Disgrace(Country country) => App.Countries.LowerStanding(country, Dice.Between(5, 14));
}
