namespace Threescore.Engine;

/// <summary>The device's date, and the game time that has passed since the start.</summary>
public sealed class Clock(TimeProvider time)
{
    private readonly long start = time.GetTimestamp();

    public DateOnly Today => DateOnly.FromDateTime(time.GetLocalNow().DateTime);

    public TimeSpan GameTime => time.GetElapsedTime(start);
}
