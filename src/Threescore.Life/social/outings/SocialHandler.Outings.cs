namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    /// <summary>The companion of an outing that is a date.</summary>
    public const string WithMyPartner = "with my partner";

    private const string CompanyTrip = "is organising a company trip";

    private const int MostStabilityLostBySayingNo = 9;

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
        if (ActivityAt(outingLocation) is { } activity)
        {
            activity.Play(outingType);
        }
        else
        {
            MiscDate(outingLocation, outingType);
        }
    }

    /// <summary>The partner suggests somewhere to go. The offer lapses with the relationship.</summary>
    public void AskOnDate(Person partner, string wish, Choice refusal)
    {
        var location = Dice.Pick(RomanceHandler.dateLocations).ToLowerInvariant();
        Ask("Date Night", $"{wish}\n\nWill you go {location}?", defaultButton: "Yes",
            new Choice("Yes", () => CompanyOutingYes(WithMyPartner, location)).Fateful(() => OutingMayHurt(location)),
            refusal.Declining()).While(() => Player.partner == partner);
    }

    /// <summary>Whether the outing may hurt or end the life before the player answers again, or a partner's life on a date.</summary>
    /// <param name="outingLocation">In lower case, as <see cref="CompanyOutingYes"/> takes it.</param>
    public bool OutingMayHurt(string outingLocation) => ActivityAt(outingLocation)?.MayHurt ?? false;

    // What happens there opens dialogs at most, unless it may hurt: a blow, a fall, food poisoning, a shark, a partner's accident.
    private Activity? ActivityAt(string outingLocation)
    {
        Activity[] activities =
        [
            new("airsoft", PlayAirsoft, MayHurt: true),
            new("bowling", GoBowling, MayHurt: true),
            new("club", _ => GoClubbing(), MayHurt: false),
            new("darts", PlayDarts, MayHurt: true),
            new("golf", PlayGolf, MayHurt: true),
            new("hiking", GoHiking, MayHurt: true),
            new("paddleboarding", GoPaddleboarding, MayHurt: true),
            new("paintballing", PlayPaintball, MayHurt: true),
            new("restaurant", GoRestaurant, MayHurt: true),
            new("skydiving", GoSkyDiving, MayHurt: true),
            new("sleeping competition", SleepingCompetition, MayHurt: false),
            new("skiing", GoSkiing, MayHurt: true),
            new("swim with sharks", SwimWithSharks, MayHurt: true),
        ];
        return Array.Find(activities, activity => outingLocation.Contains(activity.Keyword));
    }

    private void MiscDate(string outingLocation, string outingType) => Log($"\nI went {outingLocation} {outingType}.");

    private void Partner_GoOnDateEvent(Person partner) =>
        AskOnDate(partner, "Your partner wants to go on a date!",
            new Choice("No", NoToPartnerDate).Fateful(() => Scene.Romance.PartnerMayLashOutAfter(MostStabilityLostBySayingNo)));

    private void NoToPartnerDate()
    {
        Log("\nI didn't go on a date with my partner.");
        Player.relationshipStability -= Dice.Between(5, MostStabilityLostBySayingNo);
        Scene.Romance.MayArgue("I said no to a date", crazyPercent: 26, normalPercent: 6);
    }

    private void CompanyOuting()
    {
        var location = Dice.Pick(WorkOutings);
        Ask("Work Outing", $"The company you work for, {Player.currentJob.company.name}, {location}. \n\n Will you go?",
            defaultButton: "Yes",
            new Choice("Yes", () => CompanyOutingYes("with my work colleagues", location)).Fateful(() => OutingMayHurt(location)),
            Choice.Close("No")).While(KeepsPresentEmployer());
    }

    private sealed record Activity(string Keyword, Action<string> Play, bool MayHurt);
}
