/*
 * Defines the activities as data, so that the page, the yearly boosts and the fees can treat them
 * alike. Each entry ties its texts, age and cost to a saved flag through a getter and a setter,
 * and carries the effect of a year in Boost. The flags stay in the handler, and an Activity only
 * reaches them. A new activity therefore needs a saved flag as well as an entry here.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class LeisureHandler
{
    /// <summary>The age from which there is an activity to take up.</summary>
    public const int LeisureAge = 6;

    /// <summary>
    /// Built on first use and then kept. The entries capture this handler, so IsOn and Set work on
    /// its current flags although the list itself never changes. No entry may start below
    /// LeisureAge, or the page's link would stay shut to those who could take it up.
    /// </summary>
    public IReadOnlyList<Activity> Activities => field ??=
    [
        new("Public Speaking", Icon.Megaphone, MinAge: 12, MonthlyCost: 0, () => publicSpeaking, on => publicSpeaking = on)
        {
            // Public speaking and studying are trades: a gain of 3 adds 3 to the skill and takes 3
            // from happiness. The gym gives its gain to fitness, but adds just 0 or 1 to
            // appearance.
            Doing = "speaking in public",
            Captions = ("Start Public Speaking", "Stop Public Speaking"),
            Benefit = "Makes you more social, and less happy.",
            Boost = gain => (Player.social, Player.happiness) = (Player.social + gain, Player.happiness - gain),
        },
        new("Studying", Icon.BookOpen, MinAge: LeisureAge, MonthlyCost: 0, () => studying, on => studying = on)
        {
            Doing = "studying in my free time",
            Captions = ("Start Studying", "Stop Studying"),
            Benefit = "Makes you more intelligent, and less happy.",
            Boost = gain => (Player.intelligence, Player.happiness) = (Player.intelligence + gain, Player.happiness - gain),
        },
        new("Art Class", Icon.PaintBrush, MinAge: 10, MonthlyCost: 60, () => artClass, on => artClass = on)
        {
            Doing = "going to art class",
            Captions = ("Go to Art Class", "Stop Going to Art Class"),
            Benefit = "Makes you more artistic.",
            Boost = gain => Player.painting += gain,
        },
        new("Gym", Icon.Barbell, MinAge: 16, MonthlyCost: 100, () => gym, on => gym = on)
        {
            Doing = "going to the gym",
            Captions = ("Start Gym Membership", "Stop Gym Membership"),
            Benefit = "Makes you fitter, and a little better looking.",
            Boost = gain => (Player.fitness, Player.appearance) = (Player.fitness + gain, Player.appearance + Dice.Between(0, 1)),
        },
        new("Music Lessons", Icon.MusicNotes, MinAge: 10, MonthlyCost: 80, () => musicLessons, on => musicLessons = on)
        {
            Doing = "having music lessons",
            Captions = ("Start Music Lessons", "Stop Music Lessons"),
            Benefit = "Makes you more musical.",
            Boost = gain => Player.musical += gain,
        },
    ];

    /// <summary>A pastime, with the means to read and set the flag that says it is under way.</summary>
    public sealed record Activity(string Name, Icon Icon, int MinAge, int MonthlyCost, Func<bool> IsOn, Action<bool> Set)
    {
        /// <summary>Completes "I started" and "I stopped".</summary>
        public required string Doing { get; init; }

        /// <summary>
        /// The button's text: Start while the activity is off, Stop while it is on.
        /// </summary>
        public required (string Start, string Stop) Captions { get; init; }

        /// <summary>
        /// A whole sentence with its full stop, since the card prints the terms straight after it.
        /// </summary>
        public required string Benefit { get; init; }

        /// <summary>Applies a year of it, given that year's gain.</summary>
        public required Action<int> Boost { get; init; }
    }
}
