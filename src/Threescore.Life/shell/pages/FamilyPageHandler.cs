namespace Threescore.Life.Shell;

public sealed class FamilyPageHandler : LifePage
{
    public FamilyPageHandler(GameScene scene)
        : base(scene, "Romance and Family")
    {
        Add(
            PartnerPageHandler.Link(scene),
            new Link(Icon.Baby, "Children", () => Tally(Player.children, "child", "children"), () => Open(new ChildrenPageManager(scene))),
            new Link(Icon.Users, "Siblings", () => Tally(Player.siblings, "sibling", "siblings"), () => Open(new SiblingPageManager(scene))),
            new Link(
                Icon.UsersThree,
                "Grandchildren",
                () => Tally(Player.grandchildren, "grandchild", "grandchildren"),
                () => Open(new GrandchildrenPageManager(scene))));
    }

    private static string Tally(List<Person> relatives, string singular, string plural)
    {
        var living = relatives.Count(relative => !relative.IsDead);
        return relatives.Count == 0 ? $"No {plural}"
            : Count(relatives.Count, singular, plural) + (living == relatives.Count ? "" : $", {living:N0} living");
    }

    private void Open(RelativesPage page) => Scene.Menu.Open(page);
}
