namespace Threescore.Life.Core;

/// <summary>The year of everyone in the scene, whether the player meets them or not.</summary>
public sealed partial class WorldHandler(GameScene scene) : Handler(scene)
{
    public static void updateNetWorth(Person person) => person.netWorth =
        person.bankBalance
        + person.currentJob.annualSalary
        + person.houses.Sum(house => (long)house.value)
        + person.cars.Sum(car => (long)car.value);

    public void worldSim()
    {
        App.Countries.CountryYearlyUpdate();

        // Persons made along the way begin next year. The year of the player's death passes for everyone else too,
        // though nobody else dies in it.
        foreach (var person in Scene.Persons.ToArray())
        {
            if (person.alive)
            {
                updatePerson(person);
            }
        }

        // The year of the player's death, here or earlier in a year in prison, is one of the years in the role, as it is one of
        // the years of the life.
        if (Player is { IsDead: true, HasJob: true })
        {
            GainExperience(Player);
        }

        Scene.Pets.PetsAging();
    }

    // The player's own age goes up with the calendar, before the year begins.
    private static void updateAge(Person person)
    {
        if (!person.IsPlayer)
        {
            person.age++;
        }
    }

    private void updatePerson(Person person)
    {
        updateAge(person);
        updateHealth(person);
        if (Player is { father.IsDead: true, mother.IsDead: true })
        {
            Player.parentsAlive = false;
        }

        if (!person.alive)
        {
            return;
        }

        updateEducation(person);
        if (person.relationshipStatus is RelationshipStatus.Taken or RelationshipStatus.Engaged or RelationshipStatus.Married)
        {
            person.yearsTogether++;
        }

        updateBills(person);
        updateWork(person);
        updateNetWorth(person);
    }

    /// <summary>Logs "My Mother retired." or "My son, Tom, retired."; nothing for someone who is not close family.</summary>
    private void TellFamilyNews(Person person, string news)
    {
        var subject = Player.ParentOrPartnerWord(person)
            ?? (Player.ChildOrSiblingWord(person) is { } relation ? $"{relation}, {person.GetFirstName()}," : null);
        if (subject is not null)
        {
            Log($"\nMy {subject} {news}.");
        }
    }
}
