namespace Threescore.Life.Core;

public sealed partial class You
{
    /// <summary>Becomes the chosen child, among their family. The scene that they came from must not be played again.</summary>
    internal void GenerateGenerationModeLife(GenerationModeMaster master)
    {
        Become(master.data, master.Parent.Scene);
        DrawBirthday(master.yearPlayerDied - age);
        generationNumber = App.CustomCharacter.generationNumber = master.Parent.generationNumber.Plus(1);
        (holidays, drugsTaken, weddings) = ([], [], []);
        Scene.Education.TitleCV();
        CarryOverDegree();
        Scene.Education.EnrolInSchool();
        Inherit(master);
        relationshipStability = 50;
        firstLove = !hadFirstLove;
        CarryOverRelationship();
        CarryOverPregnancy();
        if (currentJob.jobTitle.Length > 0)
        {
            jobHistory.Add(currentJob);
        }

        JoinWorldUnderWay();
        App.Ads.ShowInterstitial();
        Scene.Age.AgeHeader();
        Log("\nYou feel strange, but you think nothing of it.");
    }

    // Or every ancestor, with all their old flames and employers, would be carried down the dynasty for ever.
    private static void LetThePastGo(Person dead)
    {
        (dead.father, dead.mother, dead.siblings, dead.grandchildren) = (null, null, [], []);
        (dead.flings, dead.previousPartners, dead.mothersOfChildren, dead.weddings, dead.pregnancies) = ([], [], [], [], []);
        (dead.currentJob, dead.jobHistory) = (Job.None, []);
    }

    private void Become(Person child, GameScene ended)
    {
        child.siblings = BrothersAndSisters(child, ended.Persons);
        foreach (var dead in ended.Persons.Where(person => person.IsDead))
        {
            LetThePastGo(dead);
        }

        var people = new ProcessedPeople(child);
        var data = child.ToData(new PersonData(), people);
        FromData(data, ProcessedPeople.Rebuild(Scene, people.OthersToData()));
    }

    /// <summary>
    /// Everyone who shares a parent with the child, however either came into the family: born, adopted, or born while the child's
    /// parent was still somebody's child. One who adopts is a parent by their list of children alone.
    /// </summary>
    private static List<Person> BrothersAndSisters(Person child, IReadOnlyList<Person> everyone)
    {
        List<Person> parents = [.. everyone.Where(person => person.children.Contains(child))];
        parents.AddRange(new[] { child.father, child.mother }.OfType<Person>());
        var shared = everyone.Where(person => person != child
            && parents.Any(parent => parent.children.Contains(person) || person.father == parent || person.mother == parent));
        // The scene holds them in the order in which they came into the family.
        return [.. shared.Union(child.siblings)];
    }

    // Only a player's degrees are listed, and the list is what the CV shows.
    private void CarryOverDegree()
    {
        if (university && degree != "" && degreeClassification is { } classification)
        {
            degreeList.Add(new EducationHandler.degree { name = degree, classification = classification });
        }

        degree = "";
    }

    private void Inherit(GenerationModeMaster master)
    {
        var parent = master.Parent;
        bankBalance = master.transferInheritance ? parent.bankBalance : bankBalance;
        houses = master.transferRealEstate ? parent.houses.ConvertAll(TakeOver) : houses;
        paintings = master.transferPaintings ? parent.paintings.FindAll(picture => picture.finished) : paintings;
        ownedPets = master.transferPets ? parent.ownedPets.FindAll(pet => PetsManager.Suits(pet, this)) : ownedPets;
        playerOwnedBusinesses = master.transferBusinesses ? parent.playerOwnedBusinesses : playerOwnedBusinesses;
    }

    // Its occupants belong to the scene that has ended.
    private House TakeOver(House house) => house with { occupants = house.livingIn ? [this] : [] };

    // A child's partner does not link back, as the player's must, and may have died in the same year as the parent.
    private void CarryOverRelationship()
    {
        if (partner is { IsDead: true })
        {
            MakeSingle(partnerDied: true);
        }
        else if (partner is not null)
        {
            (partner.partner, partner.relationshipStatus) = (this, relationshipStatus);
        }
    }

    // The parent's death may have cut short the very year of the birth, so it is set anew. Other people's births are not followed.
    private void CarryOverPregnancy()
    {
        var expected = Scene.Persons.Select(person => person.PregnancyUnderWay)
            .FirstOrDefault(due => due?.mother == this || due?.father == this);
        foreach (var person in Scene.Persons)
        {
            person.pregnant = false;
        }

        if (expected is { mother: { alive: true } carrier })
        {
            carrier.pregnancies.Remove(expected);
            Scene.Pregnancies.Expect(carrier, expected.amountOfBabies);
        }
    }
}
