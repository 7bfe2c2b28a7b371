/*
 * Lets the player push a partner into or out of work. Both methods first turn down the impossible
 * cases with an alert alone, then leave the rest to a coin toss. Only a real change of job goes
 * through Announce, which also writes it to the life's log.
 */
namespace Threescore.Life.RomanceFamily;

public sealed partial class RomanceHandler
{
    private const int WorkingAge = 16;

    public void ForcePartnerJob(Person partner)
    {
        var name = partner.GetFirstName();
        if (partner.age < WorkingAge)
        {
            Alert("Try Again", $"{name} is too young to get a job.");
        }
        else if (partner.HasJob)
        {
            Alert("Try Again", $"{name} has a job.");
        }
        else if (!partner.retired && Dice.OneIn(2) && Scene.Jobs.RandomOpening() is { } job)
        {
            (partner.currentJob, partner.unemployed) = (job, false);
            Announce("Employed", $"{name} got a new job as {Position(job)}.");
        }
        else
        {
            // Retirement, a lost toss and the lack of an opening all end here with the same
            // answer.
            Alert("Still Unemployed", $"{name} does not want to get a job.");
        }
    }

    public void ForcePartnerQuitJob(Person partner)
    {
        var name = partner.GetFirstName();
        if (!partner.HasJob)
        {
            Alert("Try Again", $"{name} does not have a job.");
        }
        else if (Dice.OneIn(2))
        {
            // Announced before SetUnemployed, because the text still reads the job being left.
            Announce("Unemployed", $"{name} left their job as {Position(partner.currentJob)}.");
            partner.SetUnemployed();
            Player.relationshipStability -= Dice.Between(5, 14);
        }
        else
        {
            Alert("Staying Put", $"{name} does not want to quit their job.");
            // A refusal costs more the higher the job: rank 3 takes 15 stability, rank 0 takes
            // none.
            Player.relationshipStability -= 5 * partner.currentJob.internalRank;
        }
    }

    private static string Position(Job job) => $"{WithArticle(job.jobTitle)} at {job.company.name}";

    private void Announce(string title, string news)
    {
        Alert(title, news);
        Log($"\n{news}");
    }
}
