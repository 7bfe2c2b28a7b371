namespace Threescore.Life.Core;

public abstract partial class BasePerson
{
    /// <summary>Draws who a new person is. They live in the player's country, and one in ten was born anywhere.</summary>
    public void CompleteGeneration()
    {
        CountryLivingIn = Scene.Player.CountryLivingIn;
        countryOfBirth = GetCountryOfBirth();
        nationality = countryOfBirth.nationality;
        AssignGender();
        surname = Dice.Percent(5) && countryOfBirth.doubleBarrel ? $"{GetSurname()}-{GetSurname()}" : GetSurname();
        firstName = GetName(gender, surname, []);
        ComposeFullName();
        happiness = Dice.Between(15, 99);
        health = Dice.Between(1, 99);
        unemployed = true;
        parentsAlive = true;
    }

    public void AssignGender() => gender = Dice.OneIn(2) ? Gender.Male : Gender.Female;

    /// <summary>A given name that is not <paramref name="familyName"/>, and none of <paramref name="taken"/> unless the country has no other.</summary>
    public string GetName(Gender forGender, string familyName, IReadOnlyCollection<string> taken) =>
        DrawGivenName(Dice, countryOfBirth, forGender, familyName, taken);

    /// <inheritdoc cref="GetName(Gender, string, IReadOnlyCollection{string})"/>
    public static string DrawGivenName(Dice dice, Country country, Gender gender, string familyName, IReadOnlyCollection<string> taken)
    {
        var names = country.GivenNames(gender);
        var notTheFamilyName = names.Where(name => name.Trim() != familyName).ToList();
        return dice.PickOrNull(notTheFamilyName.Where(name => !taken.Contains(name.Trim())))
            ?? dice.PickOrNull(notTheFamilyName) ?? dice.Pick(names);
    }

    public string GetSurname() => Dice.Pick(countryOfBirth.surnames).Trim();

    /// <summary>Puts the given name and the family name in the birth country's order.</summary>
    public void ComposeFullName() => fullName = countryOfBirth.reversedName ? $"{surname} {firstName}" : $"{firstName} {surname}";

    /// <summary>Where the family name comes first, that is the one put in <see cref="PersonState.firstName"/>.</summary>
    public void NameInWrittenOrder(string givenName, string familyName)
    {
        (firstName, surname) = WritesFamilyNameFirst ? (familyName, givenName) : (givenName, familyName);
        fullName = $"{firstName} {surname}";
    }

    /// <summary>Changes the full name alone, as a marriage does.</summary>
    public void TakeFamilyNameOf(BasePerson spouse) => fullName = FullNameWith(spouse.FamilyName);

    /// <summary>Draws the six skills, and a health to suit the age.</summary>
    public void StatsGeneration()
    {
        painting = Dice.Between(0, 99);
        appearance = Dice.Between(0, 99);
        fitness = Dice.Between(0, 99);
        intelligence = Dice.Between(0, 99);
        musical = Dice.Between(0, 99);
        social = Dice.Between(0, 99);
        health = age switch
        {
            <= 0 => Dice.Between(90, 99),
            < 20 => Dice.Between(70, 89),
            < 40 => Dice.Between(50, 69),
            < 60 => Dice.Between(35, 49),
            < 90 => Dice.Between(10, 34),
            _ => Dice.Between(1, 2),
        };
    }

    /// <summary>The family name stays as it is shown, even one that was taken at a wedding and is in the full name alone.</summary>
    protected void ChangeGivenName(string givenName)
    {
        var rest = Math.Max(0, fullName.Length - GivenName.Length - 1);
        var shownFamilyName = WritesFamilyNameFirst ? fullName[..rest] : fullName[^rest..];
        NameInWrittenOrder(givenName, FamilyName);
        fullName = FullNameWith(shownFamilyName);
    }

    private string FullNameWith(string familyName) => WritesFamilyNameFirst ? $"{familyName} {GivenName}" : $"{GivenName} {familyName}";

    private Country GetCountryOfBirth() => Dice.OneIn(10) ? Dice.Pick(Scene.App.Countries.country) : CountryLivingIn;
}
