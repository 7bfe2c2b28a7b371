namespace Threescore.Life.Core;

/// <summary>Carries the life designer's choices into the next life, and counts the generations.</summary>
public sealed class CustomCharacterHandler
{
    public int generationNumber { get; set; } = 1;

    public bool automaticallyAssignSexuality { get; set; }

    public void DisableBools() => automaticallyAssignSexuality = false;
}
