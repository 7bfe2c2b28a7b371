namespace Threescore.Life.RomanceFamily;

/// <summary>How the player comes to have children. A pregnancy is announced, kept or not, and ends in a birth the next year.</summary>
public sealed partial class PregnancyHandler(GameScene scene) : Handler(scene)
{
    private const string ExpectingTitle = "Pregnant!";
    private const int OldestToConceive = 55;

    /// <summary>The ages from which a man or a woman can no longer have a baby on purpose.</summary>
    public const int OldestFather = 65, OldestMother = 55;

    /// <summary>Whether the person and their partner could conceive now.</summary>
    public static bool CanHaveBaby(Person person) =>
        person is { partner: { infertile: false, pregnant: false } partner, infertile: false, pregnant: false }
        && person.age < (person.IsMale ? OldestFather : OldestMother)
        && CouldConceive(person, partner);

    /// <summary>Whether the two are the kind of couple who can, leaving fertility and old age aside.</summary>
    public static bool CouldConceive(Person person, Person other) =>
        RomanceHandler.AreBothAdults(person, other)
        && person is { transgender: false, sexuality: not BasePerson._sexuality.homosexual }
        && person.gender != other.gender;

    /// <summary>The yearly chance of a pregnancy, and then the births that are due.</summary>
    public void BabyChanceCheck()
    {
        if (!Player.alive)
        {
            return;
        }

        var carriers = PossibleCarriers();
        carriers.ForEach(EndLapsedPregnancy);
        if (Player.partner is { age: <= OldestToConceive } partner && Dice.Chance(7, 99)
            && !Player.prisoner && !partner.prisoner && !Player.infertile && !partner.infertile)
        {
            GetPregnant(partner);
        }

        foreach (var carrier in carriers.Where(carrier => carrier.pregnant))
        {
            carrier.pregnancies.FindAll(pregnancy => pregnancy.dueDate == carrier.age).ForEach(Birth);
        }
    }

    /// <summary>
    /// Announces a pregnancy of the player and the partner. False, and nothing happens, unless both are adults and the one who would
    /// carry it is young enough and not pregnant already.
    /// </summary>
    public bool GetPregnant(Person partner)
    {
        if (!Announce(partner, "partner"))
        {
            return false;
        }

        ReactAsACouple();
        return true;
    }

    public void GetCheatingPregnant(Person fling)
    {
        if (Announce(fling, "fling") && Player.IsMale)
        {
            Player.flings.Add(fling);
        }
    }

    /// <summary>Sets a birth of the player's children for next year, without a word.</summary>
    public void Expect(Person carrier, int babies, Person? father = null)
    {
        carrier.pregnant = true;
        if (!carrier.IsPlayer)
        {
            Player.mothersOfChildren.Add(carrier);
        }

        carrier.pregnancies.Add(
            new Pregnancy { mother = carrier, father = father, agePregnant = carrier.age, dueDate = carrier.age + 1, amountOfBabies = babies });
    }

    private static void EndLapsedPregnancy(Person carrier) =>
        carrier.pregnant &= !carrier.IsDead && carrier.pregnancies.Exists(pregnancy => pregnancy.dueDate >= carrier.age);

    // A partner left after a third rejected proposal is no previous partner, but she is still among the mothers.
    private List<Person> PossibleCarriers()
    {
        Person?[] all = [Player.partner, Player, .. Player.previousPartners, .. Player.flings, .. Player.mothersOfChildren];
        return [.. all.OfType<Person>().Distinct()];
    }

    /// <summary>
    /// Whether the player and the other could conceive now: the one rule that every road to a pregnancy meets, so that nothing tells of
    /// one that cannot follow. Fertility is left to the callers, some of which pass over it on purpose.
    /// </summary>
    public bool MayConceiveWith(Person other) =>
        Player.alive && CouldConceive(Player, other) && CarrierWith(other) is { pregnant: false, age: <= OldestToConceive };

    private Person CarrierWith(Person other) => Player.IsMale ? other : Player;

    private bool Announce(Person other, string role)
    {
        // Every road to a pregnancy comes here, and some test the age of only one of the two.
        if (!MayConceiveWith(other))
        {
            return false;
        }

        var carrier = CarrierWith(other);
        carrier.pregnant = true;
        var father = carrier.IsPlayer ? other : Player;
        var news = $"{role}, {other.GetFirstName()}, has become pregnant.";
        Log(carrier.IsPlayer ? "\nI've become pregnant." : $"\nMy {news}");
        Ask(
            ExpectingTitle,
            carrier.IsPlayer ? "You've become pregnant." : $"Your {news}",
            defaultButton: "Keep",
            new("Keep", () => Keep(carrier, father)),
            new("Adopt", () => Adopt(carrier, father)),
            new("Abort", () => Abort(carrier, father))).While(() => !carrier.IsDead).Essential();
        return true;
    }

    private void ReactAsACouple() => Player.relationshipStability += Player.relationshipStability >= 40 ? 15 : Dice.OneIn(2) ? 10 : -10;

    private void Keep(Person carrier, Person father)
    {
        Log("\nWe decided to keep the child.");
        Expect(carrier, babies: Dice.Chance(4, 99) ? AnnounceMultipleBirth() : 1, father);
    }

    private int AnnounceMultipleBirth()
    {
        var (babies, word) = Dice.Between(1, 99) switch
        {
            <= 70 => (2, "twins"),
            <= 90 => (3, "triplets"),
            _ => (4, "quadruplets"),
        };
        Log($"\nWe are having {word}.");
        return babies;
    }

    private void Adopt(Person carrier, Person father) =>
        TryToGiveUp(carrier, father, "put the baby up for adoption once it's born", adviceIfOverruled: "");

    private void Abort(Person carrier, Person father) => TryToGiveUp(
        carrier,
        father,
        "have an abortion",
        carrier.IsPlayer ? "\n\nGo to the clinic and have your pregnancy terminated if you still wish to have an abortion." : "");

    private void TryToGiveUp(Person carrier, Person father, string decision, string adviceIfOverruled)
    {
        if (Dice.Chance(3, 10))
        {
            Alert("Change of Heart", $"Your partner wants to keep the baby.{adviceIfOverruled}");
            Keep(carrier, father);
            return;
        }

        Alert("Agreed", "Your partner agrees with your choice.");
        Log($"\nWe decided to {decision}.");
        carrier.pregnant = false;
    }
}
