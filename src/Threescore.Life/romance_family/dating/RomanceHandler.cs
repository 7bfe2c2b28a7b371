namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler(GameScene scene) : Handler(scene)
{
    public static IReadOnlyList<string> dateLocations { get; } =
    [
        "Restaurant", "Clubbing", "Bowling", "Darts", "Golf", "Hiking", "Paddleboarding", "Paintballing", "Skydiving", "Airsoft",
        "Skiing", "Dancing", "Swimming", "Walking", "Dinner", "Bird Watching", "Stargazing", "Shopping", "To The Zoo",
    ];

    /// <summary>The condition of sex, conception and proposals.</summary>
    public static bool AreBothAdults(Person one, Person other) => one.IsAdult && other.IsAdult;

    /// <summary>A new couple is two adults or two minors.</summary>
    public static bool MayDate(Person one, Person other) => one.IsAdult == other.IsAdult;

    /// <summary>A new person to suit the suitor's age and sexuality, living where the suitor does. Nothing links them yet.</summary>
    public Person generatePartner(Person suitor) => Scene.NewPerson(suitor.age);

    /// <summary>A candidate for the player, met on a night out.</summary>
    public Person generateCheatingPartner() => generatePartner(Player);

    /// <summary>Starts a relationship at once, leaving any partner first. Null keeps the appearance that an ex-partner has.</summary>
    public void getCheatingPartner(Person candidate, int? appearance = null)
    {
    }

    public void OneNightStand(Person candidate)
    {
    }

    public void Romance()
    {
    }

    public void getPartner()
    {
    }

    public void getSexuality()
    {
    }

    /// <summary>Harmless without a partner, as are the two ways of leaving.</summary>
    public void argument(string reason)
    {
    }

    public void partnerLeaves()
    {
    }

    public void youLeave()
    {
    }

    public void InvitePartner()
    {
    }

    public void MoveBackToParents()
    {
    }
}
