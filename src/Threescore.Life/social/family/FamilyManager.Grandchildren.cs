namespace Threescore.Life.Social;

// A birth that is due is an ordinary pregnancy of the mother's, so it is saved, and goes on if the player becomes one of its parents.
public sealed partial class FamilyManager
{
    private static bool CouldExpect(Person child, Person partner) =>
        child is { alive: true, pregnant: false, age: <= 50 } && CanCarry(child.IsMale ? partner : child)
        && PregnancyHandler.CouldConceive(child, partner);

    // Whoever would carry the baby must be young enough: a son's partner as much as a daughter.
    private static bool CanCarry(Person mother) => mother.age <= 50;

    private void GrandchildRoll()
    {
        if (Dice.Chance(21, 75) && Dice.PickOrNull(Player.children) is { partner: { } partner } child && CouldExpect(child, partner))
        {
            ChildGetPregnant(child, partner);
        }
    }

    private void ChildGetPregnant(Person child, Person partner)
    {
        Log($"\n{child.GetFirstName()} is having a baby with {partner.GetFirstName()}.");
        var (father, mother) = child.IsMale ? (child, partner) : (partner, child);
        mother.pregnancies.Add(
            new Pregnancy { mother = mother, father = father, agePregnant = mother.age, dueDate = mother.age + 1, amountOfBabies = 1 });

        // On a son, the mark means only that he is expecting.
        child.pregnant = mother.pregnant = true;
    }

    private void ChildHaveBaby()
    {
        foreach (var mother in Scene.Persons.ToArray())
        {
            if (mother.PregnancyUnderWay?.father is { } father && (IsPlayersChild(mother) || IsPlayersChild(father)))
            {
                mother.pregnant = father.pregnant = false;
                if (mother.alive)
                {
                    DeliverGrandchild(father, mother);
                }
            }
        }
    }

    // An abandoned child is off the player's list, but still knows its parents.
    private bool IsPlayersChild(Person person) => person.father == Player || person.mother == Player || Player.children.Contains(person);

    private void DeliverGrandchild(Person father, Person mother)
    {
        var (child, partner) = IsPlayersChild(father) ? (father, mother) : (mother, father);
        var baby = Scene.Pregnancies.NewBaby(mother, father, Dice.OneIn(2) ? Gender.Male : Gender.Female);
        Player.grandchildren.Add(baby);
        child.children.Add(baby);
        Log($"\nMy grandchild, {baby.GetFirstName()}, has been born. The parents are {child.GetFirstName()} and {partner.GetFirstName()}.");
    }
}
