/*
 * Collects the choices for a designed life and starts that life from them. The constructor builds
 * the fields and fills in the current player's country; from then on the country sets the
 * nationality text, and the year and month set how many days can be chosen. Create checks the
 * names and the balance, freezes everything into one CustomCharacter, and hands that to
 * GenerateCustomCharacter on the player of the newly loaded scene. The randomising buttons only
 * fill the fields in, so nothing is settled until Create is pressed.
 */
namespace Threescore.Life.Core;

/// <summary>The life designer.</summary>
public sealed class CustomCharacterDashboard : LifePage
{
    private const int FirstYear = 1970;
    private const int LastYear = 2050;

    private readonly TextField firstname = new("First name") { MaxLength = 30, WhenBlank = "Enter a first name." };
    private readonly TextField surname = new("Surname") { MaxLength = 30, WhenBlank = "Enter a surname." };
    private readonly Dropdown<Gender> gender = new(Enum.GetValues<Gender>()) { Caption = "Gender" };
    /// <summary>
    /// This field, birthDay and startingBankBalance are made in the constructor because they refer
    /// to other members of the page, which a field initialiser cannot do.
    /// </summary>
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
        // The upper limit is a function of the other two spinners: 30 for April, 31 for May, and
        // 28 for February even in a leap year.
        birthDay = new("Day", 1, () => birthMonth.Number == 2 ? 28 : DateTime.DaysInMonth(birthYear.Number, birthMonth.Number));
        startingBankBalance = new("Starting bank balance")
        {
            Placeholder = "0",
            Check = BalanceNote,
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
                    KeepsRoom = true,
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

    // What becomes of the balance as written: a life starts neither in debt nor above what a balance holds.
    private string BalanceNote() => Balance() switch
    {
        null => "Enter the balance in figures, such as 5,000.",
        < 0 => "A life cannot start in debt, so this one starts with 0.",
        > PersonState.MostMoney => $"A life starts with at most {PersonState.MostMoney:N0}, so this one starts with that.",
        _ => "",
    };

    /// <summary>The balance as written, with figures too long for a number taken as the most either way; null for anything else.</summary>
    private long? Balance()
    {
        // Blank counts as 0. Twenty digits do not fit a long, so "-99,999,999,999,999,999,999"
        // becomes long.MinValue and the same without the minus long.MaxValue, which lets
        // BalanceNote explain the limit instead of asking for figures. "12x" gives null.
        var text = startingBankBalance.Text.Trim();
        var digits = text.TrimStart('-');
        var tooLong = digits.All(character => char.IsAsciiDigit(character) || character == ',') && digits.Count(char.IsAsciiDigit) > 18;
        return !HasBalance ? 0
            : startingBankBalance.Number(long.MinValue, long.MaxValue) is { } number ? number
            : tooLong ? (text.StartsWith('-') ? long.MinValue : long.MaxValue)
            : null;
    }

    private void PopulateNationality() => nationality.Text = Scene.App.Countries.Demonym(countryOfBirth.Selected.nationality);

    private void RandomiseCharacter()
    {
        // The order matters: the nationality and the names are drawn from the country, the given
        // name also needs the gender, and the day's range needs the year and month.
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
        // The family name is trimmed because DrawGivenName compares it with trimmed names, to
        // avoid a person with the same name twice. The empty list means that no other given name
        // is ruled out.
        var given = BasePerson.DrawGivenName(Dice, country, gender.Selected, family.Trim(), []);
        (firstname.Text, surname.Text) = country.reversedName ? (family, given) : (given, family);
    }

    private void CreateCustomCharacter()
    {
        // Stops at the first field that fails. RequireNumber is reached only when Balance gives
        // null, so a blank, negative or oversized balance does not hold up the creation; it is
        // brought into range when the life is generated.
        if (!firstname.Require() || !surname.Require()
            || (Balance() ?? startingBankBalance.RequireNumber(long.MinValue, long.MaxValue)) is not { } balance)
        {
            return;
        }

        var design = new CustomCharacter
        {
            firstname = firstname.Text.Trim(),
            surname = surname.Text.Trim(),
            gender = gender.Selected,
            countryOfBirth = countryOfBirth.Selected,
            nationality = Scene.App.Countries.NationalityOf(nationality.Text, countryOfBirth.Selected),
            birthDate = new DateOnly(birthYear.Number, birthMonth.Number, birthDay.Number),
            startingBankBalance = balance,
            automaticallyAssignSexuality = automaticallyAssignSexuality.IsOn,
            startWithGenderDysphoria = startWithGenderDysphoria.IsOn,
        };
        // The callback uses the finished design alone, so it reads nothing from this page once the
        // new scene is loading.
        Scene.App.LoadGameScene(player => player.GenerateCustomCharacter(design));
    }
}
