namespace Threescore.Engine.Storage;

/// <summary>The one folder that the game writes to. No file name, whatever it holds, leads out of it.</summary>
public sealed class DataFolder(string root)
{
    private const int LongestStemInBytes = 180;
    private const string ForbiddenCharacters = "/\\:*?\"<>|";

    private static readonly string[] DeviceNames =
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(1, 9).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" })];

    /// <summary>The folder of that name among the user's application data; on Linux, under XDG_DATA_HOME.</summary>
    public static DataFolder ForUser(string name) => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name));

    /// <summary>True for the ways in which reading or writing a file can fail through no fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => Path.Combine(root, MakeSafe(fileName));

    public bool Exists(string fileName) => File.Exists(PathOf(fileName));

    public Stream OpenRead(string fileName) => File.OpenRead(PathOf(fileName));

    public void Delete(string fileName)
    {
        if (Exists(fileName))
        {
            File.Delete(PathOf(fileName));
        }
    }

    /// <summary>Replaces the file whole or not at all, even if the program is killed midway.</summary>
    public void Write(string fileName, Action<Stream> write)
    {
        Directory.CreateDirectory(root);
        var path = PathOf(fileName);
        var draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    private static string MakeSafe(string fileName)
    {
        var cleaned = string.Concat(fileName.Select(c => char.IsControl(c) || ForbiddenCharacters.Contains(c) ? '_' : c));
        var stem = Shorten(Path.GetFileNameWithoutExtension(cleaned).Trim(' ', '.'));
        var isUnusable = stem.Length == 0 || DeviceNames.Contains(stem.Split('.')[0].Trim(), StringComparer.OrdinalIgnoreCase);
        return (isUnusable ? "_" : "") + stem + Path.GetExtension(cleaned);
    }

    private static string Shorten(string stem)
    {
        var bytes = 0;
        return string.Concat(stem.EnumerateRunes().TakeWhile(rune => (bytes += rune.Utf8SequenceLength) <= LongestStemInBytes));
    }
}
