/*
 * Builds the first page of the Romance tab: a partner link, then one link for each group of
 * relatives. The captions are callbacks, so births and deaths show without rebuilding the page.
 */
namespace Threescore.Life.Shell;

public sealed class FamilyPageHandler : LifePage
{
    public FamilyPageHandler(GameScene scene)
        : base(scene, "Romance and Family")
    {
        Add(
            PartnerPageHandler.Link(scene),
            LinkTo("Children", Icon.Baby, "child", () => Player.children, () => new ChildrenPageManager(scene)),
            LinkTo("Siblings", Icon.Users, "sibling", () => Player.siblings, () => new SiblingPageManager(scene)),
            LinkTo("Grandchildren", Icon.UsersThree, "grandchild", () => Player.grandchildren, () => new GrandchildrenPageManager(scene)));
    }

    /// <summary>
    /// With 3 children of whom 1 is dead, ", 2 living" follows the count; when all are alive
    /// nothing is added.
    /// </summary>
    private static string Tally(List<Person> relatives, string singular, string plural)
    {
        var living = relatives.Count(relative => !relative.IsDead);
        return relatives.Count == 0 ? $"No {plural}"
            : Count(relatives.Count, singular, plural) + (living == relatives.Count ? "" : $", {living:N0} living");
    }

    /// <summary>
    /// The title in lower case doubles as the plural.
    /// </summary>
    private Link LinkTo(string title, Icon icon, string singular, Func<List<Person>> relatives, Func<RelativesPage> page) =>
        new(icon, title, () => Tally(relatives(), singular, title.ToLowerInvariant()), () => Scene.Menu.Open(page()));
}
