namespace Threescore.Desktop.TestHost;

/// <summary>
/// Game time that stands still until it is let go, so that the loading screen is seen however slowly the window opens;
/// and an ordinary day, on which no seasonal event falls, whatever the machine's date.
/// </summary>
internal sealed class HeldTime : TimeProvider
{
    private static readonly DateTimeOffset OrdinaryDay = new(2030, 6, 12, 12, 0, 0, TimeSpan.Zero);

    private long? releasedAt;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public void Release() => releasedAt ??= base.GetTimestamp();

    public override long GetTimestamp() => (base.GetTimestamp() - releasedAt) ?? 0;

    public override DateTimeOffset GetUtcNow() => OrdinaryDay;
}
