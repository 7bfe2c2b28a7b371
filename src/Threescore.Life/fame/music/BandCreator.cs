/*
 * Collects a name, a genre and a member count for a new band, has BandHandler.CreateArtist found
 * it, and hands the result to the caller's callback.
 */
namespace Threescore.Life.Fame;

/// <summary>The form that founds a band.</summary>
public sealed class BandCreator : Dialog
{
    private const int MostMembers = 10;

    public BandCreator(GameScene scene, Action<Artist> created)
        : base("New Band", "")
    {
        var artistNameInput = new TextField("Band name") { MaxLength = 40, WhenBlank = "The band needs a name." };
        var genresDropdown = new Dropdown<string>(scene.App.Content.Fame.Music.genres) { Caption = "Genre" };
        var amountMembersSpinner = new Spinner("Members", 1, MostMembers);
        Add(
            artistNameInput,
            genresDropdown,
            amountMembersSpinner,
            new Note("What the band earns is split between its members."));
        Offer(defaultButton: "Create", Choice.Try("Create", Create), Choice.Close("Back Out"));

        // A blank name returns false before anything is created, so neither the band list nor the
        // callback is touched. The spinner's lower bound of 1 matches the least that
        // Artist.members accepts.
        bool Create()
        {
            if (!artistNameInput.Require())
            {
                return false;
            }

            created(scene.Bands.CreateArtist(artistNameInput.Text, genresDropdown.Selected, amountMembersSpinner.Number));
            return true;
        }
    }
}
