/*
 * Keeps a timestamp, which only Advance moves, apart from the date, which stays at noon UTC on
 * Today until that is set.
 */
namespace Threescore.Autoplayer;

/// <summary>Time that moves only when told to.</summary>
public sealed class ManualTime(DateOnly today) : TimeProvider
{
    private TimeSpan elapsed;

    public DateOnly Today { get; set; } = today;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>
    /// Matches the ticks that GetTimestamp returns.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => elapsed.Ticks;

    public override DateTimeOffset GetUtcNow() => new(Today, new TimeOnly(12, 0), TimeSpan.Zero);

    public void Advance(TimeSpan span) => elapsed += span;
}
