namespace Threescore.Life.Core;

/// <summary>The persons of one conversion to or from records, each with one id however many links lead to them.</summary>
internal sealed class ProcessedPeople
{
    private readonly List<Person> people = [];
    private readonly Dictionary<Person, PersonId> ids = [];

    public ProcessedPeople(Person player) => IdOf(player);

    /// <exception cref="InvalidDataException">There is no such person.</exception>
    public Person this[PersonId id] =>
        people.ElementAtOrDefault((int)id) ?? throw new InvalidDataException("It refers to a person who is not in it.");

    public Person? this[PersonId? id] => id is { } known ? this[known] : null;

    /// <summary>Makes a person of the scene out of each record. The player is left for the caller to fill.</summary>
    public static ProcessedPeople Rebuild(GameScene scene, List<PersonData> others)
    {
        var processedPeople = new ProcessedPeople(scene.Player);
        var persons = others.ConvertAll(_ => scene.AddBlankPerson());
        processedPeople.IdsOf(persons);
        foreach (var (person, data) in persons.Zip(others))
        {
            person.FromData(data, processedPeople);
        }

        return processedPeople;
    }

    /// <summary>The person's id. One who is met for the first time joins those for <see cref="OthersToData"/> to convert.</summary>
    public PersonId IdOf(Person person)
    {
        if (ids.TryAdd(person, (PersonId)people.Count))
        {
            people.Add(person);
        }

        return ids[person];
    }

    public PersonId? IdOrNull(Person? person) => person is null ? null : IdOf(person);

    public List<PersonId> IdsOf(IEnumerable<Person> persons) => [.. persons.Select(IdOf)];

    public List<Person> PersonsOf(List<PersonId> personIds) => personIds.ConvertAll(id => this[id]);

    /// <summary>The records of everyone met so far but the player, and of everyone they lead to, in order of id.</summary>
    public List<PersonData> OthersToData()
    {
        var others = new List<PersonData>();

        // Converting one person may add more.
        for (var id = 1; id < people.Count; id++)
        {
            others.Add(people[id].ToData(new PersonData(), this));
        }

        return others;
    }
}
