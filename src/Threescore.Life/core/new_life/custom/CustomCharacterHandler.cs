namespace Threescore.Life.Core;

/// <summary>How the current life began: in which generation, and with which of the life designer's lasting extras.</summary>
public sealed class CustomCharacterHandler
{
    public int generationNumber { get; set; } = 1;

    [Saved]
    public bool automaticallyAssignSexuality { get; set; }

    public void DisableBools() => automaticallyAssignSexuality = false;
}
