/*
 * Handles leaving or entering a country without permission. The emigrate method comes to
 * OfferIllegalImmigration when a country does not welcome the player, and LoadEmigrationDialog
 * comes to OfferDefection when MustDefect holds. Each asks first, then draws an outcome that ends
 * in SlipAcross, BeCaught or DieCrossing; an illegal immigrant may also be merely deported, which
 * changes neither country nor record.
 */
namespace Threescore.Life.HealthWorld;

public sealed partial class EmigrationHandler
{
    private const string NorthKorea = "North Korea";
    private const string SouthKorea = "South Korea";

    /// <summary>Where the player was bound when last caught at a border.</summary>
    [Saved]
    public string immigrationCountry { get; private set; } = "";

    /// <summary>
    /// Both halves are needed: another country that forbids leaving still gets the ordinary dialog,
    /// and so does North Korea once its citizens may leave.
    /// </summary>
    private bool MustDefect => IsPartOf(NorthKorea, Player.CountryLivingIn) && !Player.CountryLivingIn.allowCitizenLeave;

    // A civil war puts a point of the compass before the old name: "East South Korea".
    private static bool IsPartOf(string undivided, Country country) => country.countryName.EndsWith(undivided, StringComparison.Ordinal);

    private void OfferIllegalImmigration(Country country) => Ask(
        "Sneaky",
        $"You can't emigrate to {country.Named}. You have the chance to immigrate illegally. \n\n Will you try?",
        defaultButton: "No",
        new Choice("Yes", () => ImmigrateYes(country)).Fateful(),
        new Choice("No", () => ImmigrateNo(country)).Declining());

    private void ImmigrateNo(Country country) => Log($"\nI didn't immigrate to {country.Named}.");

    private void ImmigrateYes(Country country)
    {
        var name = country.Named;
        // Four equally likely draws, so one attempt in four succeeds and one in four is deadly.
        switch (Dice.Between(0, 3))
        {
            case 0:
                SlipAcross(country, $"\nI immigrated to {name}.");
                // Move records only legal moves in the obituary, so this crossing is recorded
                // here.
                Scene.Obituary.Record($"immigrated to {name}");
                break;
            case 1:
                Log($"\nI was caught trying to immigrate to {name} and I was deported.");
                Scene.Menu.OpenEventsPage();
                break;
            case 2:
                BeCaught(name, "immigration");
                break;
            default:
                DieCrossing(country, "trying to cross the border");
                break;
        }
    }

    private void OfferDefection()
    {
        // Looked up by the end of the name, so a South Korea renamed by civil war is still found.
        // Without a match no dialog opens.
        if (App.Countries.country.Find(country => IsPartOf(SouthKorea, country)) is { } south)
        {
            Ask("Defector", "You are unable to leave the country. \n\n Will you try to defect to South Korea?", defaultButton: "Defect",
                new Choice("Defect", () => defection(south)).Fateful(),
                Choice.Close("Cancel"));
        }
    }

    private void defection(Country south)
    {
        switch (Dice.Between(0, 99))
        {
            // Of 100 draws, 0 to 20 succeed (21), 21 to 60 lead to arrest (40) and 61 to 99 kill
            // (39).
            case <= 20:
                SlipAcross(south, $"\nI defected to {south.Named}.");
                break;
            case <= 60:
                BeCaught(SouthKorea, "defecting");
                break;
            default:
                DieCrossing(south, "trying to defect");
                break;
        }
    }

    private void SlipAcross(Country country, string line)
    {
        // Logged before the move, so that what Emigrate tells of job and partner follows it. With
        // immigrated set, Emigrate logs no arrival of its own and leaves a fugitive a fugitive.
        Log(line);
        Emigrate(country, immigrated: true);
        Scene.Menu.OpenEventsPage();
    }

    private void BeCaught(string destination, string charge)
    {
        immigrationCountry = destination;
        Scene.Prison.Arrested(Player, charge);
    }

    /// <summary>
    /// Bypasses Move, so job, partner and previousCountry stay as they were.
    /// </summary>
    private void DieCrossing(Country country, string cause)
    {
        // The obituary names the country of residence as the place of death.
        Player.CountryLivingIn = country;
        Player.death(cause);
    }
}
