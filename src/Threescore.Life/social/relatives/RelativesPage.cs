/*
 * Lays out a page with a list of relatives, a card for the selected one and a pinned row of
 * buttons. Derived pages supply the source list and the wording, and may add buttons by overriding
 * Actions. The labels and conditions are functions that read the list's current selection.
 */
namespace Threescore.Life.Social;

/// <summary>A list of relatives of one kind, and a closer look at the one selected.</summary>
public abstract class RelativesPage : LifePage
{
    private readonly ListView<Person> list;
    private readonly string noSelection;

    protected RelativesPage(
        GameScene scene, string title, Func<List<Person>> relatives, Func<Person, string> relation, string nobody, string noSelection)
        : base(scene, title)
    {
        this.noSelection = noSelection;
        list = new ListView<Person>(relatives, RelativeProfile.NameAndAge)
        {
            Detail = relative => $"{FirstLetterToUpper(relation(relative))}, {Circumstances(relative)}",
            EmptyIcon = Icon.UsersThree,
            WhenEmpty = () => nobody,
        };
        // The card reads Selected, which assumes a selection, so it must stay hidden unless a
        // living relative is selected.
        Add(list, new Card(new Label(() => Selected.fullName) { Style = TextStyle.Heading }, new SkillBars(() => Selected))
        {
            VisibleWhen = () => list.Selected is { alive: true },
        });
        var view = new Button("Profile", WithSelected(list, ShowProfile, noSelection))
        {
            Icon = Icon.IdentificationCard,
            AccentedWhen = WhenSelected(list),
            EnabledWhen = WhenSelected(list),
        };
        // Calls the override from this constructor, before a derived constructor's body would run.
        // The list and noSelection must be set by now, because ActionOnSelected uses both.
        Pinned = new Row([view, .. Actions()]) { VisibleWhen = () => relatives().Count > 0 };
    }

    /// <summary>
    /// Use only behind a check that something is selected.
    /// </summary>
    private Person Selected => list.Selected!;

    /// <summary>What the player can do to one of these relatives, besides looking.</summary>
    protected virtual IEnumerable<Button> Actions() => [];

    /// <summary>A button that stays off, and wears no accent, until a relative is selected.</summary>
    protected Button ActionOnSelected(string text, Icon icon, Action<Person> action) =>
        new(text, WithSelected(list, action, noSelection)) { Icon = icon, EnabledWhen = WhenSelected(list) };

    /// <summary>
    /// The first match wins, so a retired relative with a living partner is shown as in a
    /// relationship. A dead partner doesn't count, and an empty job title falls through to the age
    /// check.
    /// </summary>
    private static string Circumstances(Person relative) => relative switch
    {
        { IsDead: true } => "deceased",
        { pregnant: true } => "expecting a baby",
        { partner: { alive: true } partner } => $"in a relationship with {partner.GetFirstName()}",
        { retired: true } => "retired",
        { currentJob.jobTitle: not "" and var title } => $"working as {WithArticle(title)}",
        { IsAdult: true } => "not working",
        _ => "still growing up",
    };

    private void ShowProfile(Person relative) => Scene.Dialogs.Show(RelativeProfile.Of(relative));
}
