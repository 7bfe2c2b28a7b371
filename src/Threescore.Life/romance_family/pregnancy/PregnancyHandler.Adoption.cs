/*
 * Lets the player adopt a child. Adopt checks home and mood, SelectChild makes up one stranger and
 * offers them, and adoptChild puts the child on the player's list only if the offer is taken. A
 * refused child is recorded nowhere here.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class PregnancyHandler
{
    public const int AdoptionAge = 21;

    private const int HappyEnoughToAdopt = 75;

    public void Adopt()
    {
        if (canAdopt())
        {
            SelectChild();
            return;
        }

        Alert(
            "Declined",
            "You are not eligible to adopt. \n\n"
            + $"You need a personal happiness of {HappyEnoughToAdopt} or above, and have enough bedrooms to support your children.");
    }

    /// <summary>
    /// Fame replaces the happiness test but never the bedroom one. The comparison is strict: three
    /// bedrooms allow a third child at home but not a fourth, and a player with no house is
    /// declined.
    /// </summary>
    private bool canAdopt() =>
        Player.ChildrenAtHome < Player.houses.Sum(house => house.numberOfBedrooms)
        && (Player.happiness >= HappyEnoughToAdopt || Player.famous);

    private void SelectChild()
    {
        var child = Scene.NewStranger(minAge: 1, maxAge: 15);
        child.countryOfBirth = Dice.Pick(App.Countries.country);
        child.nationality = child.countryOfBirth.nationality;
        child.adopted = true;
        child.NameInWrittenOrder(child.GetName(child.gender, Player.FamilyName, []), Player.FamilyName);
        Ask(
            "Accepted",
            $"You have been put forward to adopt a {(child.IsMale ? "boy" : "girl")} called {child.GetFirstName()}, age {child.age}.\n\n"
            + $"They are from {child.countryOfBirth.Named}.\n\nWhat will you do?",
            defaultButton: "Adopt",
            new("Adopt", () => adoptChild(child)),
            Choice.Close("Leave"));
    }

    private void adoptChild(Person child)
    {
        Player.children.Add(child);
        Log($"\nI adopted {child.GetFirstName()}.");
        Scene.Menu.OpenEventsPage();
        // A single player may adopt too; only a couple has a stability to shift.
        if (Player.partner is not null)
        {
            ReactAsACouple();
        }
    }
}
