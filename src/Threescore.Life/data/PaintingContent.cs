/*
 * Loads the words from which paintings are described and titled, during construction. The word
 * lists come from the reader as written, spaces at the ends of a line included. Only the fruits
 * are a table, and only their names are trimmed and checked here. A missing or empty file stops
 * the construction, so whoever holds this object can pick from any list without testing for an
 * empty one.
 */
namespace Threescore.Life.Data;

public sealed class PaintingContent(ContentReader reader)
{
    public IReadOnlyList<string> artStyles { get; } = reader.Lines("fame/painting/art-styles.txt");

    public IReadOnlyList<string> quantifiers { get; } = reader.Lines("fame/painting/quantifiers.txt");

    public IReadOnlyList<string> coloursUsed { get; } = reader.Lines("fame/painting/colours.txt");

    public IReadOnlyList<string> coloursUsedShade { get; } = reader.Lines("fame/painting/colour-shades.txt");

    public IReadOnlyList<string> coloursUsedDescriptor { get; } = reader.Lines("fame/painting/colour-descriptors.txt");

    public IReadOnlyList<string> frameType { get; } = reader.Lines("fame/painting/frames.txt");

    public IReadOnlyList<string> canvasDamageType { get; } = reader.Lines("fame/painting/canvas-damage.txt");

    public IReadOnlyList<string> fruitEatenType { get; } = reader.Lines("fame/painting/ways-of-eating.txt");

    public IReadOnlyList<string> familyCommType { get; } = reader.Lines("fame/painting/family-doings.txt");

    public IReadOnlyList<string> familyEmotion { get; } = reader.Lines("fame/painting/emotions.txt");

    public IReadOnlyList<string> drugContainer { get; } = reader.Lines("fame/painting/drug-containers.txt");

    public IReadOnlyList<string> partyVibe { get; } = reader.Lines("fame/painting/party-moods.txt");

    public IReadOnlyList<string> objectsInSpace { get; } = reader.Lines("fame/painting/sights-in-space.txt");

    /// <summary>
    /// An entry gives two names, and the left argument takes the first value. Both calls look alike
    /// but read different values, since each moves the row on by one.
    /// </summary>
    public IReadOnlyList<ArtistHandler.fruit> fruits { get; } =
        reader.Table("fame/painting/fruits.xml", "//fruits/fruit", row => new ArtistHandler.fruit(FruitName(row), FruitName(row)));

    // The words of titles.
    public IReadOnlyList<string> names1 { get; } = reader.Lines("fame/painting/titles/adjectives.txt");

    public IReadOnlyList<string> names2 { get; } = reader.Lines("fame/painting/titles/nouns.txt");

    public IReadOnlyList<string> names3 { get; } = reader.Lines("fame/painting/titles/nouns-before-of.txt");

    public IReadOnlyList<string> names4 { get; } = reader.Lines("fame/painting/titles/nouns-after-of.txt");

    /// <summary>
    /// Trims the value and refuses what is then empty: " plum " gives "plum", while a value of
    /// spaces throws. It is static so that the initialiser above can use it.
    /// </summary>
    private static string FruitName(ContentRow row) => row.Text().Trim() is { Length: > 0 } name ? name : throw row.NotA("a name");
}
