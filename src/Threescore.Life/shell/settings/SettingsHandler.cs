using Threescore.Engine.Storage;

namespace Threescore.Life.Shell;

/// <summary>The settings, each stored as soon as it changes.</summary>
public sealed class SettingsHandler
{
    public const int SlowestLog = LogView.SlowestSpeed;
    public const int FastestLog = 1_000;

    private const int UsualLogSpeed = 255;
    private const string SpeedKey = "EventsLogSpeed";
    private const string YearKey = "AgeInHeader";
    private const string NotchKey = "NotchBuffer";

    private readonly Preferences preferences;

    public SettingsHandler(Preferences preferences)
    {
        this.preferences = preferences;
        var speed = preferences.Get<float>(SpeedKey, UsualLogSpeed);
        eventsLogSpeed = float.IsFinite(speed) ? Math.Clamp(speed, SlowestLog, FastestLog) : UsualLogSpeed;
        ageInHeader = preferences.Get(YearKey, 1) != 0;
        notchBuffer = preferences.Get(NotchKey, 0) == 1;
    }

    /// <summary>What each new line adds to the log's scroll velocity.</summary>
    public float eventsLogSpeed
    {
        get;
        set => preferences.Set(SpeedKey, field = value);
    }

    /// <summary>The year header shows the calendar year beside the age.</summary>
    public bool ageInHeader
    {
        get;
        set => preferences.Set(YearKey, (field = value) ? 1 : 0);
    }

    public bool notchBuffer
    {
        get;
        set => preferences.Set(NotchKey, (field = value) ? 1 : 0);
    }
}
