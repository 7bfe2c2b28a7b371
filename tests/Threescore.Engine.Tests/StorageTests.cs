/*
 * Checks file writing and saved preferences against a real temporary directory, which each test
 * gets for itself and which is deleted afterwards.
 */
using Threescore.Engine.Storage;

namespace Threescore.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("threescore-").FullName;

    /// <summary>
    /// Makes a new object on each use, so what a test reads back comes from the disk and not from
    /// an earlier instance.
    /// </summary>
    private DataFolder Folder => new(root);

    public static TheoryData<string> HostileNames =>
        ["../up.png", "/etc/passwd", "a\\..\\b:c?.png", "..", "nul.xml", "a\0b.xml", new string('é', 400) + ".png"];

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void Any_name_gives_one_file_inside_the_folder(string name)
    {
        Folder.Write(name, stream => stream.WriteByte(1));

        // Comparing all entries, directories included, also catches a subfolder or a leftover
        // working file.
        Assert.Equal([Folder.PathOf(name)], Directory.GetFileSystemEntries(root));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_earlier_file_and_nothing_else()
    {
        Folder.Write("a.dat", stream => stream.Write("whole"u8));

        Assert.Throws<IOException>(() => Folder.Write("a.dat", stream =>
        {
            // Part of the new content is written before the failure, so the old text survives only
            // if the write does not touch the earlier file until it has succeeded.
            stream.Write("ha"u8);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("whole", File.ReadAllText(Assert.Single(Directory.GetFiles(root))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"Speed\": \"3")]
    [InlineData("{\"Speed\": \"fast\"}")]
    [InlineData("{\"Speed\": null}")]
    public void Damaged_preferences_give_the_defaults_and_are_mended_by_the_next_change(string damaged)
    {
        File.WriteAllText(Folder.PathOf(Preferences.FileName), damaged);

        var preferences = new Preferences(Folder, TextWriter.Null);
        Assert.Equal(255f, preferences.Get("Speed", 255f));

        preferences.Set("Speed", 12.5f);
        // A second instance reads the value from the file, which shows that the damaged text was
        // replaced by something readable.
        Assert.Equal(12.5f, new Preferences(Folder, TextWriter.Null).Get("Speed", 255f));
    }
}
