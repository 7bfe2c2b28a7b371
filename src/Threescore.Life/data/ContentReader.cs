/*
 * Turns content files under a root folder into whole text, lists of lines or typed table entries.
 * Lines and Table both go through Text, which loads the file and refuses a blank one; Lines then
 * splits it, while Table parses it as XML and hands each matched element to the caller's function
 * as a ContentRow.
 */
using System.Xml;
using System.Xml.Linq;
using System.Xml.XPath;
using Threescore.Engine.Storage;

namespace Threescore.Life.Data;

/// <summary>Reads the two kinds of content file. What it returns is never empty.</summary>
public sealed class ContentReader(string root)
{
    private static readonly XmlReaderSettings NoDtds = new() { DtdProcessing = DtdProcessing.Prohibit };

    /// <summary>One entry per line, as written; blank lines are no entries.</summary>
    public IReadOnlyList<string> Lines(string file) =>
        NotEmpty(file, [.. Text(file).Split('\n').Where(line => !string.IsNullOrWhiteSpace(line))]);

    /// <summary>One entry per element that <paramref name="path"/> matches.</summary>
    public IReadOnlyList<T> Table<T>(string file, string path, Func<ContentRow, T> read)
    {
        var rows = Document(file).XPathSelectElements(path).Select((element, index) => new ContentRow(file, index + 1, element));
        // The spread runs the lazy query here, so a bad entry throws from this call and not later
        // in the caller.
        return NotEmpty(file, [.. rows.Select(read)]);
    }

    public string Text(string file)
    {
        try
        {
            // Without carriage returns, the split in Lines leaves no stray character at the end of
            // an entry.
            var text = File.ReadAllText(Path.Combine(root, file)).Replace("\r", "");
            return string.IsNullOrWhiteSpace(text) ? throw new ContentException(file, "it is empty.") : text;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            var isMissing = error is FileNotFoundException or DirectoryNotFoundException;
            throw new ContentException(file, isMissing ? "it is missing." : error.Message);
        }
    }

    private static List<T> NotEmpty<T>(string file, List<T> entries) =>
        entries.Count > 0 ? entries : throw new ContentException(file, "it has no entries.");

    private XDocument Document(string file)
    {
        try
        {
            // A ContentException from Text passes the catch below, which takes XmlException alone.
            using var reader = XmlReader.Create(new StringReader(Text(file)), NoDtds);
            return XDocument.Load(reader);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message);
        }
    }
}
