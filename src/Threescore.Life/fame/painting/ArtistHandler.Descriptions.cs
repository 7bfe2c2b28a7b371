/*
 * Writes the paragraph that describes a painting. Describe finds the routine for the painting's
 * subject, passes it the clause that names the style, and adds a sentence on the quality. The
 * routines share the helpers here for colours, blank canvases, emotions and optional words. The
 * wording is drawn by dice, so two calls for one painting can give different texts.
 */
using static Threescore.Life.Fame.ArtistHandler.Painting;

namespace Threescore.Life.Fame;

public sealed partial class ArtistHandler
{
    /// <summary>Composes the paragraph on one subject, given the clause that names the style: "in a cubist style".</summary>
    private delegate string SubjectRoutine(string inStyle);

    /// <summary>
    /// Taken from the table that Describe looks in, so each subject offered has a routine. The
    /// order is that of the entries.
    /// </summary>
    public IReadOnlyList<string> Subjects => SubjectRoutines.Keys;

    /// <summary>
    /// Built anew on each access, with routines bound to this handler. Paintings hold the key as
    /// their subject, and a key that is missing makes Describe throw, so renaming one breaks
    /// paintings that carry the old name. The depression routine takes no style, hence the discard.
    /// </summary>
    private OrderedDictionary<string, SubjectRoutine> SubjectRoutines => new()
    {
        ["Fruit"] = PaintingDescriptionFruit,
        ["Nature"] = PaintingDescriptionNature,
        ["Personal: Birth"] = PaintingPersonalBirth,
        ["Personal: Birthday"] = PaintingPersonalBirthday,
        ["Personal: Crime"] = PaintingPersonalCrime,
        ["Personal: Depression"] = _ => PaintingPersonalDepression(),
        ["Personal: Drugs"] = PaintingPersonalDrugs,
        ["Personal: Illness"] = PaintingPersonalIllness,
        ["Personal: Injuries"] = PaintingPersonalInjuries,
        ["Personal: Music"] = PaintingPersonalMusic,
        ["Personal: Painting"] = PaintingPersonalPainting,
        ["Personal: Partner"] = PaintingPersonalPartner,
        ["Personal: Space Travel"] = PaintingPersonalSpaceTravel,
    };

    private string Describe(Painting painting)
    {
        // An art style of "Cubist" becomes "in a cubist style".
        var inStyle = $"in {WithArticle(painting.artStyle.ToLowerInvariant())} style";
        return $"{SubjectRoutines[painting.subject](inStyle)} {PaintingDescriptionQuality(painting.quality)}";
    }

    /// <summary>
    /// All the texts of an arm are built before one is picked, so the dice for the canvas damage or
    /// the frame roll even when that text is not used.
    /// </summary>
    private string PaintingDescriptionQuality(paintingQuality quality) => quality switch
    {
        paintingQuality.Low => OneOf(
            $"The canvas is {Dice.Pick(Words.canvasDamageType)}.",
            "The paint has smudged.",
            "The paint has run.",
            "The shading is out of place.",
            "The artist's signature has smudged.",
            "There are no standout features."),
        paintingQuality.Medium => OneOf("The colour scheme fits well.", FrameRemark(), "There are no standout features."),
        paintingQuality.High => OneOf(
            "The colour scheme is excellent.", "A high quality canvas has been used.", "The shading has blended well.", FrameRemark()),
        _ => "The painting is in perfect condition.",
    };

    private string FrameRemark() => $"The {Dice.Pick(Words.frameType)} frame accents the scene.";

    /// <summary>The clause that ends a paragraph, full stop included.</summary>
    private string PaintingDescriptionColours()
    {
        // At most one prefix is used. A shade comes up one time in three, and a descriptor in a
        // third of the rest, or two in nine, which leaves four in nine with neither.
        var prefix = Dice.OneIn(3) ? $"{Dice.Pick(Words.coloursUsedShade)} " : Sometimes(3, $"{Dice.Pick(Words.coloursUsedDescriptor)} ");
        var first = Dice.Pick(Words.coloursUsed);

        // "Pale blue and blue" reads as a slip, so the second colour is another one.
        var second = Dice.PickOrNull(Words.coloursUsed.Where(colour => colour != first)) ?? first;
        // Opens with a comma, so the text before it must not end in a full stop.
        return $", the colours used were {prefix}{first} and {second}.";
    }

    private string BlankCanvas(string reason)
    {
        var colour = Sometimes(3, $"{Dice.Pick(Words.coloursUsedShade)} ") + Dice.Pick(Words.coloursUsed);
        return $"The painting is a blank canvas, {reason}. You splashed some {colour} paint onto the canvas in a moment of {Emotion()}.";
    }

    private string Emotion() => Dice.Pick(Words.familyEmotion);

    private string OneOf(params string[] texts) => Dice.Pick(texts);

    /// <summary>
    /// The text is an argument and so is already composed when the roll decides whether to keep it.
    /// </summary>
    private string Sometimes(int oneIn, string text) => Dice.OneIn(oneIn) ? text : "";
}
