/*
 * Lets the player beg through four buttons that call straight into the scene's BeggarHandler. The
 * figures and the prison test are passed as functions, so they can be read anew after the handler
 * has changed the player.
 */
namespace Threescore.Life.RomanceFamily;

public sealed class BeggarCareerDashboard : LifePage
{
    public BeggarCareerDashboard(GameScene scene)
        : base(scene, "Beggar")
    {
        var beggar = scene.Beggar;
        Add(
            new Row(
                new Figure("Bank Balance", () => $"{Player.bankBalance:N0}"),
                new Figure("Police Warnings", () => $"{Player.policeWarnings:N0}")),
            new Card(
                "In the Street",
                new Note("Some people are kind. Some people throw things."),
                new Row(
                    new Button("Ask for Money", beggar.AskForMoney) { Icon = Icon.HandCoins },
                    new Button("Ask for Food", beggar.AskForFood) { Icon = Icon.BowlFood },
                    new Button("Dance", beggar.Dance) { Icon = Icon.MusicNotes },
                    new Button("Get Aggressive", beggar.GetAggressive) { Icon = Icon.SmileyAngry })
                {
                    MaxColumns = 2,
                    EnabledWhen = () => !Player.prisoner,
                },
                new Note("You cannot beg from a cell.") { VisibleWhen = () => Player.prisoner }));
    }

    /// <summary>
    /// Needs both conditions: finding a job or gaining a house is enough to make it false.
    /// </summary>
    public override bool StaysOpen => Player.unemployed && Player.houses.Count == 0;

    public override bool ClosesForEvents => true;
}
