namespace Threescore.Life.Fame;

public sealed partial class SocialMediaHandler
{
    /// <summary>For adults only.</summary>
    public void OpenOnlineDating()
    {
    }
}
