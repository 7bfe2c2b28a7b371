namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    /// <summary>What a couple can do together. An outing is played out by the keywords in these.</summary>
    public static IReadOnlyList<string> dateLocations { get; } =
    [
        "Restaurant", "Clubbing", "Bowling", "Darts", "Golf", "Hiking", "Paddleboarding", "Paintballing", "Skydiving", "Airsoft",
        "Skiing", "Dancing", "Swimming", "Walking", "Dinner", "Bird Watching", "Stargazing", "Shopping", "To The Zoo",
    ];

    public void OpenDateCreator() => Ask(new DateCreatorDialog(Player.relationshipStability, CreateDate));

    private void CreateDate(string activity)
    {
        Scene.Social.CompanyOutingYes(SocialHandler.WithMyPartner, activity.ToLowerInvariant());
        Scene.Menu.OpenEventsPage();
        Player.relationshipStability += Dice.Between(5, 11);
        Player.bankBalance -= Dice.Between(15, 74);
    }
}
