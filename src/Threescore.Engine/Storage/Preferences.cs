/*
 * Keeps settings as text under string keys, in a dictionary read once from a JSON file at
 * construction. Get parses from that copy without touching the disk, while Set changes the copy
 * and then writes the whole dictionary back through the DataFolder. File errors go to the error
 * writer, not to the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Threescore.Engine.Storage;

/// <summary>Settings that survive a restart. A damaged file or value reads as not stored.</summary>
public sealed partial class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly TextWriter errors;
    private readonly Dictionary<string, string?> values;

    public Preferences(DataFolder folder, TextWriter errors)
    {
        this.folder = folder;
        this.errors = errors;
        // Must come last, since Read uses both the folder and the error writer.
        values = Read();
    }

    /// <summary>
    /// True even where the stored text does not parse, so Get may still give its fallback.
    /// </summary>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// A missing key looks up as null, which fails to parse just as bad text does: "abc" read as an
    /// int gives the fallback.
    /// </summary>
    public T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), null, out var value) ? value : fallback;

    /// <summary>Stores the value at once. If the file cannot be written, the value still holds until the program ends.</summary>
    public void Set<T>(string key, T value)
        where T : IParsable<T>
    {
        var text = value.ToString();
        // Unchanged text returns early, which spares rewriting the file.
        if (values.GetValueOrDefault(key) == text)
        {
            return;
        }

        values[key] = text;
        try
        {
            folder.Write(FileName, stream => JsonSerializer.Serialize(stream, values, Format.Default.DictionaryStringString));
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            errors.WriteLine($"The preferences could not be stored: {error.Message}");
        }
    }

    private Dictionary<string, string?> Read()
    {
        if (!folder.Exists(FileName))
        {
            return [];
        }

        try
        {
            using var stream = folder.OpenRead(FileName);
            // A file holding just the JSON literal null deserializes to null, hence the empty
            // dictionary.
            return JsonSerializer.Deserialize(stream, Format.Default.DictionaryStringString) ?? [];
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            errors.WriteLine($"The preferences could not be read, so the defaults apply: {error.Message}");
            return [];
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string?>))]
    private sealed partial class Format : JsonSerializerContext;
}
