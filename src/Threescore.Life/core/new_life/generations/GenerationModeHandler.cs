/*
 * Lets the player choose a living child to go on as and which possessions go along. The choices
 * are packed into a GenerationModeMaster, and the player of the next scene becomes that child
 * through GenerateGenerationModeLife, whose Inherit step reads the switches.
 */
namespace Threescore.Life.Core;

/// <summary>The dashboard for going on as one of the dead player's living children, of whom there must be one.</summary>
public sealed class GenerationModeHandler : LifePage
{
    private readonly Dropdown<Person> childrenDropdown;
    private readonly Toggle passOnInheritanceBox;
    private readonly Toggle passOnRealEstateBox;
    private readonly Toggle passOnPaintingsBox;
    private readonly Toggle passOnPetsBox;
    private readonly Toggle passOnBusinessesBox;

    public GenerationModeHandler(GameScene scene)
        : base(scene, "The Next Generation")
    {
        childrenDropdown = new(Player.children.FindAll(child => child.alive), child => child.fullName) { Caption = "Continue as" };
        // Unlike the other switches, this one stays available whatever the balance. Inherit
        // replaces the child's money rather than adding to it, so a parent's -2,000 would take the
        // place of a child's 500.
        passOnInheritanceBox = new($"Money ({Player.bankBalance:N0})");
        passOnRealEstateBox = Bequest("Real estate", Player.houses.Count);
        // Unfinished paintings are left out of the count because Inherit leaves them behind too.
        passOnPaintingsBox = Bequest("Finished paintings", Player.paintings.Count(painting => painting.finished));
        passOnPetsBox = Bequest("Pets", Player.ownedPets.Count);
        passOnBusinessesBox = Bequest("Businesses", Player.playerOwnedBusinesses.Count);

        Add(
            new Card(
                childrenDropdown,
                new Row(
                    new Figure("Age", () => $"{Child.age}"),
                    new Figure("Own Money", () => $"{Child.bankBalance:N0}"),
                    new Figure("Children", () => $"{Child.children.Count}")),
                new SkillBars(() => Child)),
            new Card(
                "Pass On",
                new Note("Whatever you pass on takes the place of what your child has of it."),
                passOnInheritanceBox,
                passOnRealEstateBox,
                passOnPaintingsBox,
                passOnPetsBox,
                passOnBusinessesBox));
        // Not accented: Enter alone must not pass over the switches still to be set.
        Pinned = new Row(new Button("Play as Child", PlayAsSelectedChild) { Icon = Icon.TreeStructure });
    }

    /// <summary>
    /// Read anew at each use, so the figures and skill bars can follow the dropdown.
    /// </summary>
    private Person Child => childrenDropdown.Selected;

    private static Toggle Bequest(string what, int count) => new($"{what} ({count:N0})") { EnabledWhen = () => count > 0 };

    private void PlayAsSelectedChild()
    {
        // The year is taken from the ending scene; the next life subtracts the child's age from it
        // to get the birth year.
        var master = new GenerationModeMaster(Player, Child, Scene.Year.currentYear)
        {
            transferInheritance = passOnInheritanceBox.IsOn,
            transferRealEstate = passOnRealEstateBox.IsOn,
            transferPaintings = passOnPaintingsBox.IsOn,
            transferPets = passOnPetsBox.IsOn,
            transferBusinesses = passOnBusinessesBox.IsOn,
        };
        Scene.App.LoadGameScene(player => player.GenerateGenerationModeLife(master));
    }
}
