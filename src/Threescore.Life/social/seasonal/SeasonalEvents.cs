/*
 * Decides which events the device's date brings and starts them. SeasonalLink reads Today and
 * MayCelebrate and calls SelectSeasonalEvent, which records the year, collects offers from
 * EventsDue and runs them in order. The date is the real one but the recorded year is the game's,
 * so a new game year reopens the events on the same real day.
 */
namespace Threescore.Life.Social;

/// <summary>Events that follow the real date rather than the simulated year.</summary>
public sealed partial class SeasonalEvents(GameScene scene) : Handler(scene)
{
    /// <summary>
    /// Arms are tried from the top, so 31 December is New Year's Eve before the wider arm can claim
    /// it; 20 to 30 December is Christmas.
    /// </summary>
    public Season Today => (App.Clock.Today.Month, App.Clock.Today.Day) switch
    {
        (2, 14) => Season.ValentinesDay,
        (10, 31) => Season.Halloween,
        (12, 31) => Season.NewYearsEve,
        (12, >= 20) => Season.Christmas,
        _ => Season.None,
    };

    [Saved]
    public int YearLastCelebrated { get; private set; }

    public bool MayCelebrate => YearLastCelebrated != Scene.Year.currentYear;

    public void SelectSeasonalEvent()
    {
        // Set before the draw, so a day that brings nothing uses up the year too. MayCelebrate is
        // not tested here; that is left to the caller.
        YearLastCelebrated = Scene.Year.currentYear;
        // ToList runs the iterator to its end, so the conditions and the Christmas roll are
        // settled before the first offer acts.
        var due = EventsDue(Today).ToList();
        if (due.Count == 0)
        {
            Alert("A Quiet One", "The day comes and goes without you. Perhaps next year.");
            return;
        }

        Scene.Menu.OpenEventsPage();
        due.ForEach(offer => offer());
    }

    private IEnumerable<Action> EventsDue(Season season)
    {
        if (season == Season.Halloween && Player.IsAdult && Player.houses.Count > 0)
        {
            yield return Halloween_TrickOrTreat;
        }

        if (season == Season.NewYearsEve && Player.age is >= 18 and <= 65)
        {
            yield return NewYearsEve_Party;
        }

        // The "or" belongs to the pattern, so both seasons reach the Christmas roll. On New Year's
        // Eve a player of 30 can get the party and a Christmas event.
        if (season is Season.Christmas or Season.NewYearsEve && ChristmasEvent() is { } christmas)
        {
            yield return christmas;
        }

        if (season == Season.ValentinesDay && Player is { IsAdult: true, partner: { } partner })
        {
            yield return () => Valentines_GoOnDate(partner);
        }
    }

    private void Halloween_TrickOrTreat()
    {
        Log("\nThere are Trick-or-treaters at my door.");
        Ask("Trick-or-treat!", "There are Trick-or-treaters at your door.\n\nWhat will you do?", defaultButton: "Give Candy",
            Scene.Social.WaysToTreat(Scene.NewStranger(minAge: 5, maxAge: 11), new Choice("Give Candy", Halloween_GiveCandy)));
    }

    private void Halloween_GiveCandy()
    {
        Log("\nI gave the Trick-or-treaters some candy.");
        Player.happiness += 5;
    }

    private void NewYearsEve_Party() => AskYesOrNo(
        "New Year's Eve Party",
        "You have been invited to a New Year's Eve Party.\n\nDo you want to go?",
        () => Scene.Social.GoToHousePartyYes("New Year's Eve party"));

    private void Valentines_GoOnDate(Person partner) =>
        Scene.Social.AskOnDate(partner, "Your partner wants to go for a Valentine's Day date!", Choice.Close("No"));
}
