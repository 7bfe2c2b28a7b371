/*
 * Asks for a title, a number of tracks and the years in the studio, by hand or at random, and has
 * BandHandler.CreateRecord begin the record for the band it was opened with.
 */
namespace Threescore.Life.Fame;

/// <summary>The form that begins a record.</summary>
public sealed class RecordCreator : Dialog
{
    private const int MostTracks = 20;
    private const int MostYears = 5;

    private readonly GameScene scene;
    private readonly TextField recordNameInput = new("Title") { WhenBlank = "The record needs a title." };
    private readonly Spinner amountOfTracksSpinner = new("Tracks", 1, MostTracks);
    private readonly Spinner productionTimeSpinner = new("Years in the studio", 1, MostYears);

    public RecordCreator(GameScene scene, Artist band)
        : base("New Record", $"What will {band.artistName} record next?")
    {
        this.scene = scene;
        Add(recordNameInput, amountOfTracksSpinner, productionTimeSpinner, new Button("Random", RandomRecord) { Icon = Icon.DiceFive });
        Offer(defaultButton: "Drop Fire", Choice.Try("Drop Fire", () => Create(band)), Choice.Close("Back Out"));
    }

    /// <summary>
    /// Only fills in the fields, so the player can still change them. The draws stop at 19 tracks
    /// and 4 years, one short of what the spinners allow by hand.
    /// </summary>
    private void RandomRecord()
    {
        recordNameInput.Text = scene.Bands.RandomRecordTitle();
        amountOfTracksSpinner.Value = scene.App.Dice.Between(1, MostTracks - 1);
        productionTimeSpinner.Value = scene.App.Dice.Between(1, MostYears - 1);
    }

    /// <summary>
    /// A blank title returns false before CreateRecord runs, so it uses up none of the year's
    /// studio allowance.
    /// </summary>
    private bool Create(Artist band)
    {
        if (!recordNameInput.Require())
        {
            return false;
        }

        scene.Bands.CreateRecord(band, recordNameInput.Text, amountOfTracksSpinner.Number, productionTimeSpinner.Number);
        return true;
    }
}
