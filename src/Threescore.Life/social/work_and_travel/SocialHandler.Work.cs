/*
 * Brings events about work: a review of the employer, a tip, a recruiter and an offer from abroad.
 * The review goes from CompanyReview through AskForReview to GiveCompanyReview, where PostReview
 * decides whether the manager reads it. The review and the tip read Player.currentJob, so the
 * player must have a job when they start.
 */
namespace Threescore.Life.Social;

public sealed partial class SocialHandler
{
    /// <summary>The condition of a dialog about the player's employer as it is now.</summary>
    private Func<bool> KeepsPresentEmployer()
    {
        // The name is taken now, outside the lambda, so a later change of employer makes the
        // comparison fail. HasJob is tested first, so currentJob is not read for a player without
        // work.
        var employer = Player.currentJob.company.name;
        return () => Player.HasJob && Player.currentJob.company.name == employer;
    }

    // A bad review that the manager reads gets the player fired, and a partner told of it may lash out.
    private void CompanyReview() =>
        AskForReview("the company you work for", Player.currentJob.company.name, GiveCompanyReview, () => Scene.Romance.PartnerMayLashOut)
            .While(KeepsPresentEmployer());

    private void GiveCompanyReview(bool good)
    {
        var wasRead = PostReview(Player.currentJob.company.name, good);
        // A bad review that is read costs the job. A good one brings promotion only on the ladder;
        // off it, nothing more is logged.
        if (wasRead && !good)
        {
            Log("\nMy manager found my online review.");
            Scene.Jobs.GetFired(Player);
        }
        else if (wasRead && Scene.Jobs.IsOnTheLadder)
        {
            Log("\nMy manager found my online review.");
            Scene.Jobs.jobPromotionPlayer();
        }
    }

    /// <param name="badMayHurt">Whether what a bad review sets off may hurt the player; never, if null.</param>
    private Dialog AskForReview(string description, string name, Action<bool> review, Func<bool>? badMayHurt = null)
    {
        var bad = new Choice("Bad Review", () => review(false));
        // The dialog is returned so that the caller can attach a condition to it, as CompanyReview
        // does.
        return Ask("Review?", $"You have found a website where you can review {description}. \n\n Will you review {name}?",
            defaultButton: "Good Review",
            new("Good Review", () => review(true)),
            badMayHurt is null ? bad : bad.Fateful(badMayHurt),
            Choice.Close("No"));
    }

    /// <summary>True when the manager reads it.</summary>
    private bool PostReview(string subject, bool good)
    {
        Log($"\nI provided a {(good ? "good" : "bad")} online review for {subject}.");
        Player.happiness += good ? 5 : -1;
        // The chance is 2 in 9, for good and bad reviews alike.
        return Dice.Chance(2, 9);
    }

    private void NormalJobTip()
    {
        var tip = Dice.Between(250, 999);
        var news = $"I was tipped {tip:N0} for my hard work as {WithArticle(Player.currentJob.jobTitle)}.";
        Log($"\n{news}");
        Alert("Here's Your Tip", news);
        Player.bankBalance += tip;
    }

    private void ApproachedByMilitaryRecruiter()
    {
        Log("\nI was approached by a recruiter for the army.");
        AskYesOrNo(
            "Military Recruiter",
            "You have been approached by a military recruiter to join the army!\n\nWill you join?",
            Scene.Military.EnlistInMilitary).While(() => !Player.enlistedMilitary);
    }

    private void JobOfferAbroad()
    {
        // With no job to draw there is no offer.
        if (Dice.PickOrNull(Scene.Jobs.jobs) is not { } job)
        {
            return;
        }

        var country = App.Countries.DrawDestination(Player.CountryLivingIn);
        var bonus = Dice.Between(10_000, 34_999);
        // Country, job and bonus are captured, so accepting gives exactly what the text showed.
        // The choice is fateful for a player with a partner, since the move may part them.
        AskYesOrNo(
            "Relocation",
            $"You have been offered the role of <b>{job.jobTitle}</b> working at {job.company.name}, "
            + $"the job is based in {country.Named}."
            + $"\n\nCurrent Salary: {(Player.HasJob ? $"{Player.currentJob.annualSalary:N0}" : "none")}"
            + $"\n\nOffered Salary: {job.annualSalary:N0}\nRelocation bonus: {bonus:N0}\n\nWill you accept?",
            () => AcceptJobAbroad(country, job, bonus),
            fateful: () => Scene.Romance.HasPartner);
    }

    // The partner stays behind one time in two.
    private void AcceptJobAbroad(Country countryOfWork, Job offeredJob, int incentiveBonus)
    {
        Scene.Emigration.Emigrate(countryOfWork, immigrated: false);
        Scene.Jobs.jobSuccess(offeredJob);
        Player.bankBalance += incentiveBonus;
    }
}
