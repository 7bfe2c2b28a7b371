/*
 * Drives a break-in from the approach to the getaway. GettingEntry draws the conditions and asks
 * for a door or window, GainingEntry sets them against the alarm, and LookingAround then repeats
 * until the player takes something, runs or is caught. Each step is a dialog whose choices call
 * the next method. The fields carry the drawn conditions between them, so GettingEntry has to run
 * first.
 */
namespace Threescore.Life.CrimeProperty;

/// <summary>
/// One robbery under way: a chain of dialogs from the approach to the getaway. Nothing outlasts it, so running away simply drops it.
/// </summary>
public abstract partial class Robbery(GameScene scene, string targetName, int securityLevel, RobberyStyle style) : Handler(scene)
{
    protected const string WhatWillYouDo = "\n\n What will you do? ";

    protected static readonly string[] doorLocation = ["front", "back", "side"];

    private static readonly string[] gettingInHardEmotion = ["a struggle", "ease"];

    private bool alarmInstalled;
    /// <summary>
    /// Kept because LookingAround is entered again on every further look, while the log should tell
    /// of getting in only once.
    /// </summary>
    private bool firstTimeEntrance = true;

    /// <summary>Something to steal, worth less than its maximum unless that is also its minimum.</summary>
    public sealed record stealableItems(string itemName, int minValue, int maxValue);

    /// <summary>
    /// Lower case suits the middle of a sentence; the dashboard capitalises the name for its list.
    /// </summary>
    protected string Name { get; } = targetName.ToLowerInvariant();

    /// <summary>What most sentences call the place.</summary>
    protected abstract string Premises { get; }

    protected abstract string EntryTitle { get; }

    protected abstract IReadOnlyList<string> windowLocation { get; }

    protected abstract IReadOnlyList<stealableItems> Loot { get; }

    /// <summary>Such a place is far more likely to have an alarm.</summary>
    protected abstract bool IsWellGuarded { get; }

    /// <summary>How often, in percent, an alarm notices a break-in.</summary>
    protected abstract int AlarmSensitivity { get; }

    protected bool easyOnHoliday { get; private set; }

    /// <summary>
    /// Nobody is away unless a subclass says so; only homes draw for it.
    /// </summary>
    protected virtual bool DrawHoliday() => false;

    /// <summary>Either brings the player face to face with someone, or lets them go on looking.</summary>
    protected abstract void RiskMeetingSomeone();

    protected void GettingEntry()
    {
        // The two unlocked flags stay local, since each matters only to its own choice, while the
        // holiday and the alarm are stored for later steps.
        var easyWindowEntry = Dice.Percent(11);
        var easyDoorEntry = Dice.Percent(11);
        easyOnHoliday = DrawHoliday();
        alarmInstalled = Dice.Percent(IsWellGuarded ? 76 : 31);
        // Each condition that holds adds a sentence, so the player can weigh the door against the
        // window before choosing. With none, the text is left plain.
        var notes = string.Concat(
            easyWindowEntry ? $" You notice the {Dice.Pick(windowLocation)} window is unlocked." : "",
            easyDoorEntry ? $" You notice the {Dice.Pick(doorLocation)} door is unlocked." : "",
            easyOnHoliday ? " The owners appear to be on holiday." : "",
            alarmInstalled ? $" The {Premises} has an alarm installed." : "");
        Ask(
            EntryTitle,
            $"You approach {WithArticle(Name)}.{notes}\n\n How will you gain entry? ",
            defaultButton: "Leave",
            new("Door", () => GainingEntry(easyDoorEntry)),
            new("Window", () => GainingEntry(easyWindowEntry)),
            Choice.Close("Leave"));
    }

    protected void LookingAround()
    {
        GettingInNotification();
        // One look in three risks a meeting. If nobody turns up, the subclass calls this method
        // again, with fresh draws and no dialog in between.
        if (Dice.OneIn(3))
        {
            RiskMeetingSomeone();
            return;
        }

        var item = Dice.Pick(Loot);
        // An item with a minimum of 100 and a maximum of 300 is worth 100 to 299. Looking on gives
        // this one up and draws another.
        var value = Dice.Between(item.minValue, item.maxValue - 1);
        Ask(
            "Watch",
            $"You enter the {Premises}, you can see {item.itemName} worth {value:N0}.{WhatWillYouDo}",
            defaultButton: "Take and Run!",
            new("Take and Run!", () => TakeAndRun(item.itemName, value)),
            new("Keep Looking", LookingAround));
    }

    /// <summary>
    /// Logs the reason and makes the arrest, but does not open the events page; PoliceAreCalled and
    /// IgnoreAlarm do that afterwards.
    /// </summary>
    protected void PoliceArrive(string inResponseTo, string situation)
    {
        Log($"\nThe police have appeared in response to {inResponseTo}.");
        Scene.Prison.Arrested(Player, "burglary", situation);
    }

    private void GainingEntry(bool isUnlocked)
    {
        Log($"\nI attempted to break into {WithArticle(Premises)}.");
        // In a well guarded home the alarm sounds in about 76% of 26%, or 20%, of attempts. In a
        // well guarded shop it is 76% of 51%, or 39%.
        if (alarmInstalled && Dice.Percent(AlarmSensitivity))
        {
            Alarm();
        }
        else if (!alarmInstalled && (isUnlocked || easyOnHoliday))
        {
            LookingAround();
        }
        else
        {
            GettingInHard();
        }
    }

    private void Alarm() => Ask(
        EntryTitle,
        $"As you attempt to enter the {Name}, the alarm starts going off.{WhatWillYouDo}",
        defaultButton: "Run",
        new Choice("Continue", IgnoreAlarm).Fateful(),
        Choice.Close("Run"));

    private void IgnoreAlarm()
    {
        // Going on despite the alarm brings the police one time in three; otherwise the player
        // gets in as if it had stayed silent.
        if (Dice.OneIn(3))
        {
            PoliceArrive($"the {Premises} alarm", $"entering {WithArticle(Premises)}");
            Scene.Menu.OpenEventsPage();
        }
        else
        {
            GettingInHard();
        }
    }

    /// <summary>
    /// The player is inside either way. The struggle or ease is only wording, and the dialog gives
    /// one more chance to leave before the search.
    /// </summary>
    private void GettingInHard() => Ask(
        EntryTitle,
        $"You managed to enter the {Premises}, with {Dice.Pick(gettingInHardEmotion)}.{WhatWillYouDo}",
        defaultButton: "Run",
        new("Look Around", LookingAround),
        Choice.Close("Run"));

    private void GettingInNotification()
    {
        if (firstTimeEntrance)
        {
            Log($"\nI managed to get into the {Name}.");
            firstTimeEntrance = false;
        }
    }

    private void TakeAndRun(string itemName, int amount)
    {
        Log($"\nI escaped the {Premises} after stealing {itemName} (worth {amount:N0}).");
        // The item is turned into money at once, at the value shown in the dialog. No further
        // choice follows, so a robbery yields one item at most.
        Player.bankBalance += amount;
        Scene.Menu.OpenEventsPage();
    }
}
