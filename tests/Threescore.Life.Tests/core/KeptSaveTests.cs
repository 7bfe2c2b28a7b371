namespace Threescore.Life.Tests;

/// <summary>
/// Saves that the game wrote as it stood on a day, kept in core/saves/DAY/STATE.dat, so that today's game is seen to load them. A
/// set is added whenever the save format changes; see docs/saving.md.
/// </summary>
public sealed class KeptSaveTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "core", "saves");

    private static readonly int[] Seeds = [0, 1];

    public static TheoryData<string, int> Saves
    {
        get
        {
            var saves = new TheoryData<string, int>();
            foreach (var file in Files())
            {
                Array.ForEach(Seeds, seed => saves.Add(Path.GetRelativePath(Folder, file), seed));
            }

            return saves;
        }
    }

    [Fact]
    public void Every_state_has_a_kept_save_and_every_save_a_known_state() =>
        Assert.Equal(KeptSaves.States.Keys.Order(), Files().Select(Path.GetFileNameWithoutExtension).Distinct().Order());

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_kept_save_loads_in_its_state_and_plays_on_to_its_end(string file, int seed)
    {
        var (loadedAge, story) = KeptSaves.PlayOn(File.ReadAllBytes(Path.Combine(Folder, file)), Path.GetFileNameWithoutExtension(file), seed);

        Assert.True(story.Age > loadedAge, $"The life loaded at {loadedAge} ended in the same year, from {story.CauseOfDeath}.");
        Assert.Contains("I died.", story.Log);
        Assert.Contains($" died at the age of {story.Age} from {story.CauseOfDeath} in ", story.Obituary);
    }

    private static string[] Files() => Directory.GetFiles(Folder, "*.dat", SearchOption.AllDirectories);
}
