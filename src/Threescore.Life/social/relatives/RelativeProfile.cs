namespace Threescore.Life.Social;

/// <summary>All that the player knows of a relative.</summary>
public static class RelativeProfile
{
    public static string NameAndAge(Person person) => $"{person.fullName} (Age {person.age:N0})";

    public static Dialog Of(Person person) => new(NameAndAge(person), Text(person), defaultButton: "Close", Choice.Close("Close"));

    private static string Text(Person person) => $"""
        <b>Personal</b>
        Sex: {person.gender}
        Sexuality: {(person.IsAdult || person.hadFirstLove ? person.sexuality : "undecided")}
        Adopted: {person.adopted}
        Living with parents: {!person.movedOutOfParents}

        Alive: {person.alive}

        <b>Geographical</b>
        Country of Birth: {person.countryOfBirth.countryName}
        Country Living In: {person.CountryLivingIn.countryName}

        <b>Education</b>
        School: {person.secondarySchool}
        Higher Education: {person.college}
        University: {person.university}

        <b>Work</b>
        Job Title: {person.currentJob.jobTitle} | Salary: {person.currentJob.annualSalary:N0}

        <b>Stats</b>
        Appearance: {person.appearance:N0}
        Fitness: {person.fitness:N0}
        Intelligence: {person.intelligence:N0}
        Musical: {person.musical:N0}
        Painting: {person.painting:N0}
        Social: {person.social:N0}

        """;
}
