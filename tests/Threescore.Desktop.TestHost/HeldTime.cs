namespace Threescore.Desktop.TestHost;

/// <summary>Game time that stands still until it is let go, so that the loading screen is seen however slowly the window opens.</summary>
internal sealed class HeldTime : TimeProvider
{
    private long? releasedAt;

    public void Release() => releasedAt ??= base.GetTimestamp();

    public override long GetTimestamp() => (base.GetTimestamp() - releasedAt) ?? 0;
}
