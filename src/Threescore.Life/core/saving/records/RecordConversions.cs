/*
 * Swaps links to persons for ids when saving, and ids for persons when loading. Each method sets
 * the linking members itself, then hands the started object to DefaultDataConverter with its
 * source; a job reaches its CEO through its company's conversion. When saving, asking
 * ProcessedPeople for an id also queues a person met for the first time, so OthersToData has to
 * see them before its loop ends. When loading, the persons must already be registered, though they
 * may still be blank.
 */
namespace Threescore.Life.Core;

/// <summary>To and from the saved forms of the records that can refer to a person.</summary>
internal static class RecordConversions
{
    extension(Job job)
    {
        public static Job FromData(JobData data, ProcessedPeople people) =>
            DefaultDataConverter.FromData(data, new Job { company = Company.FromData(data.company, people) });

        public JobData ToData(ProcessedPeople people) =>
            DefaultDataConverter.ToData(new JobData { company = job.company.ToData(people) }, job);
    }

    extension(Company company)
    {
        // A null id gives a company without a CEO, while an id that belongs to nobody throws
        // InvalidDataException.
        public static Company FromData(CompanyData data, ProcessedPeople people) =>
            DefaultDataConverter.FromData(data, new Company { CEO = people[data.CEO] });

        public CompanyData ToData(ProcessedPeople people) =>
            DefaultDataConverter.ToData(new CompanyData { CEO = people.IdOrNull(company.CEO) }, company);
    }

    extension(House house)
    {
        public static House FromData(HouseData data, ProcessedPeople people) =>
            DefaultDataConverter.FromData(data, new House { occupants = people.PersonsOf(data.occupants) });

        public HouseData ToData(ProcessedPeople people) =>
            DefaultDataConverter.ToData(new HouseData { occupants = people.IdsOf(house.occupants) }, house);
    }

    extension(Wedding wedding)
    {
        public static Wedding FromData(WeddingData data, ProcessedPeople people) =>
            DefaultDataConverter.FromData(data, new Wedding { marriedTo = people[data.marriedTo] });

        public WeddingData ToData(ProcessedPeople people) =>
            DefaultDataConverter.ToData(new WeddingData { marriedTo = people.IdOf(wedding.marriedTo) }, wedding);
    }

    extension(Pregnancy pregnancy)
    {
        public static Pregnancy FromData(PregnancyData data, ProcessedPeople people) =>
            DefaultDataConverter.FromData(data, new Pregnancy { mother = people[data.mother], father = people[data.father] });

        // The mother must not be null, because IdOf uses her as a dictionary key; a missing father
        // is saved as null.
        public PregnancyData ToData(ProcessedPeople people) =>
            DefaultDataConverter.ToData(
                new PregnancyData { mother = people.IdOf(pregnancy.mother), father = people.IdOrNull(pregnancy.father) }, pregnancy);
    }
}
