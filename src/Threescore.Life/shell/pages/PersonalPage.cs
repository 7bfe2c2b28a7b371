/*
 * Stacks the player's stats, leisure, name change, finances and actions on the first page of the
 * Personal tab.
 */
namespace Threescore.Life.Shell;

public sealed class PersonalPage : LifePage
{
    public PersonalPage(GameScene scene)
        : base(scene, "Personal")
    {
        Add(new StatsPageHandler(Player));
        Add(LeisureDashboard.Link(scene));
        Add(new Link(Icon.IdentificationCard, "Name Change", NameChangeTerms, scene.Leisure.NameChange)
        {
            EnabledWhen = () => Player.IsAdult,
        });
        Add(FinanceHandler.Link(scene));
        Add(new MiscActionsTab(scene));
    }

    /// <summary>
    /// Stores the clamped value in the player, not just in the display: 108 becomes 100 for the
    /// rest of the game too.
    /// </summary>
    public override void OnShown() => Player.happiness = Math.Clamp(Player.happiness, 0, 100);

    private string NameChangeTerms() =>
        Player.IsAdult ? $"A new first name, for {You.NameChangePrice:N0}" : $"From age {BasePerson.AdultAge}";
}
