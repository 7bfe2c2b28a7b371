/*
 * Checks the shipped content and how damaged content is reported. The first test reads the content
 * that HeadlessGame has loaded, while the others feed ContentReader, ContentRow or Launcher with
 * small inputs, written to a temporary folder where a file is needed. That folder belongs to one
 * test case and is deleted after it.
 */
using System.Globalization;
using System.Xml.Linq;
using Threescore.Engine.Storage;

namespace Threescore.Life.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("threescore-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void The_world_has_its_countries_and_each_its_names()
    {
        var countries = HeadlessGame.Content.Core.Countries;

        Assert.True(countries.Count >= 190);
        Assert.Distinct(countries.Select(country => country.countryName));
        // Exactly two matches prove that both Koreas are present under these spellings.
        Assert.Equal(2, countries.Count(country => country.countryName is "North Korea" or "South Korea"));
        Assert.All(
            countries.SelectMany(country => new[] { country.maleNames, country.femaleNames, country.surnames }),
            names => Assert.True(names.Count >= 30));
        Assert.Equal("Default", HeadlessGame.Content.Shell.colourSchemes[0].schemeName);
    }

    [Fact]
    public void Carriage_returns_and_blank_lines_are_no_entries()
    {
        // Covers a Windows line ending, an empty line and a line of spaces. Only the space inside
        // "two words" may survive.
        File.WriteAllText(Path.Combine(root, "list.txt"), "one\r\n\r\n  \ntwo words\n");

        Assert.Equal(["one", "two words"], new ContentReader(root).Lines("list.txt"));
    }

    [Fact]
    public void Numbers_read_the_same_whatever_the_machines_language()
    {
        var before = CultureInfo.CurrentCulture;
        // Cloned because the invariant culture is read-only. With the full stop as group
        // separator, a parse that followed the current culture would read "6.1" as 61.
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaDecimals.NumberFormat.NumberDecimalSeparator, commaDecimals.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commaDecimals;
        try
        {
            var row = new ContentRow("disasters.xml", 1, XElement.Parse("<earthquake><richter>6.1</richter></earthquake>"));

            Assert.Equal(6.1f, row.Float());
        }
        finally
        {
            // Restored even when the assertion fails, so that the odd culture does not reach other
            // code on this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(null, "it is missing.")]
    [InlineData(" \n", "it is empty.")]
    [InlineData("<countries/>", "it has no entries.")]
    [InlineData("<countries><country>", "Line 1")]
    [InlineData("<!DOCTYPE countries []><countries/>", "DTD")]
    [InlineData("<countries><country><a>Ruritania</a></country></countries>", "entry 1 (\"Ruritania\"), value 2 is missing.")]
    [InlineData("<countries><country><a>Ruritania</a><b>many</b></country></countries>", "value 2, \"many\", is not a whole number.")]
    public void Damaged_content_stops_the_start_and_is_named_on_screen_and_on_standard_error(string? countries, string problem)
    {
        // Null stands for a missing file: neither it nor its folder is created.
        if (countries is not null)
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(root, "core")).FullName, "countries.xml"), countries);
        }

        using var errors = new StringWriter();
        var stage = Launcher.Start(
            new(root, new DataFolder(root), new RecordingPlatform(), new ScriptedDice(1), new ManualTime(default), errors));
        stage.Dispatch(() => { });

        // The same checks run on standard error and on the text of all controls on screen, so both
        // must name the file and the problem.
        Assert.All([errors.ToString(), string.Concat(stage.Screen.Shown().SelectMany(control => control.Texts()))], report =>
        {
            Assert.Contains("core/countries.xml", report);
            Assert.Contains(problem, report);
        });
    }
}
