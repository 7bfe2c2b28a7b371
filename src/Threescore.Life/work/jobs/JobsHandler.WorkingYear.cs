/*
 * Runs the player's working year and handles requests for a raise. yearlyJobStuff first lets the
 * board check the company, then records the present job in the history, and last draws one number
 * that may bring a drug test, a promotion offer or a raise. Raises from a request and from the
 * draw both go through GetARaise.
 */
namespace Threescore.Life.Work;

// What a year in a job may bring: a raise, a drug test or the offer of promotion.
public sealed partial class JobsHandler
{
    /// <summary>
    /// A drug taken at 20 shows up at 20, 21 and 22, but no longer at 23.
    /// </summary>
    private const int YearsDrugsStayDetectable = 3;

    [Saved]
    public bool askedForRaiseThisYear { get; set; }

    public bool CanAskForRaise => CanQuit && !askedForRaiseThisYear && Player.currentJob.jobTitle != "Beggar";

    private bool AnswersToTheBoard => Player.currentJob.jobTitle.Contains("CEO");

    public void yearlyJobStuff()
    {
        // Runs whether or not the player has a job, and before the test below, which thus sees the
        // outcome.
        BoardCheckCompany();
        if (Player is { alive: true, HasJob: true, fitToWork: true })
        {
            // Must come before the events: a promotion or a new job adds an entry, and the old one
            // should already hold its latest figures.
            UpdateJobHistory();
            jobEvents();
        }
    }

    public void AskForRaise()
    {
        // Set whatever the answer, so a refusal also uses up the year's request.
        askedForRaiseThisYear = true;
        var approved = Dice.OneIn(4);
        var judge = AnswersToTheBoard ? "the board of directors" : "your manager";
        Alert("Work Raise", $"Your raise request was {(approved ? "approved" : "dismissed")} by {judge}.");
        if (approved)
        {
            GetARaise();
        }
    }

    /// <summary>
    /// Widened to long because a large salary times the percentage could overflow an int. The
    /// division drops fractions: 19,999 raised by 3% gains 599.
    /// </summary>
    private static Job Raised(Job job, int percent) =>
        job with { annualSalary = job.annualSalary.Plus((long)job.annualSalary * percent / 100) };

    private void GetARaise()
    {
        var percent = Dice.Between(1, 4);
        Log($"\nI got a raise of {percent}% at work.");
        Player.currentJob = Raised(Player.currentJob, percent);
        Player.happiness += 2 * percent;
    }

    private void UpdateJobHistory()
    {
        // The index from the end would throw on an empty history.
        if (Player.jobHistory.Count > 0)
        {
            Player.jobHistory[^1] = Player.currentJob;
        }
    }

    private void jobEvents()
    {
        // One draw from 0 to 99 decides. From 95 up, a drug test, except for a CEO; from 0 to 14,
        // a promotion if in line, with experience counting only up to 9. A 13 gives a raise only
        // when the promotion case did not take it.
        switch (Dice.Between(0, 99))
        {
            case >= 95 when !AnswersToTheBoard:
                RandomDrugTest();
                break;
            case <= 14 and var draw when IsInLineForPromotion(experienceCounts: draw <= 9):
                ConsiderPromotion();
                break;
            case 13:
                GetARaise();
                break;
        }

        Player.socialMediaFollowers += Dice.Between(2, 9);
    }

    private void RandomDrugTest()
    {
        Log("\nI had to take a drug test at work.");
        // Only the last drug in the list is looked at, and an empty list gives a clear result.
        if (Player.drugsTaken is [.., { detectable: true } drug] && Player.age - drug.ageTaken < YearsDrugsStayDetectable)
        {
            Log($"\nThe drug test found {drug.name} in my body.");
            Alert("Drug Test Results", $"The drug test found {drug.name} in your body.");
            GetFired(Player);
        }
        else
        {
            Log("\nThe drug test results were clear.");
        }
    }
}
