namespace Threescore.Life.Shell;

/// <summary>A person's six skills.</summary>
public sealed class SkillBars : Column
{
    public SkillBars(Func<Person> person) => Add(new Row(
        new ProgressBar("Artistic", () => person().painting),
        new ProgressBar("Appearance", () => person().appearance),
        new ProgressBar("Fitness", () => person().fitness),
        new ProgressBar("Intelligence", () => person().intelligence),
        new ProgressBar("Musical", () => person().musical),
        new ProgressBar("Social", () => person().social))
    { MaxColumns = 2 });
}
