/*
 * Runs a person's working year: finding a job, retiring, pay and experience. In the player's turn
 * the empty CEO seats are filled first. Others may change jobs or retire before they are paid, so
 * the year's pay comes from the job they end up with. Tax is worked out anew at each payment, and
 * worldSim also calls GainExperience by itself for a player who died while in a job.
 */
namespace Threescore.Life.Core;

public sealed partial class WorldHandler
{
    /// <summary>
    /// The rate falls on the whole salary, not on the part above a threshold: 43,000 is taxed at 40
    /// percent, which takes 17,200. A salary of exactly 150,000 still pays 40.
    /// </summary>
    public static void setTaxRate(Person person) => person.taxRate = person.unemployed ? 0 : person.currentJob.annualSalary switch
    {
        < 11_000 => 0,
        < 43_000 => 20,
        <= 150_000 => 40,
        _ => 45,
    };

    public void updateWork(Person person)
    {
        if (person.IsPlayer)
        {
            RefillEmptySeats();
            Scene.Jobs.UpdatePlayerCompany();
        }

        Scene.Jobs.UpdateAllCompanies();
        if (person is { IsPlayer: false, retired: false })
        {
            if (person.age is >= 18 and <= 64 && Dice.OneIn(22))
            {
                LookForWork(person);
            }

            // Checked after the search for work, so a job found this year can be given up at once.
            // The retired flag keeps this from happening again.
            if (person.age >= person.CountryLivingIn.RetirementAge(person.gender))
            {
                Retire(person);
            }
        }

        if (!person.unemployed)
        {
            Pay(person);
            GainExperience(person);
        }
    }

    private static void Pay(Person person)
    {
        setTaxRate(person);
        // Widened to long so that the multiplication by the rate cannot overflow: 45 times
        // 50,000,000 is already beyond an int.
        long salary = person.currentJob.annualSalary;
        person.bankBalance += salary - (person.taxRate * salary / 100);
        if (person.PartnerSharingMoney is { } partner)
        {
            person.bankBalance += partner.currentJob.annualSalary;
        }
    }

    private static void GainExperience(Person person)
    {
        person.yearsOfExperience++;
        // A changed copy, so the earlier job record keeps its own count.
        person.currentJob = person.currentJob with { timeInRole = person.currentJob.timeInRole + 1 };
        if (person.degreeClassification != "")
        {
            // Matches the exact count, which has just gone up by one, so a word is added in the
            // 10th and the 25th year and not in those between. Without a degree classification
            // there is none.
            person._CVRank += person.yearsOfExperience switch
            {
                10 => "Experienced",
                25 => "Xtreme",
                _ => "",
            };
        }
    }

    /// <summary>Most boards find a new CEO within the year, but one whose deputy is the player waits for them.</summary>
    private void RefillEmptySeats()
    {
        // Walked by index, since a foreach over a list throws if a call in its body changes that
        // list.
        var companies = Scene.Jobs.companies;
        for (var index = 0; index < companies.Count; index++)
        {
            var company = companies[index];
            var waitsForPlayer = Player.currentJob.internalRank == Job.DeputyRank && Player.currentJob.company.name == company.name;
            if (company.CEO is null && !waitsForPlayer && Dice.Chance(2, 3))
            {
                Scene.Jobs.NewCEO(Scene.Jobs.CEOGenerate(company));
            }
        }
    }

    private void LookForWork(Person person)
    {
        Scene.Jobs.GenerateJobs();
        // Gives up when there is no job or no company to draw, when a VP post meets fewer than 25
        // years of experience, or when the pay is not above the present salary; equal pay is not
        // enough.
        if (Dice.PickOrNull(Scene.Jobs.jobs) is not { } job
            || (job.jobTitle.Contains("VP") && person.yearsOfExperience < 25)
            || job.annualSalary <= person.currentJob.annualSalary
            || Dice.PickOrNull(Scene.Jobs.companies) is not { } employer)
        {
            return;
        }

        // Called while currentJob still holds the old job, which is replaced just below with the
        // drawn job at a separately drawn employer.
        Scene.Jobs.VacateSeat(person);
        person.unemployed = false;
        person.currentJob = job with { company = employer };
        TellFamilyNews(person, $"got a new job as {WithArticle(job.jobTitle)} at {employer.name}");
    }

    private void Retire(Person person)
    {
        // Noted before the branch below gives the job up.
        if (person.HasJob && person.currentJob.jobTitle.Length > 0)
        {
            person.previousJob = person.currentJob.jobTitle;
        }

        if (person.currentJob.jobTitle.Contains("CEO"))
        {
            Scene.Jobs.CEORetire(person);
        }
        else
        {
            person.SetUnemployed();
        }

        // The retired do not count as unemployed: they go on paying their way, on a salary of nothing.
        person.retired = true;
        // Stays below the branch, so that it has the last word over SetUnemployed.
        person.unemployed = false;
        person.happiness += 25;
        TellFamilyNews(person, "retired");
    }
}
