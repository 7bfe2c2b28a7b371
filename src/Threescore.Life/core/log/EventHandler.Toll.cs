namespace Threescore.Life.Core;

// The log closes at "I died.", so whatever a deadly danger must tell of the death is told just before it.
public sealed partial class EventHandler
{
    private Func<string>? tollIfFatal;

    /// <summary>Runs <paramref name="danger"/>. Should it kill the player, <paramref name="toll"/> is told just before "I died.".</summary>
    public void Risk(Action danger, Func<string> toll)
    {
        var outer = tollIfFatal;
        tollIfFatal = toll;
        try
        {
            danger();
        }
        finally
        {
            tollIfFatal = outer;
        }
    }

    /// <summary>Tells the toll of the danger that is killing the player, if one is being run.</summary>
    public void TellToll()
    {
        if (tollIfFatal is { } toll)
        {
            tollIfFatal = null;
            GenericEvent(toll(), birth: false);
        }
    }
}
