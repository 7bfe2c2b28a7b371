using Threescore.Engine.Text;

namespace Threescore.Life.Tests;

/// <summary>A life for a rule test: a man in the United Kingdom in 2030 with middling skills, an empty log and no dialog open.</summary>
public sealed class TestGame : HeadlessGame
{
    public TestGame(int age = 30, int seed = 1)
        : this(new ScriptedDice(seed))
    {
        Do(() =>
        {
            Scene.Dialogs.CloseAll();
            Scene.Events.ClearEventsLog();
            Player.countryOfBirth = Player.CountryLivingIn = Country("United Kingdom");
            Player.nationality = Player.countryOfBirth.nationality;
            (Player.firstName, Player.surname, Player.fullName, Player.gender) = ("Tom", "Hale", "Tom Hale", Gender.Male);
            (Player.age, Player.birthYear, Player.birthDay, Scene.Year.currentYear) = (age, 2030 - age, 1, 2030);
            (Player.bankBalance, Player.wealthyFamily, Player.happiness) = (0, false, 50);
            Player.painting = Player.appearance = Player.fitness = Player.intelligence = Player.musical = Player.social = 50;
            Player.siblings.Clear();
            Scene.Year.InitialUnlockCheck();
        });
    }

    private TestGame(ScriptedDice dice)
        : base(dice) => Dice = dice;

    public ScriptedDice Dice { get; }

    /// <summary>All the text of the top dialog, or else of the screen, as a player reads it.</summary>
    public string Shown => Markup.ToPlain(string.Join('\n', Controls.SelectMany(control => control.Texts())));

    public IEnumerable<string> DialogTitles => App.Dialogs.Open.Select(dialog => dialog.Title);

    public Country Country(string name) => App.Countries.Find(name) ?? throw new ArgumentException($"There is no {name}.", nameof(name));

    /// <summary>A living adult or child of the scene, related to nobody.</summary>
    public Person AddPerson(int age, Gender gender = Gender.Female)
    {
        Person? person = null;
        Do(() => person = Scene.NewPerson(age));
        (person!.gender, person.countryOfBirth) = (gender, Player.countryOfBirth);
        person.firstName = person.GetName(gender, person.surname, []);
        person.ComposeFullName();
        return person;
    }

    public Person AddPartner(int age = 30, RelationshipStatus status = RelationshipStatus.Taken)
    {
        var partner = AddPerson(age, Player.IsMale ? Gender.Female : Gender.Male);
        (Player.partner, partner.partner) = (partner, Player);
        Player.relationshipStatus = partner.relationshipStatus = status;
        (Player.relationshipStability, Player.firstLove) = (50, false);
        partner.partnerPersonality = BasePerson.PartnerPersonalityType.Normal;
        return partner;
    }

    public Person AddChild(int age, Gender gender = Gender.Female)
    {
        var child = AddPerson(age, gender);
        (child.father, child.mother) = Player.IsMale ? (Player, Player.partner) : (Player.partner, (Person?)Player);
        child.siblings.AddRange(Player.children);
        Player.children.ForEach(sibling => sibling.siblings.Add(child));
        Player.children.Add(child);
        return child;
    }

    /// <summary>The first control of that kind, and with that caption if one is given, among those that take input now.</summary>
    public T Find<T>(string? caption = null)
        where T : Control
    {
        Do(() => { });
        var found = Controls.OfType<T>().Where(control => caption is null || control.Texts().First() == caption).ToList();
        Assert.True(found.Count > 0, $"There is no {typeof(T).Name} \"{caption}\" in:\n{Shown}");
        return found[0];
    }

    /// <summary>Presses tabs, links and buttons in turn; each must be there and enabled.</summary>
    public void Press(params string[] labels)
    {
        foreach (var label in labels)
        {
            var button = Find<Button>(label);
            Assert.True(button.Enabled, $"\"{label}\" is disabled.");
            Do(button.Press);
        }
    }

    public bool CanPress(string label) => Find<Button>(label).Enabled;

    /// <summary>Selects the first row that holds the text, in its title or detail, in whichever list or dropdown has it.</summary>
    public void Select(string rowText)
    {
        Do(() => { });
        var rows = Controls.OfType<Selector>().SelectMany(selector => selector.Rows.Select((row, index) => (selector, row, index)));
        var (selector, _, index) = rows.FirstOrDefault(entry => Markup.ToPlain($"{entry.row.Text}\n{entry.row.Detail}").Contains(rowText));
        Assert.True(selector is not null, $"There is no row \"{rowText}\" in:\n{Shown}");
        Do(() => selector.Choose(index));
    }

    public void WaitOutTheVideo()
    {
        for (var second = 0; second < CountdownDialog.Seconds; second++)
        {
            Wait(TimeSpan.FromSeconds(1));
        }
    }

    public void Type(string text, string? caption = null)
    {
        var field = Find<TextField>(caption);
        Do(() => field.Type(text));
    }
}
