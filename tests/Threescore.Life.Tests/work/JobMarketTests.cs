/*
 * Checks the job market: how titles and salaries are generated, what the market page shows, how an
 * application is judged and which careers are open. Some tests call the title rules or the job
 * handler directly, while others go through the Work tab and its buttons. Most applications use
 * one shared opening, varied by copying it, with the dice fixed so that a single condition decides
 * the result. The tests then compare the player's state, the remaining job list, the log and the
 * dialogs.
 */
using static Threescore.Life.Work.JobsHandler.Job;

namespace Threescore.Life.Tests;

public sealed class JobMarketTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, so they vary it with copies and leave it unchanged. Its company has a
    /// name and nothing else, and is not in the registry until a test adds one of that name.
    /// </summary>
    private static readonly Job Opening =
        new() { jobTitle = "Area Agent", annualSalary = 19_999, company = new() { name = "Yarrow Rail" } };

    private readonly TestGame game = new();

    /// <summary>
    /// Chances not fixed by a test fail, which keeps unrelated events out of the result.
    /// </summary>
    public JobMarketTests() => game.Dice.OtherChances = false;

    private JobsHandler Jobs => game.Scene.Jobs;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The salary draw is fixed by its range, which ties the expected pay to both bounds. The
    /// ending of the title sets the rank, and the longer ending has to win: "Group SVP" is rank 5,
    /// although it also contains VP, which is rank 4 in "Teacher VP". A title with no known word
    /// gets no pay, no requirement and rank 0.
    /// </summary>
    [Theory]
    [InlineData("International Manager", 27_000, 34_999, Role.Management, jobRequirements.Medium, 2)]
    [InlineData("Teacher VP", 25_000, 29_999, Role.Education, jobRequirements.Education, 4)]
    [InlineData("Group SVP", 65_000, 103_999, Role.Management, jobRequirements.Xtreme, 5)]
    [InlineData("Cashier CEO", 10_000, 11_999, Role.Retail, jobRequirements.Xtreme, 7)]
    [InlineData("Hermit", 0, 0, Role.Non_Specific, jobRequirements.None, 0)]
    public void The_words_of_a_title_set_its_terms(string title, int least, int most, Role role, jobRequirements requirement, int rank)
    {
        game.Dice.Fix(least, most, most);

        Assert.Equal(
            (most, role, requirement, rank),
            (JobTitles.getSalary(title, game.Dice), JobTitles.GetJobRole(title), JobTitles.GetRoleRequirements(title),
                JobTitles.getInternalRank(title)));
    }

    [Fact]
    public void The_market_is_thirty_paid_jobs_at_companies_that_have_a_CEO()
    {
        // Lifts the forced failure of chances, so that the market is generated with its usual
        // variety.
        game.Dice.OtherChances = null;

        game.Do(Jobs.GenerateJobs);

        Assert.Equal((30, 30), (Jobs.jobs.Count, Jobs.companies.Count));
        // The middle words include an entry with "0" in it, and that digit must not reach a
        // finished title.
        Assert.All(Jobs.jobs, job => Assert.True(job.annualSalary > 0 && !job.jobTitle.Contains('0')));
        // Jobs marked normalJob are left out, as their employer need not be in the registry.
        Assert.All(Jobs.jobs.Where(job => !job.normalJob), job => Assert.Contains(Jobs.companies, c => c.name == job.company.name));
        Assert.All(Jobs.companies, company => Assert.Equal($"{company.name} CEO", company.CEO?.currentJob.jobTitle));
    }

    [Fact]
    public void A_drawn_title_never_says_a_word_twice()
    {
        // The first and the middle word are both drawn as "Regional", again and again.
        game.Dice.Fix(0, 30, 29).Fix(0, 29, 9).FixChance(68, 99, true);

        game.Do(Jobs.GenerateJobs);

        // Confirms that the fixed draws still land on "Regional"; if the word lists were
        // reordered, the check below could pass without testing a repeat.
        Assert.All(Jobs.jobs, job => Assert.StartsWith("Regional ", job.jobTitle));
        // Distinct keeps the first of each word in order, so the two sequences are equal only when
        // no word is repeated.
        Assert.All(Jobs.jobs, job => Assert.Equal(job.jobTitle.Split(' ').Distinct(), job.jobTitle.Split(' ')));
    }

    /// <summary>
    /// The two jobs share a title and a company and differ only in pay, so the salary in the label
    /// picks one. Removing by title or company would take the namesake as well.
    /// </summary>
    [Fact]
    public void An_empty_CV_wins_an_unskilled_job_and_only_that_job_leaves_the_list()
    {
        var namesake = Opening with { annualSalary = 15_000 };
        Jobs.jobs.AddRange([namesake, Opening]);
        game.Dice.FixChance(75, 100, true);

        game.Press("Work", "Job Market");
        game.Select("Yarrow Rail, 19,999 a year");
        Assert.Contains("You are qualified", game.Shown);
        game.Press("Apply");

        Assert.Contains("You got the job as an Area Agent at Yarrow Rail.", game.Shown);
        Assert.Equal([namesake], Jobs.jobs);
        Assert.Equal([Opening], game.Player.jobHistory);
    }

    [Fact]
    public void The_market_tells_what_a_job_needs_and_who_offers_it()
    {
        // The job carries only the company's name, so the 200 employees shown further down come
        // from the registry entry with the same name.
        Jobs.companies.Add(WorkSetup.Oxbow with { name = "Yarrow Rail" });
        Jobs.jobs.Add(Opening with { requirements = jobRequirements.Transport });

        game.Press("Work", "Job Market", "Requirements");
        Assert.Contains("You haven't selected a job...", game.Shown);
        game.Press("Okay");
        game.Select("Area Agent");
        Assert.Contains("You are not qualified for this job.", game.Shown);
        game.Press("Requirements");
        Assert.Contains("This job requires a driving licence.", game.Shown);
        game.Press("Okay", "Company");

        Assert.Contains("Number of Employees: 200", game.Shown);
    }

    /// <summary>
    /// Each row gives the player one flaw and leaves the other conditions met, with the chance of
    /// winning the job fixed to succeed, so the refusal comes from the flaw. The first five are
    /// turned away before the job is used up and it stays listed; the last two are considered, and
    /// the opening is gone.
    /// </summary>
    [Theory]
    [InlineData("soldier", "Denied", true)]
    [InlineData("owner", "Denied", true)]
    [InlineData("fugitive", "Fugitive", true)]
    [InlineData("unfit", "Health Issues", true)]
    [InlineData("no licence", "No Licence", true)]
    [InlineData("drunk", "Whoops!", false)]
    [InlineData("unqualified", "Bad News", false)]
    public void An_application_is_refused(string flaw, string alert, bool staysOpen)
    {
        var player = game.Player;
        var job = Opening with { requirements = jobRequirements.Transport };
        Jobs.jobs.Add(job);
        game.Dice.FixChance(75, 100, true).FixChance(4, 10, true).FixChance(4, 100, true);
        (player.enlistedMilitary, player.fugitive, player.fitToWork) = (flaw == "soldier", flaw == "fugitive", flaw != "unfit");
        (player.drivingLicense, player._CVRank) = (flaw != "no licence", flaw == "unqualified" ? "Low" : "Transport");
        (player.onSocialMedia, player.timesPicturesOfYouDrunk) = (true, flaw == "drunk" ? 1 : 0);
        // An owner is refused for having any business at all, so the list holds one company for
        // that row and is empty for the others.
        player.playerOwnedBusinesses = flaw == "owner" ? [WorkSetup.Oxbow] : [];

        game.Do(() => Jobs.ApplyForJob(job));

        // More than one dialog may be open, so the alert is looked for among their titles.
        Assert.Contains(alert, game.DialogTitles);
        Assert.Equal((true, staysOpen), (player.unemployed, Jobs.jobs.Contains(job)));
    }

    /// <summary>
    /// The player is caught applying and fired in both rows. Only the chance of getting the new job
    /// differs, so the argument has to depend on ending up without work.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_partner_minds_a_firing_only_when_the_new_job_falls_through(bool gotTheJob)
    {
        game.Employ();
        game.AddPartner();
        game.Dice.FixChance(75, 100, gotTheJob).FixChance(11, 100, true).FixChance(10, 100, true).FixChance(91, 100, true);

        game.Do(() => Jobs.ApplyForJob(Opening));

        Assert.Contains("I was fired from my job as a Senior Packer.", game.Log);
        Assert.Equal((gotTheJob, !gotTheJob), (game.Player.HasJob, game.Log.Contains("had an argument")));
    }

    // A manager who finds out fires the player, and a partner told of it lashes out once the argument brings the stability down far
    // enough: Enter must not apply while both may happen.
    [Theory]
    [InlineData(false, 0, "Apply")]
    [InlineData(true, 0, "Apply")]
    [InlineData(true, 60, "Apply")]
    [InlineData(true, 15, null)]
    public void Enter_applies_for_a_job_only_while_the_application_cannot_bring_blows(bool employed, int stability, string? enter)
    {
        if (employed)
        {
            game.Employ();
        }

        // A stability of 0 stands for having no partner, so that row tests the employed player
        // alone.
        if (stability > 0)
        {
            game.AddPartner();
            game.Player.relationshipStability = stability;
        }

        Jobs.jobs.Add(Opening);
        game.Press("Work", "Job Market");
        game.Select("Yarrow Rail, 19,999 a year");
        // Read before applying, because the button belongs to the page as it stands while the
        // choice is still open.
        Assert.Equal(enter, game.Page.EnterButton?.Text);

        // The worst course is fixed: the application fails and the chances that lead to a firing
        // and a quarrel succeed. Injuries must then appear in exactly the row where Enter was
        // withheld, which ties the warning to the real outcome.
        game.Dice.FixChance(75, 100, false).FixChance(11, 100, true).FixChance(10, 100, true).FixChance(91, 100, true);
        game.Press("Apply");

        Assert.Equal(enter is null, game.Player.injuries.Count > 0);
    }

    /// <summary>
    /// Age limits are tested at the edge, with Artist closed at 9 and open at 10. The French
    /// nationality closes the military, and a player with no company or property is refused as CEO
    /// and in real estate.
    /// </summary>
    [Theory]
    [InlineData("Artist", 9, false, "You have to be 10 or older")]
    [InlineData("Artist", 10, true, null)]
    [InlineData("Beggar", 12, false, null)]
    [InlineData("Business Owner", 17, true, "when in prison")]
    [InlineData("CEO", 40, false, "You have to be CEO")]
    [InlineData("Military", 18, false, "You have to be a citizen")]
    [InlineData("Prisoner", 18, false, "when not in prison")]
    [InlineData("Real Estate", 18, false, "You have to own a property")]
    public void The_careers_menu_opens_a_dashboard_or_is_closed_and_says_why(string career, int age, bool prisoner, string? refusal)
    {
        (game.Player.age, game.Player.prisoner, game.Player.nationality) = (age, prisoner, "French");
        // The prisoner flag goes with a sentence, so the player's record agrees with being in
        // prison.
        game.Player.crimes = prisoner ? [new PrisonSentence()] : [];

        game.Press("Work", "Careers");
        var link = game.Find<Link>(career);
        Assert.Equal(refusal is null, link.Enabled);
        if (refusal is null)
        {
            game.Press(career);
            // Leaving the careers page is the proof that the link opened something.
            Assert.IsNotType<CareersPage>(game.Page);
        }
        else
        {
            Assert.Contains(refusal, link.Detail, StringComparison.Ordinal);
        }
    }
}
