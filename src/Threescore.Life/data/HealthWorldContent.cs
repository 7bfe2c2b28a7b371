/*
 * Loads the words and tables for bodies, injuries, illnesses, drugs and military life. The
 * initialisers read the files during construction, fields and properties in written order, and use
 * static readers because an initialiser cannot call instance members. The damage lists belong
 * together: they are read and checked as one, and three properties then hand out the parts. Tables
 * with a lower and an upper figure share ReadRange, which takes two values from the row.
 */
namespace Threescore.Life.Data;

public sealed class HealthWorldContent(ContentReader reader)
{
    private readonly IReadOnlyList<string> maleCancerList = reader.Lines("health_world/cancers-male.txt");
    private readonly IReadOnlyList<string> femaleCancerList = reader.Lines("health_world/cancers-female.txt");

    /// <summary>
    /// Held as one tuple because the lists are valid only together: the verbs and participles match
    /// by index, and the mishaps are indexes into both.
    /// </summary>
    private readonly (IReadOnlyList<string> Verbs, IReadOnlyList<string> Participles, IReadOnlyList<int> Mishaps) damage = ReadDamage(reader);

    public IReadOnlyList<string> maleBodyParts { get; } = reader.Lines("health_world/body-parts-male.txt");

    public IReadOnlyList<string> femaleBodyParts { get; } = reader.Lines("health_world/body-parts-female.txt");

    /// <summary>What someone did to a body part: "I broke their arm".</summary>
    public IReadOnlyList<string> damageTypes => damage.Verbs;

    /// <summary>The same damages, line for line, as they are suffered: "My arm was broken".</summary>
    public IReadOnlyList<string> damageTypesAgainstPlayer => damage.Participles;

    /// <summary>Where in the two damage lists the milder damages of an everyday mishap stand: "bumped", never "severed".</summary>
    public IReadOnlyList<int> MishapDamages => damage.Mishaps;

    /// <summary>What someone in a painting is doing to a body part: "your Mother clutching her arm".</summary>
    public IReadOnlyList<string> damageTypesArtist { get; } = reader.Lines("health_world/damage-painted.txt");

    public IReadOnlyList<string> meleeWeapons { get; } = reader.Lines("health_world/melee-weapons.txt");

    /// <summary>
    /// Grouped by type once, at loading. Asking the lookup for a type without illnesses gives an
    /// empty sequence, not an error.
    /// </summary>
    public ILookup<Illness.IllnessType, Illness> Illnesses { get; } =
        reader.Table("health_world/illnesses.xml", "//illnesses/illness", ReadIllness).ToLookup(illness => illness.illnessType);

    public IReadOnlyList<string> alcoholText { get; } = reader.Lines("health_world/drinks.txt");

    public IReadOnlyList<string> smokingText { get; } = reader.Lines("health_world/smokes.txt");

    public IReadOnlyList<string> smokingFlavourText { get; } = reader.Lines("health_world/smoke-flavours.txt");

    public IReadOnlyList<DrugKind> Drugs { get; } = reader.Table("health_world/drugs.xml", "//drugs/drug", ReadDrug);

    public IReadOnlyList<MilitaryHandler.MilitaryRank> Ranks { get; } = reader.Table("health_world/ranks.xml", "//ranks/rank", ReadRank);

    public IReadOnlyList<string> deploymentReasons { get; } = reader.Lines("health_world/war-reasons.txt");

    public IReadOnlyList<string> strikeTypes { get; } = reader.Lines("health_world/strikes.txt");

    public IReadOnlyList<string> shrapnelObjects { get; } = reader.Lines("health_world/shrapnel.txt");

    public IReadOnlyList<string> helicopterCrashReasons { get; } = reader.Lines("health_world/helicopter-crashes.txt");

    /// <summary>
    /// Any gender other than Male gets the female list, as in Cancers.
    /// </summary>
    public IReadOnlyList<string> BodyParts(Gender gender) => gender == Gender.Male ? maleBodyParts : femaleBodyParts;

    public IReadOnlyList<string> Cancers(Gender gender) => gender == Gender.Male ? maleCancerList : femaleCancerList;

    /// <summary>
    /// Reads the dealt and suffered damages, checks that they pair up, then turns the mishap words
    /// into indexes. With the participles "bumped", "severed" and "bruised", a mishap "bruised"
    /// becomes 2, which also finds its verb.
    /// </summary>
    private static (IReadOnlyList<string>, IReadOnlyList<string>, IReadOnlyList<int>) ReadDamage(ContentReader reader)
    {
        const string Dealt = "health_world/damage-dealt.txt";
        const string Suffered = "health_world/damage-suffered.txt";
        const string Mishaps = "health_world/damage-mishap.txt";
        var (verbs, participles) = (reader.Lines(Dealt), reader.Lines(Suffered));
        // Equal counts are what makes an index valid in both lists. The check cannot tell whether
        // two lines at the same index mean the same damage, so the files must be edited together.
        if (verbs.Count != participles.Count)
        {
            throw new ContentException(Suffered, $"it has {participles.Count} entries, where {Dealt} has {verbs.Count}.");
        }

        // Copied to a List for its IndexOf, which IReadOnlyList does not offer.
        var known = participles.ToList();
        // The match is exact, including case and spaces, and a repeated participle gives its first
        // index. A word not found gives -1 and is refused.
        var mishaps = reader.Lines(Mishaps).Select(mishap => known.IndexOf(mishap) is >= 0 and var index
            ? index
            : throw new ContentException(Mishaps, $"\"{mishap}\" is not one of the damages in {Suffered}."));
        // The lazy mishap query runs in this spread, so an unknown word throws here, before the
        // object is complete.
        return (verbs, participles, [.. mishaps]);
    }

    private static Illness ReadIllness(ContentRow row)
    {
        // Tuple parts are evaluated from left to right, so this takes five values: the name, two
        // for the years and two for the risk. The illness type is the sixth.
        var (name, years, risk) = (row.Text(), ReadRange(row), ReadRange(row));
        return new Illness
        {
            name = name,
            minDuration = years.Least,
            maxDuration = years.Bound,
            minHealthRisk = risk.Least,
            maxHealthRisk = risk.Bound,
            illnessType = row.Member<Illness.IllnessType>(),
            curable = row.Bool(),
            priceToCure = row.Int(),
            fatal = row.Bool(),
        };
    }

    /// <summary>
    /// Named arguments are evaluated as written, not in parameter order. Price and Harm take two
    /// values apiece, so an entry has seven in this order.
    /// </summary>
    private static DrugKind ReadDrug(ContentRow row) =>
        new(Name: row.Text(), Price: ReadRange(row), Harm: ReadRange(row), Fatality: row.Float(), Detectable: row.Bool());

    private static MilitaryHandler.MilitaryRank ReadRank(ContentRow row)
    {
        // Takes five values, the last two for the salary, which leaves the promotion time as the
        // sixth.
        var (name, abbreviation, rankClass, salary) = (row.Text(), row.Text(), row.Text(), ReadRange(row));
        return new(name, abbreviation, rankClass, salary.Least, salary.Bound, nextPromotionTime: row.Int());
    }

    /// <summary>
    /// Takes two values, a lower figure from 0 up and an upper one no smaller. For example, 3 and 3
    /// pass, while 3 and 2 fail with "3 or more".
    /// </summary>
    private static (int Least, int Bound) ReadRange(ContentRow row)
    {
        // Checked before the next value is read, because NotA quotes the value read last.
        var least = row.Int() is >= 0 and var number ? number : throw row.NotA("0 or more");
        return (least, row.Int() is var bound && bound >= least ? bound : throw row.NotA($"{least} or more"));
    }
}
