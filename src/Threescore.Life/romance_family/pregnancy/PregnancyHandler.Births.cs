namespace Threescore.Life.RomanceFamily;

public sealed partial class PregnancyHandler
{
    private const long WealthyFamily = 1_000_000;

    /// <summary>Those whose naming dialogs are open. A baby becomes a person only once it has a name.</summary>
    private readonly List<(Pregnancy Pregnancy, Gender Gender)> unnamedBabies = [];

    /// <summary>
    /// A newborn in its mother's country, with its father's family name, or hers if there is no father or she gives her own. It knows
    /// its parents, but is in nobody's lists yet. Without a <paramref name="givenName"/>, one is drawn.
    /// </summary>
    public Person NewBaby(Person mother, Person? father, Gender gender, string? givenName = null, bool mothersName = false)
    {
        var baby = Scene.NewPerson(age: 0);
        baby.CountryLivingIn = baby.countryOfBirth = mother.CountryLivingIn;
        (baby.mother, baby.father, baby.gender, baby.nationality) = (mother, father, gender, mother.nationality);
        var familyName = FamilyNameOf(mother, father, mothersName);
        baby.NameInWrittenOrder(givenName ?? baby.GetName(gender, familyName, LivingChildrensNames(mother, father)), familyName);
        return baby;
    }

    /// <summary>For a player who dies with babies still to name: they were born all the same, and can be heirs.</summary>
    public void NameBabiesAtRandom()
    {
        foreach (var (pregnancy, gender) in unnamedBabies.ToArray())
        {
            GenerateBaby(RandomBabyName(pregnancy, gender), pregnancy, gender);
        }
    }

    private void Birth(Pregnancy pregnancy)
    {
        pregnancy.mother.pregnant = false;
        var gender = Dice.OneIn(2) ? Gender.Female : Gender.Male;
        for (var baby = 0; baby < pregnancy.amountOfBabies; baby++)
        {
            NameBaby(pregnancy, gender);
        }
    }

    private void NameBaby(Pregnancy pregnancy, Gender gender)
    {
        unnamedBabies.Add((pregnancy, gender));
        Ask(new NamingDialog(
            ExpectingTitle,
            $"Name baby #{Player.children.Count + 1:N0}, it's a {(gender == Gender.Male ? "boy" : "girl")}!",
            confirm: "Select Name",
            named: name => GenerateBaby(name, pregnancy, gender),
            randomName: () => RandomBabyName(pregnancy, gender))).Essential();
    }

    private static string FamilyNameOf(Person mother, Person? father, bool mothersName) => (mothersName ? mother : father ?? mother).FamilyName;

    // A drawn name is none of the brothers' and sisters' who are alive; the parents may still choose one for themselves.
    private static HashSet<string> LivingChildrensNames(Person mother, Person? father) =>
        [.. mother.children.Concat(father?.children ?? []).Where(child => !child.IsDead).Select(child => child.GivenName.Trim())];

    private string RandomBabyName(Pregnancy pregnancy, Gender gender)
    {
        var (mother, father, mothersName) = ParentsOf(pregnancy);
        return BasePerson.DrawGivenName(
            Dice, Player.CountryLivingIn, gender, FamilyNameOf(mother, father, mothersName), LivingChildrensNames(mother, father));
    }

    // The father is the one she conceived with, whoever her partner is by now; she gives her own name unless he is still hers.
    private (Person Mother, Person? Father, bool MothersName) ParentsOf(Pregnancy pregnancy)
    {
        var mother = pregnancy.mother;
        var father = pregnancy.father ?? (!mother.IsPlayer ? Player : Player.partner is { IsAdult: true } partner ? partner : null);
        return (mother, father, mother.IsPlayer && father != Player.partner);
    }

    private void GenerateBaby(string givenName, Pregnancy pregnancy, Gender gender)
    {
        unnamedBabies.Remove((pregnancy, gender));
        var (mother, father, mothersName) = ParentsOf(pregnancy);
        var baby = NewBaby(mother, father, gender, givenName, mothersName);
        baby.siblings.AddRange(Player.children);
        Player.children.ForEach(child => child.siblings.Add(baby));
        Player.children.Add(baby);
        PassOnFortuneAndFame(baby);

        var name = baby.GetFirstName();
        Log(mother.IsPlayer ? $"\nI gave birth to {name}."
            : Player.partner is null ? $"\n{name} was born."
            : $"\n{mother.GetFirstName()} gave birth to {name}.");
    }

    private void PassOnFortuneAndFame(Person baby)
    {
        baby.wealthyFamily = Player.netWorth >= WealthyFamily;
        baby.socialMediaFollowers = Player.socialMediaFollowers.Times(15) / 100;
        baby.baseMusicFans = int.CreateSaturating(Player.bands.Where(band => band.records.Count > 0).Sum(band => band.amountOfFans / 20L));
    }
}
