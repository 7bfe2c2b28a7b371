/*
 * Collects a title, subject, style and duration, and hands them to CreatingPainting on the art
 * handler. The Random button only fills in the fields, so the player can still change them before
 * confirming.
 */
namespace Threescore.Life.Fame;

/// <summary>The form that starts a painting.</summary>
public sealed class PaintingCreator : Dialog
{
    private const int MostYears = 10;

    private readonly GameScene scene;
    private readonly TextField paintingNameInput = new("Title") { WhenBlank = "The painting needs a title." };
    private readonly Dropdown<string> subjectDropdown;
    private readonly Dropdown<string> artStyleDropdown;
    private readonly Spinner yearsToSpendPaintingSpinner = new("Years to spend painting", 1, MostYears);

    public PaintingCreator(GameScene scene)
        : base("New Painting", "")
    {
        // Must be set before the dropdowns are built, because ArtStyles reads it.
        this.scene = scene;
        subjectDropdown = new(scene.Art.Subjects) { Caption = "Subject" };
        artStyleDropdown = new(ArtStyles) { Caption = "Style" };
        Add(
            paintingNameInput,
            subjectDropdown,
            artStyleDropdown,
            yearsToSpendPaintingSpinner,
            new Button("Random", RandomPainting) { Icon = Icon.DiceFive });
        Offer(defaultButton: "Create Painting", Choice.Try("Create Painting", Create), Choice.Close("Back Out"));
    }

    private IReadOnlyList<string> ArtStyles => scene.App.Content.Fame.Painting.artStyles;

    private void RandomPainting()
    {
        var dice = scene.App.Dice;
        paintingNameInput.Text = scene.Art.RandomPaintingTitle();
        subjectDropdown.Select(dice.Pick(scene.Art.Subjects));
        artStyleDropdown.Select(dice.Pick(ArtStyles));
        // Draws from 1 to 9 years.
        yearsToSpendPaintingSpinner.Value = dice.Between(1, MostYears - 1);
    }

    /// <summary>
    /// Returns whether a painting was started; a blank title stops it before anything is changed.
    /// </summary>
    private bool Create()
    {
        if (!paintingNameInput.Require())
        {
            return false;
        }

        // Style goes before subject here. Both are strings, so swapping them would compile and mix
        // up the two.
        scene.Art.CreatingPainting(
            paintingNameInput.Text, artStyleDropdown.Selected, subjectDropdown.Selected, yearsToSpendPaintingSpinner.Number);
        return true;
    }
}
