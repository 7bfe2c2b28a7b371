/*
 * Starts a life and builds one from birth. Start sets the basic state, runs the builder it is
 * given and then shows the tutorial if it has not been shown before. GeneratePlayer draws country,
 * birthday, gender and name, then the family, and takes the player's skills from the parents; only
 * then does it log the birth and open the world. Its steps feed one another through the player's
 * fields, so their order matters.
 */
namespace Threescore.Life.Core;

public sealed partial class You
{
    private const string RegularPlayerKey = "regularPlayer";

    private App App => Scene.App;

    /// <summary>Begins the scene's life.</summary>
    internal void Start(Action<You> buildLife)
    {
        // Set before buildLife runs, so that a builder can still overwrite them.
        health = FullHealth;
        alive = true;
        unemployed = true;
        fitToWork = true;
        buildLife(this);
        ShowTutorialOnce();
    }

    internal void GeneratePlayer()
    {
        App.CustomCharacter.DisableBools();
        countryOfBirth = CountryLivingIn = Dice.Pick(App.Countries.country);
        nationality = countryOfBirth.nationality;
        DrawBirthday(Dice.Between(1970, 2049));
        // Needs the birthday already drawn, because the calendar is set to birthYear.
        BeginFirstGeneration();
        AssignGender();
        var familyName = GetSurname();
        // Must come before GenerateParents: the family name that parents and siblings receive is
        // read back from the player's own name fields.
        NameInFamilyStyle(this, GetName(gender, familyName, []), familyName);
        var (dad, mum) = GenerateParents();
        GenerateSiblings(dad, mum);
        // Needs the parents' skills, and must precede Introduce, which lists careers by the
        // player's.
        PlayerStats(dad, mum);

        LogBirth();
        BirthEvents(dad, mum);
        Introduce(dad, mum);
        OpenNewWorld();
    }

    private void BeginFirstGeneration()
    {
        App.Countries.loadRelations();
        App.CustomCharacter.generationNumber = 1;
        Scene.Year.currentYear = birthYear;
        happiness = 100;
    }

    private void Introduce(Person dad, Person mum)
    {
        AnnounceNewLife();
        Scene.Education.TitleCV();
        parentalInformation(dad, mum);
        SiblingInformation();
        NewLifePotential();
        DisplayNewLifePotential();
    }

    private void DrawBirthday(int year)
    {
        birthYear = year;
        birthMonth = Dice.Between(1, 12);
        // The day depends on the year and month just drawn, so 29 February can come up only in a
        // leap year.
        birthDay = Dice.Between(1, DateTime.DaysInMonth(birthYear, birthMonth));
    }

    private void PlayerStats(Person dad, Person mum)
    {
        // Of the hundred draws, 0 to 24 give the first value, 25 to 74 the second and 75 to 99 the
        // last: 25, 50 and 25.
        traitType = Dice.Between(0, 99) switch
        {
            < 25 => "AA",
            < 75 => "AS",
            _ => "SS",
        };
        // Whole-number division drops a half: parents with 70 and 75 give 72.
        painting = (dad.painting + mum.painting) / 2;
        appearance = (dad.appearance + mum.appearance) / 2;
        fitness = (dad.fitness + mum.fitness) / 2;
        intelligence = (dad.intelligence + mum.intelligence) / 2;
        musical = (dad.musical + mum.musical) / 2;
        social = (dad.social + mum.social) / 2;
    }

    private void OpenNewWorld()
    {
        Scene.Jobs.ConstructCompanyNames();
        App.Ads.ShowInterstitial();
        Scene.Year.InitialUnlockCheck();
        App.Wars.ClearWars();
    }

    private void ShowTutorialOnce()
    {
        // The key's presence alone counts, not its value, so the tutorial is skipped in later
        // lives too.
        if (App.Preferences.HasKey(RegularPlayerKey))
        {
            return;
        }

        Scene.Events.GeneralAlert(
            "Tutorial",
            "Hey! The age button below is the most important button in the game. "
            + "Tap this to progress through years of your character's life.\n\n"
            + "Each tab at the top of the screen controls different parts of your life, "
            + "take some time to have a look at what options are available.");
        App.Preferences.Set(RegularPlayerKey, 1);
    }
}
