namespace Threescore.Life.Core;

public sealed partial class You
{
    // A child is born the year after it is conceived, and only adults conceive.
    private const int YoungestParent = AdultAge + 1;

    private string FamilyNameAtBirth => countryOfBirth.reversedName ? firstName : surname;

    private string GivenNameAtBirth => countryOfBirth.reversedName ? surname : firstName;

    private (Person Father, Person Mother) GenerateParents()
    {
        var dad = father = GenerateFather();
        var mum = mother = GenerateMother(dad);
        (dad.partner, mum.partner) = (mum, dad);
        dad.relationshipStatus = mum.relationshipStatus = RelationshipStatus.Married;
        dad.unemployed = mum.unemployed = false;
        dad.children.Add(this);
        mum.children.Add(this);
        parentsAlive = true;
        return (dad, mum);
    }

    private Person GenerateFather() => NewRelative(Gender.Male, Dice.Between(YoungestParent, 51), FamilyNameAtBirth, []);

    private Person GenerateMother(Person dad)
    {
        var familyName = Dice.OneIn(3) ? GetSurname() : FamilyNameAtBirth;
        var mayBeMuchOlder = Dice.Percent(20) && dad.age >= 35;
        var yearsOlder = dad.age >= 50 || Dice.OneIn(2) ? -Dice.Between(0, 3) : mayBeMuchOlder ? Dice.Between(4, 14) : Dice.Between(0, 3);
        return NewRelative(Gender.Female, Math.Max(YoungestParent, dad.age + yearsOlder), familyName, []);
    }

    private void GenerateSiblings(Person dad, Person mum)
    {
        var oldest = Math.Min((dad.age / 4) - 1, Math.Min(dad.age, mum.age) - YoungestParent);
        if (Dice.Chance(2, 5) || oldest < 1)
        {
            return;
        }

        var count = Dice.Between(0, 9) switch
        {
            0 => 0,
            <= 2 => Dice.Between(2, 4),
            <= 5 => Dice.Between(1, 2),
            _ => Dice.Between(0, 1),
        };
        // No two children of the family share a given name.
        List<string> givenNames = [GivenNameAtBirth.Trim()];
        while (siblings.Count < count)
        {
            siblings.Add(GenerateSibling(oldest, givenNames));
        }
    }

    private Person GenerateSibling(int oldest, List<string> givenNames) =>
        NewRelative(Dice.OneIn(2) ? Gender.Male : Gender.Female, Dice.Between(1, oldest), FamilyNameAtBirth, givenNames);

    /// <summary>A relative whose given name is not the family name, nor one of <paramref name="taken"/>, which then holds it too.</summary>
    private Person NewRelative(Gender theirGender, int theirAge, string familyName, List<string> taken)
    {
        var relative = Scene.NewPerson(theirAge);
        // Born where the family is, so that the name is of its country and in its order.
        (relative.countryOfBirth, relative.gender) = (countryOfBirth, theirGender);
        var givenName = relative.GetName(theirGender, familyName, taken);
        taken.Add(givenName.Trim());
        NameInFamilyStyle(relative, givenName, familyName);
        relative.nationality = nationality;
        relative.StatsGeneration();
        relative.EducationUpToSpeed();
        return relative;
    }

    // The player's birth family keeps its names in written order: where the family name comes first, it is the one in firstName.
    private void NameInFamilyStyle(Person person, string givenName, string familyName)
    {
        (person.firstName, person.surname) = countryOfBirth.reversedName ? (familyName, givenName) : (givenName, familyName);
        person.fullName = $"{person.firstName} {person.surname}";
    }
}
