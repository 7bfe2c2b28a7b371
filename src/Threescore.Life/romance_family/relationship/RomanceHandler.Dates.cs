namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    /// <summary>What a couple can do together, after "Will you go". An outing is played out by the keywords in these.</summary>
    public static IReadOnlyList<string> dateLocations { get; } =
    [
        "To A Restaurant", "Clubbing", "Bowling", "To Play Darts", "To Play Golf", "Hiking", "Paddleboarding", "Paintballing",
        "Skydiving", "To Play Airsoft", "Skiing", "Dancing", "Swimming", "Walking", "Out To Dinner", "Bird Watching", "Stargazing",
        "Shopping", "To The Zoo",
    ];

    public void OpenDateCreator() => Ask(new DateCreatorDialog(
        Player.relationshipStability,
        CreateDate,
        mayHurt: activity => Scene.Social.OutingMayHurt(activity.ToLowerInvariant())));

    private void CreateDate(string activity)
    {
        Scene.Social.CompanyOutingYes(SocialHandler.WithMyPartner, activity.ToLowerInvariant());
        Scene.Menu.OpenEventsPage();
        Player.relationshipStability += Dice.Between(5, 11);
        Player.bankBalance -= Dice.Between(15, 74);
    }
}
