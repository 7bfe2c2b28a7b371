/*
 * Builds the two texts of the obituary page, Title and Story, from the player's state and the
 * scene's records. Story joins its passages in a fixed order and adds no separators, so each
 * passage brings its own spaces and line breaks. Reading the text is not free of effects: the
 * heading, the vigils and the hashtag are drawn on first use and stored in Scene.Obituary, where
 * later readings find them.
 */
namespace Threescore.Life.Shell;

/// <summary>Tells a finished life, from the funeral back to the birth.</summary>
public sealed partial class BiographyGenerator(GameScene scene) : Handler(scene)
{
    private const int Exceptional = 95;

    private string Name => Player.GetFirstName();

    private string Their => Player.IsMale ? "his" : "her";

    private string ParentWord => Player.IsMale ? "father" : "mother";

    /// <summary>
    /// The heading is picked at random only while none is stored.
    /// </summary>
    public string Title() =>
        $"\n\n<size=50><b>{Scene.Obituary.Heading ??= Dice.Pick(Content.Shell.rememberingHeader)}</b></size>\n\n"
        + $"<size=40><b>{Player.fullName}</b></size>\n"
        + $"<size=40><b>{Player.birthYear} - {Scene.Year.currentYear}</b></size>\n"
        + $"<size=30><b>Generation {App.CustomCharacter.generationNumber}</b></size>\n\n";

    /// <summary>
    /// Birth, Traits and Milestones form one paragraph: the first ends without a break, the next
    /// two begin with a space, and Milestones closes it.
    /// </summary>
    public string Story() => string.Concat(
        Funeral(),
        Birth(),
        Traits(),
        Milestones(),
        Fame(),
        Service(),
        Music(),
        Paintings(),
        $"{Name} was {Occupation()}.\n\n",
        Prison(),
        Lottery(),
        $"{Name} had a net worth of {Player.netWorth:N0}.\n\n",
        Relatives(Player.siblings, Player.SiblingWord, "sibling", "siblings", "Brother", "Sister"),
        Relatives(Player.children, ParentWord, "child", "children", "Son", "Daughter"),
        Relatives(Player.grandchildren, $"grand{ParentWord}", "grandchild", "grandchildren", "Grandson", "Granddaughter"));

    private string Birth()
    {
        // The stored day, month and year must make a real date, or DateOnly throws.
        var date = new DateOnly(Player.birthYear, Player.birthMonth, Player.birthDay);
        var wealth = Player.wealthyFamily ? ", to a wealthy family" : "";
        // Parents are named only when both are known. The extra comma closes the phrase on wealth:
        // ", to a wealthy family, and was the ..." against a plain " and was the ...".
        var parents = Player is { father: { } father, mother: { } mother }
            ? $"{(Player.wealthyFamily ? "," : "")} and was the {Player.ChildWord} of {father.GetObituaryName()} and {mother.GetObituaryName()}"
            : "";
        return $"{Name} was born {date:MMM} {date.Day}, {date.Year}, in {Player.countryOfBirth.Named}{wealth}{parents}.";
    }

    private string Traits()
    {
        (int Skill, string Praise)[] traits =
        [
            (Player.intelligence, "exceptionally smart"),
            (Player.appearance, "beautiful"),
            (Player.fitness, "extremely fit"),
            (Player.musical, "a virtuoso"),
            (Player.painting, "skilled with a paintbrush"),
            (Player.social, "a social God"),
        ];
        // The threshold is inclusive: a skill of 95 earns its praise, 94 does not.
        var praises = traits.Where(trait => trait.Skill >= Exceptional).Select(trait => trait.Praise).ToList();
        return praises.Count == 0 ? "" : $" {Name} was {JoinWithAnd(praises)}.";
    }

    /// <summary>
    /// Each stored description already starts with the player's first name, giving " In 2031 Ann
    /// married Ben Lee." The blank line is added even without milestones, as it ends the paragraph
    /// begun by Birth.
    /// </summary>
    private string Milestones() =>
        string.Concat(Scene.Obituary.obituaryEvents.Select(deed => $" In {deed.yearOccurance} {deed.EventDescription}.")) + "\n\n";

    /// <summary>
    /// The role is the player's own, while the last four words describe the relatives. Dead
    /// relatives are listed too, with their age at death, and an empty list leaves the passage out.
    /// </summary>
    private string Relatives(List<Person> relatives, string role, string one, string many, string male, string female)
    {
        var lines = relatives.Select(relative =>
            $"{relative.GetObituaryName()}, "
            + $"{(relative.alive ? $"{relative.age}, alive" : $"died at age {relative.age}")} ({(relative.IsMale ? male : female)})\n");
        return relatives.Count == 0 ? "" : $"{Name} was a {role} to {Count(relatives.Count, one, many)}:\n{string.Concat(lines)}\n";
    }
}
