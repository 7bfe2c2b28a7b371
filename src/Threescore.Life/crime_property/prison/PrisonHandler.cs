namespace Threescore.Life.CrimeProperty;

public sealed partial class PrisonHandler(GameScene scene) : Handler(scene)
{
    /// <summary>Where the player serves, or last served, a sentence.</summary>
    [Saved]
    public string prisonLocation { get; set; } = "";

    public IReadOnlyList<string> crimes => Content.CrimeProperty.crimes;

    /// <summary>The player is first offered a bribe, and stays free until they answer; anyone else is sentenced at once.</summary>
    public void Arrested(Person person, string arrestReason, string situation = "")
    {
    }

    public void ArrestedFull(Person person, string arrestReason, string situation = "", bool POW = false)
    {
    }

    /// <summary>Lets the player off the first time, and arrests them after that.</summary>
    public void PoliceWarning(string arrestReason)
    {
    }

    public void InJail(Person person)
    {
    }
}
