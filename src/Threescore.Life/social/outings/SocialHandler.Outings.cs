namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    /// <summary>The companion of an outing that is a date.</summary>
    public const string WithMyPartner = "with my partner";

    private const string CompanyTrip = "is organising a company trip";

    private static readonly string[] WorkOutings =
    [
        $"{CompanyTrip} to a restaurant",
        $"{CompanyTrip} to a club",
        $"{CompanyTrip} to go bowling",
        $"{CompanyTrip} to play darts",
        $"{CompanyTrip} to play golf",
        $"{CompanyTrip} to swim with sharks",
        $"{CompanyTrip} to go paintballing",
        $"{CompanyTrip} to go skydiving",
        "is hosting a sleeping competition",
        $"{CompanyTrip} to play airsoft",
        $"{CompanyTrip} to go skiing",
        $"{CompanyTrip} to go paddleboarding",
        $"{CompanyTrip} to go hiking",
    ];

    /// <summary>Plays out an outing.</summary>
    /// <param name="outingType">Who with: "with my work colleagues", or <see cref="WithMyPartner"/>.</param>
    /// <param name="outingLocation">In lower case. The first keyword in it picks the activity; without one it follows "I went ".</param>
    public void CompanyOutingYes(string outingType, string outingLocation)
    {
        (string Keyword, Action<string> Play)[] activities =
        [
            ("airsoft", PlayAirsoft),
            ("bowling", GoBowling),
            ("club", _ => GoClubbing()),
            ("darts", PlayDarts),
            ("golf", PlayGolf),
            ("hiking", GoHiking),
            ("paddleboarding", GoPaddleboarding),
            ("paintballing", PlayPaintball),
            ("restaurant", GoRestaurant),
            ("skydiving", GoSkyDiving),
            ("sleeping competition", SleepingCompetition),
            ("skiing", GoSkiing),
            ("swim with sharks", SwimWithSharks),
        ];
        if (Array.Find(activities, activity => outingLocation.Contains(activity.Keyword)).Play is { } play)
        {
            play(outingType);
        }
        else
        {
            MiscDate(outingLocation, outingType);
        }
    }

    /// <summary>The partner suggests somewhere to go. The offer lapses with the relationship.</summary>
    /// <param name="refusal">The default, unless it is fateful too.</param>
    public void AskOnDate(Person partner, string wish, Choice refusal)
    {
        var location = Dice.Pick(RomanceHandler.dateLocations).ToLowerInvariant();
        Ask("Date Night", $"{wish}\n\nWill you go {location}?", defaultButton: refusal.Label,
            new Choice("Yes", () => CompanyOutingYes(WithMyPartner, location)).Fateful(),
            refusal).While(() => Player.partner == partner);
    }

    private void MiscDate(string outingLocation, string outingType) => Log($"\nI went {outingLocation} {outingType}.");

    private void Partner_GoOnDateEvent(Person partner) =>
        AskOnDate(partner, "Your partner wants to go on a date!", new Choice("No", NoToPartnerDate).Fateful());

    private void NoToPartnerDate()
    {
        Log("\nI didn't go on a date with my partner.");
        Player.relationshipStability -= Dice.Between(5, 9);
        Scene.Romance.MayArgue("I said no to a date", crazyPercent: 26, normalPercent: 6);
    }

    private void CompanyOuting()
    {
        var location = Dice.Pick(WorkOutings);
        AskYesOrNo(
            "Work Outing",
            $"The company you work for, {Player.currentJob.company.name}, {location}. \n\n Will you go?",
            () => CompanyOutingYes("with my work colleagues", location),
            fateful: true).While(KeepsPresentEmployer());
    }
}
