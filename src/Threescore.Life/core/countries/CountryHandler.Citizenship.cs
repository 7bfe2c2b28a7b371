/*
 * Settles an application for citizenship of the country the player lives in, at once and without
 * chance. Passing any one test in PlayerIsWelcome grants it; a refusal clears the flag that
 * CanApplyForCitizenship requires.
 */
namespace Threescore.Life.Core;

public sealed partial class CountryHandler
{
    public bool PlayerIsCitizen => Player.nationality == Player.CountryLivingIn.nationality;

    public bool CanApplyForCitizenship => applyForCitizenship && !PlayerIsCitizen;

    /// <summary>
    /// With an average income of 30,000, a salary of 60,000 or a net worth of 360,000 is enough, as
    /// are five past jobs. The long factors keep the products from overflowing an int.
    /// </summary>
    private bool PlayerIsWelcome =>
        Player.university
        || Player.jobHistory.Count > 4
        || Player.currentJob.annualSalary >= 2L * Player.CountryLivingIn.avgCountryIncome
        || Player.netWorth >= 12L * Player.CountryLivingIn.avgCountryIncome;

    public void ApplyForCitizenship()
    {
        var home = Player.CountryLivingIn;
        var citizen = $"{WithArticle(home.nationality)} citizen";
        Log($"\nI applied for citizenship in {home.Named}.");
        if (PlayerIsWelcome)
        {
            Log($"\nI became {citizen}!");
            Alert("Application Accepted", $"\nYou are now {citizen}!");
            Player.nationality = home.nationality;
        }
        else
        {
            Alert("Application Rejected", $"\nYou failed to become {citizen}.");
            Log($"\nMy application to become {citizen} was rejected.");
            applyForCitizenship = false;
        }
    }
}
