/*
 * Checks the shipped health, war and army data against what the rules rely on, and checks that
 * damaged data is reported clearly. The first tests read the content that HeadlessGame has loaded.
 * The last one writes a copy of the files with one fault into a game's own data folder and loads
 * that copy, so the shipped files are not touched.
 */
namespace Threescore.Life.Tests;

public sealed class HealthWorldContentTests
{
    private static HealthWorldContent Content => HeadlessGame.Content.HealthWorld;

    [Fact]
    public void The_illnesses_cover_every_type_and_every_name_that_rules_test_for()
    {
        var names = Content.Illnesses.SelectMany(type => type).Select(illness => illness.name).ToList();

        Assert.True(names.Count >= 60);
        Assert.Distinct(names);
        Assert.All(Enum.GetValues<Illness.IllnessType>(), type => Assert.NotEmpty(Content.Illnesses[type]));
        Assert.Contains(Content.Illnesses[Illness.IllnessType.Disease], illness => illness.name == "coronary heart disease");
        Assert.Contains(Content.Illnesses[Illness.IllnessType.Special], illness => illness.name == "gender dysphoria");
        Assert.Contains(Content.Illnesses[Illness.IllnessType.STD], illness => illness.IsHerpes());
        Assert.All(["cigar", "vape"], smoke => Assert.Contains(smoke, Content.smokingText));
    }

    [Fact]
    public void The_damage_lists_run_line_for_line()
    {
        // Lines are paired by position, so a line added in the middle of one list would shift the
        // later pairs and make them show up here as unequal.
        var irregular = Content.damageTypes.Zip(Content.damageTypesAgainstPlayer).Where(pair => pair.First != pair.Second);

        Assert.Equal([("broke", "broken"), ("tore", "torn")], irregular);
    }

    [Fact]
    public void Only_plural_body_parts_take_were()
    {
        var plurals = Content.maleBodyParts.Concat(Content.femaleBodyParts).Where(part => WasorWere(part) == "were ");

        // The male parts are read first, which sets this order. A plural listed for both would
        // appear twice.
        Assert.Equal(["testicles", "ovaries"], plurals);
    }

    /// <summary>
    /// Once the two known placeholders are removed, any "&lt;" that remains belongs to one that
    /// would not be filled in.
    /// </summary>
    [Fact]
    public void War_reasons_use_only_the_two_placeholders() => Assert.All(
        Content.deploymentReasons, reason => Assert.DoesNotContain('<', reason.Replace("<declaringParty>", "").Replace("<opponent>", "")));

    /// <summary>
    /// The first row drops a line from one list, and the error names the other list of the pair.
    /// </summary>
    [Theory]
    [InlineData("damage-dealt.txt", "broke\n", "", "damage-suffered.txt")]
    [InlineData("damage-mishap.txt", "badly bumped", "badly bumpy", "\"badly bumpy\" is not one of the damages in")]
    [InlineData("ranks.xml", "<maximumSalary>21000", "<maximumSalary>1", "entry 1 (\"Private\"), value 5, \"1\", is not 18000 or more.")]
    [InlineData("illnesses.xml", ">Disease<", ">Curse<", "value 6, \"Curse\"")]
    public void A_damaged_file_is_named(string file, string sound, string damaged, string problem)
    {
        using var game = new TestGame();
        var folder = Directory.CreateDirectory(Path.Combine(game.DataPath, "health_world")).FullName;
        foreach (var shipped in new DirectoryInfo(Path.Combine(HeadlessGame.ContentRoot, "health_world")).GetFiles())
        {
            var text = File.ReadAllText(shipped.FullName);
            // The other files are copied unchanged, so the load can fail only through the one
            // replacement.
            File.WriteAllText(Path.Combine(folder, shipped.Name), shipped.Name == file ? text.Replace(sound, damaged) : text);
        }

        var error = Assert.Throws<ContentException>(() => new HealthWorldContent(new ContentReader(game.DataPath)));

        Assert.Contains(problem, error.Message);
    }
}
