namespace Threescore.Life.Core;

/// <summary>The life designer.</summary>
public sealed class CustomCharacterDashboard : LifePage
{
    private const int FirstYear = 1970;
    private const int LastYear = 2050;

    private readonly TextField firstname = new("First name") { MaxLength = 30, WhenBlank = "Enter a first name." };
    private readonly TextField surname = new("Surname") { MaxLength = 30, WhenBlank = "Enter a surname." };
    private readonly Dropdown<Gender> gender = new(Enum.GetValues<Gender>()) { Caption = "Gender" };
    private readonly Dropdown<Country> countryOfBirth;
    private readonly TextField nationality = new("Nationality") { MaxLength = 40 };
    private readonly Spinner birthYear = new("Year", FirstYear, LastYear) { Value = 2000 };
    private readonly Spinner birthMonth = new("Month", 1, 12);
    private readonly Spinner birthDay;
    private readonly TextField startingBankBalance;
    private readonly Toggle automaticallyAssignSexuality = new("Assign my sexuality at random");
    private readonly Toggle startWithGenderDysphoria = new("Start with gender dysphoria");

    public CustomCharacterDashboard(GameScene scene)
        : base(scene, "Design a Life")
    {
        var countries = scene.App.Countries.country.OrderBy(country => country.countryName, StringComparer.OrdinalIgnoreCase).ToList();
        countryOfBirth = new(countries, country => country.countryName)
        {
            Caption = "Country of birth",
            Identity = country => country.countryName,
            Changed = _ => PopulateNationality(),
        };
        birthDay = new("Day", 1, () => birthMonth.Number == 2 ? 28 : DateTime.DaysInMonth(birthYear.Number, birthMonth.Number));
        startingBankBalance = new("Starting bank balance")
        {
            Placeholder = "0",
            Check = () => HasBalance && !BalanceIsNumber ? "Enter the balance in figures, such as 5,000." : "",
        };
        countryOfBirth.Select(Player.countryOfBirth);
        PopulateNationality();

        Add(
            new Card("Origins", new Row(countryOfBirth, nationality), new Row(birthDay, birthMonth, birthYear)),
            new Card(
                "Identity",
                new Row(firstname, surname, gender),
                new Note("Here the family name comes first, so it goes in the first field.")
                {
                    VisibleWhen = () => countryOfBirth.Selected.reversedName,
                },
                new Button("Random Name", RandomiseCharacterName) { Icon = Icon.Shuffle }),
            new Card(
                "Extras",
                startingBankBalance,
                automaticallyAssignSexuality,
                startWithGenderDysphoria));
        Pinned = new Row(
            new Button("Randomise", RandomiseCharacter) { Icon = Icon.DiceFive },
            new Button("Create", CreateCustomCharacter) { Icon = Icon.Sparkle, Accented = true });
    }

    private Dice Dice => Scene.App.Dice;

    private bool HasBalance => !string.IsNullOrWhiteSpace(startingBankBalance.Text);

    private bool BalanceIsNumber => startingBankBalance.Number(long.MinValue, long.MaxValue) is not null;

    private void PopulateNationality() => nationality.Text = countryOfBirth.Selected.nationality;

    private void RandomiseCharacter()
    {
        countryOfBirth.Select(Dice.Pick(Scene.App.Countries.country));
        PopulateNationality();
        gender.Select(Dice.OneIn(2) ? Gender.Male : Gender.Female);
        RandomiseCharacterName();
        birthYear.Value = Dice.Between(FirstYear, LastYear - 1);
        birthMonth.Value = Dice.Between(1, 12);
        birthDay.Value = Dice.Between(1, DateTime.DaysInMonth(birthYear.Number, birthMonth.Number));
    }

    private void RandomiseCharacterName()
    {
        var country = countryOfBirth.Selected;
        var family = Dice.Pick(country.surnames);
        var given = BasePerson.DrawGivenName(Dice, country, gender.Selected, family.Trim(), []);
        (firstname.Text, surname.Text) = country.reversedName ? (family, given) : (given, family);
    }

    private void CreateCustomCharacter()
    {
        if (!firstname.Require() || !surname.Require()
            || (HasBalance ? startingBankBalance.RequireNumber(long.MinValue, long.MaxValue) : 0) is not { } balance)
        {
            return;
        }

        var design = new CustomCharacter
        {
            firstname = firstname.Text,
            surname = surname.Text,
            gender = gender.Selected,
            countryOfBirth = countryOfBirth.Selected,
            nationality = nationality.Text,
            birthDate = new DateOnly(birthYear.Number, birthMonth.Number, birthDay.Number),
            startingBankBalance = balance,
            automaticallyAssignSexuality = automaticallyAssignSexuality.IsOn,
            startWithGenderDysphoria = startWithGenderDysphoria.IsOn,
        };
        Scene.App.LoadGameScene(player => player.GenerateCustomCharacter(design));
    }
}
