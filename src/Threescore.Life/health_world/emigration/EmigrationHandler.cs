namespace Threescore.Life.HealthWorld;

/// <summary>Moving to another country, with or without its leave.</summary>
public sealed partial class EmigrationHandler(GameScene scene) : Handler(scene)
{
    private const int JobsThatImpress = 5;
    private const int YearsOfSavingsThatImpress = 12;

    // The partner comes when a draw from 0 to 99 is at most the stability.
    private const int AlwaysComes = 99;

    public void LoadEmigrationDialog()
    {
        if (Player.enlistedMilitary)
        {
            Alert($"Wait a minute, {Scene.Military.CurrentRankName}!", "You are not allowed to emigrate whilst enlisted in the military!");
        }
        else if (MustDefect)
        {
            OfferDefection();
        }
        else
        {
            Ask(new EmigrationDialog(App.Countries.DrawDestinations(Player.CountryLivingIn), App.Wars, emigrate, EmigratingMayHurt));
        }
    }

    /// <summary>
    /// A fugitive may be recognised at the border. A country that welcomes the player takes them at once, and a partner whose
    /// stability falls short of certain may stay behind; one that does not only offers to let them cross illegally.
    /// </summary>
    private bool EmigratingMayHurt(Country country) =>
        Player.fugitive || (IsWelcomeIn(country) && Scene.Romance.HasPartner && Player.relationshipStability < AlwaysComes);

    /// <summary>A move that needs no application, and that the partner joins one time in two.</summary>
    /// <param name="immigrated">The move is illegal, and the caller has logged it.</param>
    public void Emigrate(Country country, bool immigrated) => Move(country, immigrated, partnerComes: Dice.OneIn(2));

    private static bool IsDependant(Person child) => !child.IsAdult || child is { movedOutOfParents: false, currentJob.jobTitle: "" };

    private void emigrate(Country country)
    {
        if (Player.fugitive && Dice.Chance(4, 10))
        {
            BeRecognised(country);
        }
        else if (IsWelcomeIn(country))
        {
            FullEmigration(country);
        }
        else
        {
            OfferIllegalImmigration(country);
        }
    }

    private void BeRecognised(Country country)
    {
        Log($"\nI attempted to emigrate to {country.Named}.");
        Log("\nThe border guard recognised me, and called the police.");
        Alert("Fugitive", "The border guard recognised you, and called the police.");
        Scene.Prison.Arrested(Player, "fugitive");
    }

    private bool IsWelcomeIn(Country country) =>
        Player.university
        || Player.jobHistory.Count >= JobsThatImpress
        || Player.currentJob.annualSalary >= country.avgCountryIncome
        || Player.netWorth >= (long)country.avgCountryIncome * YearsOfSavingsThatImpress;

    private void FullEmigration(Country country)
    {
        Move(country, immigrated: false, partnerComes: Dice.Between(0, 99) <= Player.relationshipStability);

        // A partner who is still the partner has come along, and has left their job behind.
        Player.partner?.SetUnemployed();
        Scene.Menu.OpenEventsPage();
    }

    private void Move(Country country, bool immigrated, bool partnerComes)
    {
        if (Player.HasJob)
        {
            Scene.Jobs.QuitJob("I moved to a different country");
        }

        Player.immigrant = immigrated;
        if (!immigrated)
        {
            Log($"\nI emigrated to {country.Named}.");
            Player.fugitive = false;
            Scene.Obituary.Record($"emigrated to {country.Named}");
        }

        Player.previousCountry = Player.CountryLivingIn;
        Player.CountryLivingIn = country;
        Player.movedOutOfParents = true;
        BringFamily(country, partnerComes);
        if (Player.onSocialMedia && !country.allowSocialMedia)
        {
            Log("\nMy social media account was deactivated.");
            Player.onSocialMedia = false;
        }

        Scene.Jobs.ConstructJobNames();
        Scene.Houses.HousesAvailable();
    }

    private void BringFamily(Country country, bool partnerComes)
    {
        if (Player.partner is { } partner)
        {
            Log($"\nMy partner {partner.GetFirstName()} {(partnerComes ? "came" : "didn't come")} with me.");
            if (partnerComes)
            {
                partner.CountryLivingIn = country;
            }
            else
            {
                Scene.Romance.youLeave();
            }
        }

        foreach (var child in Player.children.Where(IsDependant))
        {
            child.CountryLivingIn = country;
        }
    }
}
