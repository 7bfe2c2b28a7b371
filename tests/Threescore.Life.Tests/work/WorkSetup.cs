/*
 * Puts a test game into a working state: Employ writes the job straight into the player and the
 * registry, while Enlist goes through the game's own enlistment.
 */
namespace Threescore.Life.Tests;

internal static class WorkSetup
{
    /// <summary>
    /// Shared by the tests and has no CEO; Employ hands out copies, so changes made during a game
    /// do not reach it.
    /// </summary>
    public static readonly Company Oxbow = new()
    {
        name = "Oxbow Steel",
        amountOfEmployees = 200,
        value = 1_000_000,
        yearFounded = 1990,
    };

    /// <summary>Makes the company the whole registry and gives the player a job there; at the top rank, its seat too.</summary>
    public static void Employ(this TestGame game, string title = "Senior Packer", int rank = 0, Company? company = null)
    {
        // A CEO already given is kept, except at the top rank, where the player takes the seat.
        company = (company ?? Oxbow) with { CEO = rank == Job.CeoRank ? game.Player : company?.CEO };
        game.Scene.Jobs.companies.Clear();
        game.Scene.Jobs.companies.Add(company);
        game.Player.currentJob =
            new Job { jobTitle = title, company = company, annualSalary = 20_000, internalRank = rank, timeInRole = 2 };
        game.Player.jobHistory.Add(game.Player.currentJob);
        game.Player.unemployed = false;
    }

    public static void Enlist(this TestGame game)
    {
        game.Do(game.Scene.Military.EnlistInMilitary);
        // Clears what enlisting opened, so a test starts with no dialog in the way.
        game.Scene.Dialogs.CloseAll();
    }
}
