/*
 * Carries the player up the ranks of a company. The yearly draw asks IsInLineForPromotion, then
 * ConsiderPromotion checks the ladder and social skills, and jobPromotionPlayer puts the offer.
 * Accepting it builds the new job from the present one and, at the top, gives the player the CEO's
 * seat.
 */
namespace Threescore.Life.Work;

public sealed partial class JobsHandler
{
    private const int DirectorRank = 3;
    private const int CeoPayRise = 50;

    /// <summary>The player works for a company with ranks to climb, which neither a regular job nor the army is.</summary>
    public bool IsOnTheLadder => Player is { HasJob: true, currentJob.normalJob: false, enlistedMilitary: false };

    /// <summary>
    /// A deputy, at rank 6, can rise only while the employer has no CEO; the CEO, at rank 7, has
    /// nowhere to go.
    /// </summary>
    private bool HasRankToRiseTo => Player.HasJob && Player.currentJob.internalRank switch
    {
        >= Job.CeoRank => false,
        Job.DeputyRank => Employer.CEO is null,
        _ => true,
    };

    /// <summary>Offers the next rank, if there is one and it is free.</summary>
    public void jobPromotionPlayer()
    {
        if (!HasRankToRiseTo)
        {
            return;
        }

        // Kept so that the offer can be compared with the job held later: it stands only while the
        // player has the same job and the next rank is still free.
        var job = Player.currentJob;
        Ask(
            "Promotion!",
            $"You have been offered a promotion! \n\nYour new job role will be <b>{NextTitle(job)}</b>.",
            defaultButton: "Accept",
            new("Accept", acceptJobPromotion),
            Choice.Close("Decline"))
        .While(() => StillHolds(job) && HasRankToRiseTo);
    }

    /// <summary>
    /// Needs two years in the role and one of three merits. The "or" belongs to the pattern, so
    /// experienceCounts governs both High and Experienced; without it, only a business CV or a
    /// "Corp" employer helps.
    /// </summary>
    private bool IsInLineForPromotion(bool experienceCounts) =>
        Player.currentJob is { timeInRole: >= 2, internalRank: < Job.CeoRank } job
        && (Player._CVRank.Contains("Business")
            || (experienceCounts && job.requirements is Job.jobRequirements.High or Job.jobRequirements.Experienced)
            || job.company.name.Contains("Corp"));

    private void ConsiderPromotion()
    {
        // The bar rises with rank: none at rank 0, 30 social at rank 3 and 60 at rank 6.
        if (IsOnTheLadder && Player.social >= 10 * Player.currentJob.internalRank)
        {
            jobPromotionPlayer();
        }
    }

    private string NextTitle(Job job)
    {
        var rank = job.internalRank + 1;
        // Ranks count from 1 here and the list from 0, so rank 1 reads entry 0.
        var word = Content.Work.promotionList[rank - 1].Trim();
        if (rank == Job.CeoRank)
        {
            return $"{job.company.name} {word}";
        }

        // Swaps the title's last word for the new one. Given "Director", "Regional Team Manager"
        // becomes "Regional Team Director" and then, at that rank, "Regional Director".
        var title = job.jobTitle.Replace(job.jobTitle.Trim().Split(' ')[^1], word);
        return (rank == DirectorRank ? title.Replace("Team ", "") : title).Trim();
    }

    private void acceptJobPromotion()
    {
        var job = Player.currentJob;
        var reachesTheTop = job.internalRank == Job.DeputyRank;
        var payRise = reachesTheTop ? CeoPayRise : Dice.Between(5, 24);
        // The title and rank are worked out from the old job, as NextTitle adds the step itself.
        // Resetting the time in role makes the player wait two years to be in line again.
        Player.currentJob = Raised(job, payRise) with
        {
            jobTitle = NextTitle(job),
            internalRank = job.internalRank + 1,
            role = Job.Role.Management,
            timeInRole = 0,
        };
        if (reachesTheTop)
        {
            Appoint(Player, job.company.name);
            UpdatePlayerCompany();
        }

        Player.previousJob = Player.currentJob.jobTitle;
        Player.happiness += 5;
        // A promotion gets its own entry, so the former rank stays in the history.
        Player.jobHistory.Add(Player.currentJob);
        Alert("Congrats", "You have been promoted!");
        Log($"\nI have been promoted to {Player.currentJob.jobTitle}, with a pay rise of {payRise}%.");
    }
}
