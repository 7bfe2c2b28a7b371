namespace Threescore.Life.Data;

public sealed class HealthWorldContent(ContentReader reader)
{
    public ContentReader Reader { get; } = reader;

    public IReadOnlyList<string> maleBodyParts { get; } = ["arm"];

    public IReadOnlyList<string> femaleBodyParts { get; } = ["arm"];

    /// <summary>What someone did to a body part: "I broke their arm".</summary>
    public IReadOnlyList<string> damageTypes { get; } = ["broke"];

    /// <summary>What someone in a painting is doing to a body part: "your Mother clutching her arm".</summary>
    public IReadOnlyList<string> damageTypesArtist { get; } = ["clutching"];

    public IReadOnlyList<string> meleeWeapons { get; } = ["crowbar"];

    public IReadOnlyList<string> rangedWeapons { get; } = ["catapult"];

    public IReadOnlyList<string> BodyParts(Gender gender) => gender == Gender.Male ? maleBodyParts : femaleBodyParts;
}
