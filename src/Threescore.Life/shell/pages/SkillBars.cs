namespace Threescore.Life.Shell;

/// <summary>A person's six skills.</summary>
public sealed class SkillBars : Column
{
    public SkillBars(Func<Person> person) =>
        Add(new Row([.. Skills.Select(skill => new ProgressBar(skill.Name, () => skill.Of(person())))]) { MaxColumns = 2 });

    /// <summary>The skills under the one name that every page gives them.</summary>
    public static IReadOnlyList<(string Name, Func<Person, int> Of)> Skills { get; } =
    [
        ("Appearance", person => person.appearance),
        ("Fitness", person => person.fitness),
        ("Intelligence", person => person.intelligence),
        ("Musical", person => person.musical),
        ("Painting", person => person.painting),
        ("Social", person => person.social),
    ];
}
