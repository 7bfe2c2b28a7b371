namespace Threescore.Life.Core;

// What world events do to a country. Each acts on the table's entry of the same name as the copy it is given.
public sealed partial class CountryHandler
{
    public void Change(Country copy, Func<Country, Country> change) =>
        ChangeEach(entry => entry.countryName == copy.countryName ? change(entry) : entry);

    public void ChangePopulation(Country copy, int people) =>
        Change(copy, entry => entry.WithPopulation(Math.Max(0, entry.population.Plus(people))));

    public void LowerStanding(Country copy, int amount) =>
        Change(copy, entry => entry with { internationalRelationIndex = entry.internationalRelationIndex.Plus(-amount) });
}
