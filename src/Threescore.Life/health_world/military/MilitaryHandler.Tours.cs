/*
 * Sends a soldier on tour, draws the dangers of each year there and brings them home. Deployment
 * and RandomOnTourCountry announce a posting and both end in BeginTour, which sets the tour flag,
 * the end age and the country. While the flag is set, the yearly tasks call OnTourEvents, which
 * either ends the tour or may run one event. Some events are settled here at once, while others
 * ask the player a question first.
 */
namespace Threescore.Life.HealthWorld;

public sealed partial class MilitaryHandler
{
    /// <summary>
    /// An age and not a year, compared with the player's age in OnTourEvents.
    /// </summary>
    [Saved]
    public int onTourEndAge { get; set; }

    [Saved]
    public Country touringCountry { get; set; } = Country.None;

    public bool CanBeDeployed => Player is { enlistedMilitary: true, onMilitaryTour: false, alive: true };

    /// <summary>
    /// Read from the stored country, so BeginTour must set that before it logs, and ReturnHome can
    /// still name the place.
    /// </summary>
    private string Theatre => touringCountry.Named;

    public void Deployment(WarHandler.War war)
    {
        Log($"\nI have been deployed to fight in {war.InSentence}. Location: {war.location.countryName}.");
        Alert("WAR", $"You have been deployed to fight in {war.InSentence}.\n\nLocation: {war.location.countryName}.");
        BeginTour(war.location);
    }

    public void RandomOnTourCountry()
    {
        // Countries are compared by name. If no other country exists, the pick is null and the
        // player stays at home with nothing logged.
        var abroad = App.Countries.country.Where(country => country.countryName != Player.CountryLivingIn.countryName);
        if (Dice.PickOrNull(abroad) is not { } country)
        {
            return;
        }

        // The reason is drawn once and kept, so that the log and the alert agree.
        var posting = $"{country.Named} {App.Wars.DrawReason(Player.CountryLivingIn, country)}";
        Log($"\nI have been deployed in {posting}.");
        Alert("Deployment", $"You have been deployed in {posting}.");
        BeginTour(country);
    }

    public void ReturnHome()
    {
        Log($"\nI returned home from {Theatre}.");
        Player.onMilitaryTour = false;
    }

    private void BeginTour(Country country)
    {
        var years = Dice.Between(2, 4);
        Player.onMilitaryTour = true;
        // A tour begun at 25 with 3 years drawn ends at 28.
        onTourEndAge = Player.age + years;
        touringCountry = country;
        Log($"\nI am touring {Theatre} for {years} years.");
    }

    /// <summary>The year's event of a tour, if any.</summary>
    private void OnTourEvents()
    {
        // Tested before any event is drawn, so the year of the return brings none. The comparison
        // also ends a tour whose end age has already been passed.
        if (Player.age >= onTourEndAge)
        {
            ReturnHome();
            return;
        }

        // One of the seven is picked, then it must pass its own roll. With an even pick, the
        // helicopter crash comes in 1 of 28 years (1/7 × 1/4) and the thrown item in 1 of 7; some
        // event happens in about 46% of years.
        var (happen, oneIn) = Dice.Pick<(Action, int)>(
        [
            (OnTourPregnancy, 3),
            (OnTourIED, 2),
            (OnTourHelicopterCrash, 4),
            (OnTourAirstrike, 3),
            (OnTourCivilianThrownItem, 1),
            (OnTourGrenadeAtFeet, 2),
            (OnTourAmbush, 3),
        ]);
        if (Dice.OneIn(oneIn))
        {
            happen();
        }
    }

    private void OnTourPregnancy()
    {
        if (Player.partner is not { } partner)
        {
            return;
        }

        if (Dice.OneIn(2) || Player.relationshipStability > 25)
        {
            Scene.Romance.partnerLeaves();
        }
        else if (!partner.IsMale && Scene.Pregnancies.GetPregnant(partner))
        {
            Log($"\n... But I am on tour in {Theatre}, how strange!");
        }
    }

    private void OnTourIED()
    {
        // Null means no shrapnel, and this later picks the outcome as well as the wording. Half
        // the blasts carry shrapnel and cause damage; of all blasts, a third do no serious harm, a
        // twelfth cost health and a twelfth kill.
        var material = Dice.OneIn(2) ? Dice.Pick(Content.HealthWorld.shrapnelObjects) : null;
        var contents = material is null ? "" : $" It contained shrapnel made of {material}.";
        Log($"\nI was caught in an IED blast while patrolling in {Theatre}.");
        Alert("IED", $"While patrolling in {Theatre} you were caught in the blast of an IED.{contents}");
        if (material is not null)
        {
            Log($"\nThe {material} from the IED hit me.");
            Scene.Damage.getDamage(Player, Dice.Between(3, 6), "IED blast");
        }
        else if (Dice.Chance(2, 3))
        {
            Log("\nI suffered no serious injuries.");
        }
        else if (Dice.OneIn(2))
        {
            Log("\nI was injured by the IED blast.");
            Player.health -= Dice.Between(4, 14);
        }
        else
        {
            Player.death("an IED blast");
        }

        // Applies after each of the outcomes above.
        Player.happiness -= 10;
    }

    private void OnTourHelicopterCrash()
    {
        var reason = Dice.Pick(Content.HealthWorld.helicopterCrashReasons);
        Log($"\nMy helicopter crashed {reason} whilst patrolling in {Theatre}.");
        Alert("We're Going Down!", $"Your helicopter crashed {reason} whilst you patrolled in {Theatre}.");
        // Of 100 equal draws, 0 to 24 mean capture, 25 to 49 survival and 50 to 99 death. The
        // cases are tested in order, so each bound needs just its upper end.
        switch (Dice.Between(0, 99))
        {
            case <= 24:
                BeCaptured("being in a helicopter crash");
                break;
            case <= 49:
                SurviveCrash();
                break;
            default:
                Player.death("a helicopter crash");
                break;
        }
    }

    private void SurviveCrash()
    {
        Log("\nI survived the helicopter crash.");
        if (Dice.OneIn(2))
        {
            Log($"{Count(Dice.Between(1, 3), "other")} died in the crash.");
        }
    }

    private void OnTourCivilianThrownItem()
    {
        var item = Dice.Pick(Scene.CarEvents.throwables).itemName;
        // Built once for both the log and the alert, in the form "A French civilian threw a shoe".
        var deed = $"{FirstLetterToUpper(WithArticle(touringCountry.nationality))} civilian threw {WithArticle(item)}";
        Log($"\n{deed} at me while I was patrolling.");
        Alert("AAhh!", $"{deed} at you while you were patrolling.");
        Scene.Damage.getDamage(Player, 1, $"{item} hitting them");
    }

    /// <summary>
    /// Marks the arrest as that of a prisoner of war; the crash and the ambush both end here when
    /// the soldier is taken.
    /// </summary>
    private void BeCaptured(string situation) => Scene.Prison.ArrestedFull(Player, "prisoner of war", situation, POW: true);
}
