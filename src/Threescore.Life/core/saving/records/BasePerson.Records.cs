/*
 * Turns a person into a flat record and back. Links to other people pass through ProcessedPeople,
 * which trades persons for PersonId values; jobs, houses, weddings and pregnancies convert
 * themselves with its help, and DefaultDataConverter copies the remaining properties by name. A
 * link added to one method needs its counterpart in the other, or it is lost between save and
 * load.
 */
namespace Threescore.Life.Core;

public abstract partial class BasePerson
{
    /// <summary>Fills the record. It shares lists with the person, so it must be used before the person changes.</summary>
    internal PersonData ToData(PersonData data, ProcessedPeople people)
    {
        data.father = people.IdOrNull(father);
        data.mother = people.IdOrNull(mother);
        data.partner = people.IdOrNull(partner);
        data.siblings = people.IdsOf(siblings);
        data.children = people.IdsOf(children);
        data.grandchildren = people.IdsOf(grandchildren);
        data.flings = people.IdsOf(flings);
        data.previousPartners = people.IdsOf(previousPartners);
        data.mothersOfChildren = people.IdsOf(mothersOfChildren);
        data.currentJob = currentJob.ToData(people);
        data.jobHistory = jobHistory.ConvertAll(job => job.ToData(people));
        data.houses = houses.ConvertAll(house => house.ToData(people));
        data.weddings = weddings.ConvertAll(wedding => wedding.ToData(people));
        data.pregnancies = pregnancies.ConvertAll(pregnancy => pregnancy.ToData(people));
        // The types are inferred as PersonData and BasePerson, whatever the object really is, so a
        // property declared only on a derived class such as You is not copied here. The ids set
        // above survive, because their types differ from the person's.
        return DefaultDataConverter.ToData(data, this);
    }

    /// <summary>Becomes what the record holds, and takes over its lists.</summary>
    internal void FromData(PersonData data, ProcessedPeople people)
    {
        DefaultDataConverter.FromData(data, this);
        father = people[data.father];
        mother = people[data.mother];
        partner = people[data.partner];
        siblings = people.PersonsOf(data.siblings);
        children = people.PersonsOf(data.children);
        grandchildren = people.PersonsOf(data.grandchildren);
        flings = people.PersonsOf(data.flings);
        previousPartners = people.PersonsOf(data.previousPartners);
        mothersOfChildren = people.PersonsOf(data.mothersOfChildren);
        // These go through their own FromData because they can refer to persons themselves, as a
        // company does to its CEO.
        currentJob = Job.FromData(data.currentJob, people);
        jobHistory = data.jobHistory.ConvertAll(job => Job.FromData(job, people));
        houses = data.houses.ConvertAll(house => House.FromData(house, people));
        weddings = data.weddings.ConvertAll(wedding => Wedding.FromData(wedding, people));
        pregnancies = data.pregnancies.ConvertAll(pregnancy => Pregnancy.FromData(pregnancy, people));
    }
}
