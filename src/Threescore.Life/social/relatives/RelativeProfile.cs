/*
 * Builds the text of a relative's profile and the dialog that shows it. Text joins sections made
 * by Section, where a null line is dropped and a heading without lines vanishes, so facts that
 * don't apply leave no gap.
 */
namespace Threescore.Life.Social;

/// <summary>All that the player knows of a relative.</summary>
public static class RelativeProfile
{
    // The ages at which everyone but the player leaves school, college and university, and may first work.
    private const int SchoolAge = 16;
    private const int CollegeAge = 18;
    private const int UniversityAge = 21;

    public static string NameAndAge(Person person) => $"{person.fullName} (Age {person.age:N0})";

    public static Dialog Of(Person person) => new(NameAndAge(person), Text(person), defaultButton: "Close", Choice.Close("Close"));

    /// <summary>
    /// Age and death decide what shows. A living 17-year-old gets the school line but neither
    /// higher education nor university; someone dead loses the "Living with parents" line and the
    /// whole Work section. TrimEnd cuts the blank lines that the last section leaves.
    /// </summary>
    private static string Text(Person person) => string.Concat(
        Section(
            "Personal",
            $"Sex: {person.gender}",
            $"Sexuality: {(person.IsAdult || person.hadFirstLove ? person.sexuality : "undecided")}",
            $"Adopted: {YesOrNo(person.adopted)}",
            person.IsDead ? null : $"Living with parents: {YesOrNo(!person.movedOutOfParents)}"),
        $"Alive: {YesOrNo(person.alive)}\n\n",
        Section("Geographical", $"Country of Birth: {person.countryOfBirth.countryName}", $"Country Living In: {person.CountryLivingIn.countryName}"),
        Section(
            "Education",
            person.age >= SchoolAge ? $"School: {YesOrNo(person.secondarySchool)}" : null,
            person.age >= CollegeAge ? $"Higher Education: {YesOrNo(person.college)}" : null,
            person.age >= UniversityAge ? $"University: {YesOrNo(person.university)}" : null),
        Section("Work", person.IsDead || person.age < SchoolAge ? [] : Work(person)),
        Section("Stats", [.. SkillBars.Skills.Select(skill => $"{skill.Name}: {skill.Of(person):N0}")])).TrimEnd();

    /// <summary>
    /// The first match wins, so the order matters: a prisoner who has a job reads "In prison",
    /// without title or salary.
    /// </summary>
    private static string?[] Work(Person person) => person switch
    {
        { prisoner: true } => ["In prison"],
        { retired: true } => ["Retired"],
        { HasJob: true, currentJob: var job } => [$"Job Title: {job.jobTitle}", $"Salary: {job.annualSalary:N0}"],
        _ => ["Not working"],
    };

    /// <summary>A heading and its lines, or nothing when no line applies.</summary>
    private static string Section(string heading, params string?[] lines) =>
        lines.OfType<string>().ToList() is { Count: > 0 } shown ? $"<b>{heading}</b>\n{string.Join('\n', shown)}\n\n" : "";
}
